namespace ArrowDuel.Bake;

/// <summary>One unit of baking. It is redone when its sources, outputs or version differ from its stamp.</summary>
/// <param name="Name">Unique; names the stamp file.</param>
/// <param name="Version">Raise it when the baking code changes what it makes of the same sources.</param>
/// <param name="Sources">Full paths of the files it reads.</param>
/// <param name="Outputs">Full paths of the files it writes; their folders exist when it runs.</param>
internal sealed record Recipe(
    string Name, int Version, IReadOnlyList<string> Sources, IReadOnlyList<string> Outputs, Action Bake);
