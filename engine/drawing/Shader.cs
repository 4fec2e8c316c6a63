namespace ArrowDuel.Engine;

/// <summary>A named family of materials and its settings. Hosts draw every family the same way.</summary>
public sealed class Shader(string name)
{
    private const string Folder = "Shaders/";

    private static readonly List<string> PropertyNames = [];

    public string Name => name;

    /// <summary>The highest level of detail allowed; 0 or less is no limit.</summary>
    public int MaxDetail { get; set; }

    /// <summary>Makes a shader that <see cref="Find"/> finds.</summary>
    public static Shader Register(string name)
    {
        var shader = new Shader(name);
        Resources.Add(Folder + name, shader);
        return shader;
    }

    public static Shader? Find(string name) => Resources.Find<Shader>(Folder + name);

    /// <summary>The number, 0 or more, that stands for a material property.</summary>
    public static int PropertyId(string propertyName)
    {
        lock (PropertyNames)
        {
            if (!PropertyNames.Contains(propertyName))
                PropertyNames.Add(propertyName);
            return PropertyNames.IndexOf(propertyName);
        }
    }
}
