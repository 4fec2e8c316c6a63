using System.Text.RegularExpressions;

namespace ArrowDuel.Bake.Audio;

/// <summary>A chord symbol. Root and bass are pitch classes; the intervals count semitones from the root.</summary>
internal sealed partial record Chord(string Name, int Root, int Bass, IReadOnlyList<int> Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["69"] = [0, 4, 7, 9, 2],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["9"] = [0, 4, 7, 10, 2],
        ["m9"] = [0, 3, 7, 10, 2],
        ["maj9"] = [0, 4, 7, 11, 2],
        ["13"] = [0, 4, 9, 10, 2],
        ["7b9"] = [0, 4, 7, 10, 1],
        ["add9"] = [0, 4, 7, 2],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["7sus4"] = [0, 5, 7, 10],
        ["9sus4"] = [0, 5, 7, 10, 2],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
    };

    /// <summary>What the degrees 2 to 7 can be, in semitones above the root, the likeliest first.</summary>
    private static readonly int[][] Degrees = [[2, 1], [4, 3], [5, 6], [7, 6], [9, 8], [10, 11]];

    public static Chord Parse(string name)
    {
        if (Symbol().Match(name) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{name}' is not a chord such as C, F#m7 or Bb/D");
        var root = Pitch.ParseClass(parts[1].Value);
        var bass = parts[3].Success ? Pitch.ParseClass(parts[3].Value) : root;
        return new Chord(name, root, bass, Qualities.Named(parts[2].Value, "chord quality"));
    }

    public bool Contains(int pitch) => Intervals.Contains(Pitch.ClassOf(pitch - Root));

    /// <summary>The pitch class of a degree from 2 to 7: the chord's own if it has one, else the key's.</summary>
    public int Degree(int degree, Key key) =>
        Pitch.ClassOf(Degrees[degree - 2].Select(interval => Root + interval)
            .MaxBy(pitch => Contains(pitch) ? 2 : key.Contains(pitch) ? 1 : 0));

    /// <summary>
    /// The close inversion nearest to a pitch, lowest note first, so that successive chords move by small steps.
    /// Five-note chords leave their root to the bass.
    /// </summary>
    public int[] Voicing(int around)
    {
        var classes = Intervals.Skip(Intervals.Count > 4 ? 1 : 0).Select(interval => Root + interval).ToArray();
        return Enumerable.Range(around - 12, 12)
            .Select(floor => classes.Select(pitchClass => Pitch.AtOrAbove(floor, pitchClass)).Order().ToArray())
            .MinBy(notes => Math.Abs(notes.Average() - around) + Harshness(notes))!;
    }

    /// <summary>A semitone is harsh between the top two voices, and muddy between the bottom two.</summary>
    private static int Harshness(int[] notes) =>
        (notes[^1] - notes[^2] == 1 ? 12 : 0) + (notes[1] - notes[0] == 1 ? 3 : 0);

    [GeneratedRegex($"^({Pitch.ClassPattern})([^/]*)(?:/({Pitch.ClassPattern}))?$")]
    private static partial Regex Symbol();
}
