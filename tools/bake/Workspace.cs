namespace ArrowDuel.Bake;

/// <summary>A checkout: sources under art/, and what is baked from them under assets/.</summary>
internal sealed record Workspace(string Root)
{
    /// <summary>The one typeface of the game, for its text and for the lettering in its drawings.</summary>
    public string Font => Art("fonts/LilitaOne-Regular.ttf");

    public static Workspace Around(string folder)
    {
        var root = new DirectoryInfo(folder);
        while (!File.Exists(Path.Combine(root.FullName, "ArrowDuel.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException($"{folder} is outside the checkout.");
        return new Workspace(root.FullName);
    }

    public string Art(string path) => Path.GetFullPath(Path.Combine(Root, "art", path));

    public string Asset(string path) => Path.GetFullPath(Path.Combine(Root, "assets", path));

    /// <summary>A path as it is written in names and stamps: the same on every system.</summary>
    public static string Relative(string folder, string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');
}
