using System.Diagnostics;
using System.Globalization;

namespace ArrowDuel.Testing.Window;

public sealed partial class GameWindow
{
    /// <summary>The middle of the button of that name that the game shows now, in window pixels.</summary>
    public (int X, int Y) ButtonCentre(string name) => Buttons().TryGetValue(name, out var found)
        ? found
        : throw new InvalidOperationException($"No button \"{name}\" among {string.Join(", ", Buttons().Keys)}.");

    /// <summary>Whether the game shows a button of that name now.</summary>
    public bool ShowsButton(string name) => Buttons().ContainsKey(name);

    /// <summary>The middle length, in milliseconds, of the next few frames that begin from now.</summary>
    public double TypicalFrameMilliseconds(int frames = 9)
    {
        var first = Frames();
        WaitUntil(() => Frames() > first + frames);
        var starts = Trace().Where(line => line[0] == "frame").Skip(first).Take(frames + 1)
            .Select(line => long.Parse(line[1], CultureInfo.InvariantCulture)).ToList();
        var lengths = starts.Zip(starts.Skip(1), (start, next) => (next - start) * 1000.0 / Stopwatch.Frequency);
        return lengths.Order().ElementAt(frames / 2);
    }

    /// <summary>The input that reached the engine, in order, as "PointerDown", "KeyDown Space" and so on.</summary>
    public List<string> Inputs() =>
        [.. Trace().Where(line => line[0] == "input").Select(line => $"{line[1]} {line[2]}".TrimEnd())];

    private Dictionary<string, (int X, int Y)> Buttons()
    {
        var fields = Trace().LastOrDefault(line => line[0] == "buttons") ?? ["buttons"];
        Dictionary<string, (int, int)> buttons = [];
        for (var i = 1; i + 2 < fields.Length; i += 3)
        {
            buttons[fields[i]] = (int.Parse(fields[i + 1], CultureInfo.InvariantCulture),
                int.Parse(fields[i + 2], CultureInfo.InvariantCulture));
        }
        return buttons;
    }

    private int Frames() => Trace().Count(line => line[0] == "frame");

    private List<string[]> Trace()
    {
        if (!File.Exists(TracePath))
            return [];

        using var file = new FileStream(TracePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var lines = new StreamReader(file).ReadToEnd().Split('\n');

        // The last line may still be being written.
        return [.. lines[..^1].Select(line => line.Split('\t'))];
    }
}
