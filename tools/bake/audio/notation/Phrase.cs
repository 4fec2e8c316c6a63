/*
 * Turns written bars into timed steps and joins, repeats or cuts them. Parse reads each layer with
 * ParseLayer, stretches the layers to the longest with Filling, and merges them by beat. Phrases
 * are not changed in place: Then and Filling return new ones, with beats counted from the phrase's
 * own start.
 */
using System.Text.RegularExpressions;

namespace ArrowDuel.Bake.Audio;

/// <summary>Whole bars of steps.</summary>
internal sealed partial record Phrase(IReadOnlyList<Step> Steps, int Beats)
{
    public const int BeatsPerBar = 4;

    /// <summary>
    /// Fit to append, but not to repeat: Filling grows a phrase by its own length, so it needs one
    /// longer than zero beats to reach a longer target.
    /// </summary>
    public static Phrase Empty { get; } = new([], 0);

    /// <summary>
    /// Reads bars of four beats, each beat a word shared evenly by its symbols. Layers joined by "&amp;" sound
    /// together, the shorter ones repeating.
    /// </summary>
    public static Phrase Parse(string text)
    {
        var layers = text.Split('&').Select(ParseLayer).ToArray();
        var beats = layers.Max(layer => layer.Beats);
        // The sort is stable, so steps on the same beat stay in the order of their layers.
        return new Phrase([.. layers.SelectMany(layer => layer.Filling(beats).Steps).OrderBy(s => s.Beat)], beats);
    }

    public Phrase Then(Phrase next) =>
        new([.. Steps, .. next.Steps.Select(step => step with { Beat = step.Beat + Beats })], Beats + next.Beats);

    /// <summary>Repeated or cut short to last exactly so many beats.</summary>
    public Phrase Filling(int beats)
    {
        var repeated = this;
        while (repeated.Beats < beats)
            repeated = repeated.Then(this);
        // A 4-beat phrase filled to 10 beats grows to 12, then loses the steps from beat 10 on. A
        // step that starts at 9 and lasts 2 is shortened to 1, so nothing sounds past the end.
        var steps = repeated.Steps.Where(step => step.Beat < beats)
            .Select(step => step with { Beats = Math.Min(step.Beats, beats - step.Beat) });
        return new Phrase([.. steps], beats);
    }

    private static Phrase ParseLayer(string layer)
    {
        var beats = layer.Split('|').SelectMany(BeatsOf).ToArray();
        var steps = new List<Step>();
        // Kept across beats and bars, so a "-" may open a bar and hold the note before it. A layer
        // cannot begin with one.
        var sounding = false;
        foreach (var (beat, word) in beats.Index())
        {
            var symbols = SymbolsOf(word);
            // In the beat "a-b" each symbol takes a third: "a" starts at 0 and grows to two
            // thirds, and "b" starts at two thirds.
            var length = 1.0 / symbols.Count;
            foreach (var (index, symbol) in symbols.Index())
            {
                if (symbol.Value == "-" && !sounding)
                    throw new FormatException($"'{word}' in bar {beat / BeatsPerBar + 1} holds a rest");
                if (symbol.Value == "-")
                    steps[^1] = steps[^1] with { Beats = steps[^1].Beats + length };
                else if (symbol.Value != ".")
                    steps.Add(ToStep(symbol, beat + index * length, length));
                sounding = symbol.Value != ".";
            }
        }
        return new Phrase(steps, beats.Length);
    }

    private static string[] BeatsOf(string bar, int index) => bar.Words() is { Length: BeatsPerBar } beats
        ? beats
        : throw new FormatException($"bar {index + 1}, '{bar.Trim()}', has {bar.Words().Length} beats, not four");

    /// <summary>
    /// Whatever remains once the readable symbols are removed is an error. A word that passes has
    /// at least one symbol, so the division by their count holds.
    /// </summary>
    private static MatchCollection SymbolsOf(string beat) => Symbol().Replace(beat, "") is { Length: > 0 } stray
        ? throw new FormatException($"cannot read '{stray}' in the beat '{beat}'")
        : Symbol().Matches(beat);

    private static Step ToStep(Match symbol, double beat, double length) =>
        new(symbol.Groups["sound"].Value, beat, length)
        {
            Slides = symbol.Value.StartsWith('~'),
            Velocity = symbol.Value[^1] switch { '!' => 1, '?' => 0.45f, _ => 0.8f },
        };

    [GeneratedRegex($"[-.]|~?(?<sound>{Pitch.ClassPattern}[0-8]|[a-z1-8])[!?]?")]
    private static partial Regex Symbol();
}
