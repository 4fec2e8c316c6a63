using System.Globalization;

namespace ArrowDuel.Bench;

/// <summary>One frame of a trace, in Stopwatch ticks.</summary>
/// <param name="Start">When it began.</param>
/// <param name="End">When it had been shown.</param>
/// <param name="Bytes">What it allocated on the thread that ran it.</param>
/// <param name="HadInput">Whether any input arrived since the frame before it.</param>
/// <param name="Buttons">The names of the buttons in sight in it.</param>
internal sealed record Frame(long Start, long End, long Bytes, bool HadInput, IReadOnlySet<string> Buttons);

/// <summary>
/// Reads the frame trace that the game and the bare window write: lines of tab-separated fields, "frame start end
/// bytes", "input kind key" and "buttons name x y name x y ...". A buttons line and the input lines belong to the frame
/// line that follows them. The last line may still be being written, so only whole lines count.
/// </summary>
internal static class FrameLog
{
    private static readonly IReadOnlySet<string> NoButtons = new HashSet<string>();

    public static List<Frame> Parse(string text)
    {
        List<Frame> frames = [];
        var buttons = NoButtons;
        var hadInput = false;
        var lines = text.Split('\n');
        foreach (var line in lines.AsSpan(0, lines.Length - 1))
        {
            var fields = line.Split('\t');
            switch (fields[0])
            {
                case "frame" when fields.Length == 4:
                    frames.Add(new Frame(Number(fields[1]), Number(fields[2]), Number(fields[3]), hadInput, buttons));
                    hadInput = false;
                    break;
                case "input":
                    hadInput = true;
                    break;
                case "buttons":
                    buttons = fields.Skip(1).Where((_, i) => i % 3 == 0).ToHashSet();
                    break;
                default:
                    throw new FormatException($"The trace has a line it can't read: \"{line}\".");
            }
        }
        return frames;
    }

    /// <summary>Reads a trace that its writer may still be adding to.</summary>
    public static List<Frame> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return Parse(new StreamReader(file).ReadToEnd());
    }

    private static long Number(string field) => long.Parse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
}
