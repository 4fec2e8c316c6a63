using System.Globalization;

namespace ArrowDuel.Bake.Audio;

/// <summary>Small readers shared by the parsers. Each fails with a message meant for the score's author.</summary>
internal static class ScoreText
{
    public static string[] Words(this string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public static double Number(this string text, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= min && value <= max
            ? value
            : throw new FormatException(FormattableString.Invariant($"'{text}' is not a number from {min} to {max}"));

    public static T Named<T>(this IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var value)
            ? value
            : throw new FormatException(
                $"unknown {kind} '{name}' (known: {string.Join(", ", known.Keys.Where(key => key != ""))})");

    /// <summary>Splits "name=value"; a bare name has an empty value.</summary>
    public static (string Name, string Value) Option(this string word) =>
        word.Split('=', 2) is [var name, var value] ? (name, value) : (word, "");
}
