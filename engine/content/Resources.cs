namespace ArrowDuel.Engine;

/// <summary>Things that code asks for by path: templates, controllers, shaders, settings and texts.</summary>
public static class Resources
{
    private static State Local => Application.Local<State>();

    /// <summary>Puts a resource at a path, in place of what was there.</summary>
    public static void Add(string path, object resource) => Local.Known[path] = resource;

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public static T? Find<T>(string path) where T : class
    {
        if (Local.Known.TryGetValue(path, out var known))
            return known as T;

        foreach (var (prefix, load) in Local.Folders)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal) && load(path[prefix.Length..]) is { } loaded)
                return (Local.Known[path] = loaded) as T;
        }
        return null;
    }

    /// <summary>The text added at a path, else that of the asset file of that path with ".txt", else null.</summary>
    public static string? FindText(string path) =>
        Find<string>(path) ?? (Assets.Exists(path + ".txt") ? Assets.ReadText(path + ".txt") : null);

    private sealed class State
    {
        public Dictionary<string, object> Known { get; } = [];

        public List<(string Prefix, Func<string, object?> Load)> Folders { get; } =
            [(AnimationController.Folder, AnimationController.FromAssets)];
    }
}
