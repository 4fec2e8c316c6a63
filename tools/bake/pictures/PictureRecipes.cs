namespace ArrowDuel.Bake.Pictures;

/// <summary>
/// An atlas for each folder of art/pictures/, and a file of its own for each drawing that lies loose beside them.
/// A file whose name begins with an underscore is no picture: it is there to be included.
/// </summary>
internal static class PictureRecipes
{
    private const int LooseVersion = 1;

    public static IEnumerable<Recipe> All(Workspace workspace)
    {
        var root = workspace.Art("pictures");
        return
        [
            .. Directory.GetDirectories(root).Order().Select(folder => AtlasOf(workspace, folder)),
            .. DrawingsIn(root, SearchOption.TopDirectoryOnly).Select(each => FileOf(workspace, each.Key, each.Value)),
        ];
    }

    private static Recipe AtlasOf(Workspace workspace, string folder)
    {
        var drawings = DrawingsIn(folder, SearchOption.AllDirectories);
        return Atlas.Recipe(
            workspace, Path.GetFileName(folder), [workspace.Font, .. drawings.Values.SelectMany(each => each.Files)],
            () => drawings.Select(each => Picture.Of(each.Key, each.Value, workspace.Font)));
    }

    private static Recipe FileOf(Workspace workspace, string name, Drawing drawing)
    {
        var output = workspace.Asset($"{name}.png");
        return new Recipe(
            $"pictures/{name}", LooseVersion, [workspace.Font, .. drawing.Files], [output],
            () => Picture.Of(name, drawing, workspace.Font).Render().SavePng(output));
    }

    private static Dictionary<string, Drawing> DrawingsIn(string folder, SearchOption depth) =>
        Directory.GetFiles(folder, "*.svg", depth)
            .Where(file => !Path.GetFileName(file).StartsWith('_'))
            .ToDictionary(
                file => Path.ChangeExtension(Workspace.Relative(folder, file), null), file => new Drawing(file));
}
