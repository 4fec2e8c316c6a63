namespace ArrowDuel.Engine;

internal static class NamedContent
{
    /// <summary>The entry of a table that a text in an asset names.</summary>
    public static T Among<T>(this ContentValue name, IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(name.Text, out var entry)
            ? entry
            : throw name.Fault($"must be one of {string.Join(", ", table.Keys)}");
}
