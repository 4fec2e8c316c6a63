using System.Security.Cryptography;
using System.Text;

namespace ArrowDuel.Bake;

/// <summary>
/// Remembers by hash what each recipe last read and wrote. Every recipe has a small file of its own under art/stamps/,
/// so that branches which bake different things merge.
/// </summary>
internal sealed class Stamps(Workspace workspace)
{
    public bool IsFresh(Recipe recipe) =>
        recipe.Sources.Concat(recipe.Outputs).Append(PathOf(recipe)).All(File.Exists)
        && File.ReadAllText(PathOf(recipe)) == TextOf(recipe, Hash(recipe.Sources));

    /// <summary>Bakes and stamps. Sources are hashed first, so one saved meanwhile still counts as new.</summary>
    public void Renew(Recipe recipe)
    {
        var sources = Hash(recipe.Sources);
        foreach (var file in recipe.Outputs.Append(PathOf(recipe)))
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        recipe.Bake();
        File.WriteAllText(PathOf(recipe), TextOf(recipe, sources));
    }

    private string PathOf(Recipe recipe) => workspace.Art($"stamps/{recipe.Name}.stamp");

    private string TextOf(Recipe recipe, string sources) =>
        $"version {recipe.Version}\nsources {sources}\noutputs {Hash(recipe.Outputs)}\n";

    private string Hash(IEnumerable<string> files)
    {
        var lines = files
            .Select(file => $"{Workspace.Relative(workspace.Root, file)} {Hash(File.ReadAllBytes(file))}")
            .Order(StringComparer.Ordinal);
        return Hash(Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
