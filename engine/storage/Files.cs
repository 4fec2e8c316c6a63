namespace ArrowDuel.Engine;

public static class Files
{
    /// <summary>Whether the file system refused, as opposed to a fault of ours.</summary>
    public static bool IsFileFault(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The path itself if nothing is there, else the path with the first free number after it.</summary>
    public static string UnusedName(string path)
    {
        var name = path;
        for (var number = 2; Path.Exists(name); number++)
            name = $"{path}-{number}";
        return name;
    }
}
