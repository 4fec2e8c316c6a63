using System.Globalization;

namespace ArrowDuel.Engine.Tests;

/// <summary>
/// The numbered records that the saver writes: each holds its number and a body whose length and text follow from it,
/// so that any mix of two records, or a record cut short, tells itself apart from a whole one.
/// </summary>
internal static class SavedRecord
{
    public static Dictionary<string, string> Of(int number) => new()
    {
        ["number"] = number.ToString(CultureInfo.InvariantCulture),
        ["body"] = string.Create(1_000 + number * 7_919 % 60_000, number, static (text, number) =>
        {
            for (var i = 0; i < text.Length; i++)
                text[i] = (char)('a' + (i + number) % 26);
        }),
    };

    /// <summary>The number of a whole record, or null for anything else.</summary>
    public static int? NumberOf(IReadOnlyDictionary<string, string> values) =>
        values.Count == 2 && int.TryParse(values.GetValueOrDefault("number"), CultureInfo.InvariantCulture, out var number)
            && values.GetValueOrDefault("body") == Of(number)["body"]
            ? number
            : null;
}
