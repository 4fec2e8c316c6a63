namespace ArrowDuel.Bake.Audio;

/// <summary>One recipe for each score: it is mixed, mastered and encoded into a clip of the same name.</summary>
internal static class AudioRecipes
{
    private const int Version = 2;

    /// <summary>About 120 kilobits a second.</summary>
    private const float Quality = 0.4f;

    public static IEnumerable<Recipe> All(Workspace workspace) =>
        from folder in (string[])["music/songs", "music/menu", "sounds"]
        from source in Directory.GetFiles(workspace.Art(folder), "*.score").Order(StringComparer.Ordinal)
        let name = $"audio/{Path.GetFileName(folder)}/{Path.GetFileNameWithoutExtension(source)}"
        let output = workspace.Asset($"{name}.ogg")
        select new Recipe(name, Version, [source], [output], () => Bake(source, output));

    private static void Bake(string source, string output)
    {
        var score = ScoreParser.Load(source);
        var sound = Mastering.Finish(new Mixer(score).Mix(), score);
        using var file = File.Create(output);
        OggWriter.Write(sound, Quality, file, loops: score.Length is null);
    }
}
