namespace ArrowDuel.Engine;

/// <summary>
/// The shipped files, each read once and only as far as needed: pixels and samples are left to the host. Whatever is
/// missing or unreadable is a <see cref="ContentException"/>.
/// </summary>
public static class Assets
{
    public static Font Font => Local.Font ??= Font.Load("fonts/main");

    private static State Local => Application.Local<State>();

    /// <summary>The full path of a file below the asset folder.</summary>
    public static string PathOf(string file) => Path.Combine(Application.Current.Host.AssetFolder, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) => Read(file, stream => new StreamReader(stream).ReadToEnd());

    public static ContentValue ReadJson(string file) => ContentValue.Parse(ReadText(file), file);

    /// <summary>A picture by its atlas and name, such as "ui/panel".</summary>
    public static Picture Picture(string name) =>
        FindPicture(name) ?? throw new ContentException($"There is no picture \"{name}\".");

    /// <summary>A picture that its atlas may lack.</summary>
    public static Picture? FindPicture(string name)
    {
        var atlasName = name.Split('/')[0];
        if (!Local.Atlases.TryGetValue(atlasName, out var atlas))
            Local.Atlases[atlasName] = atlas = Atlas.Load(atlasName);
        return atlas.GetValueOrDefault(name);
    }

    /// <summary>A clip by its folder and name, such as "sounds/win".</summary>
    public static AudioClip Clip(string name)
    {
        var file = $"audio/{name}.ogg";
        if (!Local.Clips.TryGetValue(name, out var clip))
            Local.Clips[name] = clip = new AudioClip(name, PathOf(file), Read(file, OggVorbis.ReadLength));
        return clip;
    }

    internal static T Read<T>(string file, Func<Stream, T> read)
    {
        try
        {
            using var stream = File.OpenRead(PathOf(file));
            return read(stream);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException($"{file} is missing.");
        }
        catch (Exception error) when (error is InvalidDataException || error.IsFileFault())
        {
            throw new ContentException($"{file} can't be read: {error.Message}");
        }
    }

    private sealed class State
    {
        public Dictionary<string, Dictionary<string, Picture>> Atlases { get; } = [];

        public Dictionary<string, AudioClip> Clips { get; } = [];

        public Font? Font { get; set; }
    }
}
