namespace ArrowDuel.Bake.Audio;

/// <summary>Chords over time, beat by beat, repeating for as long as they are asked for.</summary>
internal sealed class Progression(IReadOnlyList<Chord> beats)
{
    /// <summary>Reads "C | Am | F G": bars between bar lines, each shared evenly by one, two or four chords.</summary>
    public static Progression Parse(string text) => new([.. text.Split('|').SelectMany(ParseBar)]);

    public Chord At(double beat) => beats[(int)(beat + 1e-6) % beats.Count];

    /// <summary>The chord a note belongs to: one pushed ahead of a change and held over it takes the new one.</summary>
    public Chord Under(double beat, double length) => At(length > 0.5 ? beat + 0.5 : beat + length / 2);

    private static IEnumerable<Chord> ParseBar(string bar)
    {
        var names = bar.Words();
        if (names.Length is not (1 or 2 or 4))
            throw new FormatException($"the bar '{bar.Trim()}' must hold one, two or four chords");
        return names.SelectMany(name => Enumerable.Repeat(Chord.Parse(name), Phrase.BeatsPerBar / names.Length));
    }
}
