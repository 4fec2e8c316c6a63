using System.Text.RegularExpressions;

namespace ArrowDuel.Bake.Audio;

/// <summary>Pitches count semitones: C4, the middle C, is 60. A pitch class, 0 to 11, leaves the octave out.</summary>
internal static partial class Pitch
{
    public const string ClassPattern = "[A-G][#b]?";

    public static int Parse(string name) => Name().IsMatch(name)
        ? ParseClass(name[..^1]) + 12 * (name[^1] - '0' + 1) + OctaveCrossing(name[..^1])
        : throw new FormatException($"'{name}' is not a note such as C4, F#5 or Bb3");

    public static int ParseClass(string name) => ClassName().IsMatch(name)
        ? ClassOf("C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 })
        : throw new FormatException($"'{name}' is not a note name such as C, F# or Bb");

    public static int ClassOf(int pitch) => (pitch % 12 + 12) % 12;

    /// <summary>The lowest pitch of a class that is not under <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ClassOf(pitchClass - floor);

    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    private static int OctaveCrossing(string name) => name switch { "Cb" => -12, "B#" => 12, _ => 0 };

    [GeneratedRegex($"^{ClassPattern}[0-8]$")]
    private static partial Regex Name();

    [GeneratedRegex($"^{ClassPattern}$")]
    private static partial Regex ClassName();
}
