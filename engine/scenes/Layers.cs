namespace ArrowDuel.Engine;

/// <summary>The named layers. A layer mask is an <c>int</c> with one bit for each layer.</summary>
public static class Layers
{
    public const int All = ~0;

    private static readonly string[] Names = ["Default", "UI"];

    /// <summary>The layer of that name, or -1.</summary>
    public static int NumberOf(string name) => Array.IndexOf(Names, name);

    public static bool Includes(int mask, int layer) => (mask & (1 << layer)) != 0;
}
