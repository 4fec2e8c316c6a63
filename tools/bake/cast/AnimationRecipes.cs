/*
 * Turns each folder under art/animation into a recipe that rewrites its JSON files in compact form
 * at the matching asset paths. All only gathers the recipes; the files are read and written when a
 * recipe's action runs. Read stands apart from that path: it parses a source file straight into a
 * ContentValue, as the contact sheet and the portraits need.
 */
using System.Text.Json;
using ArrowDuel.Engine;

namespace ArrowDuel.Bake.Cast;

/// <summary>Ships each folder of art/animation/ without its comments and white space.</summary>
internal static class AnimationRecipes
{
    private const int Version = 1;

    private static readonly JsonSerializerOptions HandWritten =
        new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Sorted, because the file system promises no order for folders.
    /// </summary>
    public static IEnumerable<Recipe> All(Workspace workspace) =>
        Directory.GetDirectories(workspace.Art("animation")).Order().Select(folder => Of(workspace, folder));

    public static ContentValue Read(string file) => ContentValue.Parse(File.ReadAllText(file), file);

    private static Recipe Of(Workspace workspace, string folder)
    {
        var name = $"animation/{Path.GetFileName(folder)}";
        var sources = Directory.GetFiles(folder, "*.json");
        // Keeps the order of the sources, since the action pairs the two arrays by position.
        var outputs = Array.ConvertAll(sources, file => workspace.Asset($"{name}/{Path.GetFileName(file)}"));
        return new Recipe(name, Version, sources, outputs, () =>
        {
            foreach (var (source, output) in sources.Zip(outputs))
                File.WriteAllText(output, Compact(source) + "\n");
        });
    }

    private static string Compact(string file)
    {
        try
        {
            var json = JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(file), HandWritten);
            return JsonSerializer.Serialize(json);
        }
        catch (JsonException error)
        {
            // The parser's message doesn't say which file it was reading, so the path is put in
            // front.
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
