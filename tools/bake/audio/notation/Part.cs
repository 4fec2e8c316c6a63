/*
 * Reads and lays out a track's part for one section. Parse splits the text at ">", Chain joins the
 * named phrases of each side, and Vary applies the suffixes of one name. Over later fits the
 * result to a section's length.
 */
using System.Text.RegularExpressions;

namespace ArrowDuel.Bake.Audio;

/// <summary>What one track plays in a section: a body that repeats, and an ending (a fill) in the last bars.</summary>
internal sealed partial record Part(Phrase Body, Phrase Ending)
{
    /// <summary>Reads "groove*3 turn > fill": named phrases in a row, the ending after the "&gt;".</summary>
    public static Part Parse(string text, IReadOnlyDictionary<string, Phrase> phrases) =>
        text.Split('>').Select(row => Chain(row, phrases)).ToArray() switch
        {
            [var body] => new Part(body, Phrase.Empty),
            [var body, var ending] => new Part(body, ending),
            _ => throw new FormatException("a part has only one ending, so only one '>'"),
        };

    /// <summary>
    /// The ending keeps its length and the body fills what is left: over 16 beats, a 4-beat ending
    /// follows 12 beats of body. An ending longer than the section leaves no body and is itself cut
    /// at the section's end.
    /// </summary>
    public IReadOnlyList<Step> Over(int beats) =>
        Body.Filling(Math.Max(0, beats - Ending.Beats)).Then(Ending).Filling(beats).Steps;

    /// <summary>
    /// An empty side, as in "groove &gt;", is an error and not a silent ending.
    /// </summary>
    private static Phrase Chain(string row, IReadOnlyDictionary<string, Phrase> phrases) =>
        row.Words() is { Length: > 0 } words
            ? words.Select(word => Vary(word, phrases)).Aggregate((chain, next) => chain.Then(next))
            : throw new FormatException("a phrase name is missing");

    private static Phrase Vary(string word, IReadOnlyDictionary<string, Phrase> phrases)
    {
        if (Reference().Match(word) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{word}' is not a phrase such as hook, hook+12, hook/under or hook*2");
        var phrase = phrases.Named(parts["name"].Value, "phrase");
        var transpose = parts["by"].Success ? (int)parts["by"].Value.Number(-36, 36) : 0;
        var times = parts["times"].Success ? (int)parts["times"].Value.Number(1, 64) : 1;
        // Sets both values on each step, replacing what was there.
        var steps = phrase.Steps.Select(step => step with { Transpose = transpose, Under = parts["under"].Success });
        return new Phrase([.. steps], phrase.Beats).Filling(phrase.Beats * times);
    }

    /// <summary>
    /// The order of suffixes is fixed: "hook+12/under*2" is read, "hook*2+12" is not.
    /// </summary>
    [GeneratedRegex(@"^(?<name>\w+)(?<by>[+-]\d+)?(?<under>/under)?(?:\*(?<times>\d+))?$")]
    private static partial Regex Reference();
}
