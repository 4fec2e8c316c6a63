namespace ArrowDuel.Engine;

/// <summary>
/// The names of parts that come in pairs: "arm.L" and "arm.R", as the viewer sees them. The left one is the mirror
/// image of the right one, so the same numbers give the same gesture on either side.
/// </summary>
internal static class Sides
{
    public const string Left = ".L";
    public const string Right = ".R";

    /// <summary>The other one of its pair, or null for a part that is alone.</summary>
    public static string? TwinOf(string name) => name switch
    {
        [.. var pair, '.', 'L'] => pair + Right,
        [.. var pair, '.', 'R'] => pair + Left,
        _ => null,
    };

    /// <summary>The parts that a name in an asset stands for: itself, or both of a pair.</summary>
    public static string[] Resolve(string name, IReadOnlyCollection<string> parts, ContentValue place) =>
        parts.Contains(name) ? [name]
        : parts.Contains(name + Left) ? [name + Left, name + Right]
        : throw place.Fault($"names \"{name}\", which the skeleton lacks");
}
