using System.Diagnostics;

namespace ArrowDuel.Desktop;

/// <summary>
/// Lets the benchmark and the window tests follow a run from outside, in the file that ARROW_DUEL_TRACE names. Its
/// lines, with tabs between their fields:
/// <code>
/// input    kind  key
/// buttons  name  x  y  name  x  y ...    the buttons in sight, in window pixels, whenever they change
/// frame    start  end  bytes             Stopwatch timestamps, and what the frame allocated
/// </code>
/// </summary>
internal sealed class FrameTrace(string path) : IDisposable
{
    private readonly StreamWriter file = new(File.Open(path, FileMode.Create, FileAccess.Write, FileShare.Read));
    private readonly List<(string Name, Xna.Point Centre)> buttons = [];
    private readonly List<(string Name, Xna.Point Centre)> writtenButtons = [];
    private long start;
    private long allocatedBefore;

    public static FrameTrace? FromEnvironment() =>
        Environment.GetEnvironmentVariable("ARROW_DUEL_TRACE") is { Length: > 0 } path ? new FrameTrace(path) : null;

    public void Record(InputEvent input) =>
        file.WriteLine($"input\t{input.Kind}\t{(input.Kind is InputKind.KeyDown or InputKind.KeyUp ? input.Key : "")}");

    public void BeginFrame() =>
        (start, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void EndFrame(DrawList drawing, Letterbox letterbox)
    {
        var (end, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        WriteButtons(drawing, letterbox);
        file.WriteLine($"frame\t{start}\t{end}\t{allocated}");
        file.Flush();
    }

    public void Dispose() => file.Dispose();

    private void WriteButtons(DrawList drawing, Letterbox letterbox)
    {
        buttons.Clear();
        foreach (var (graphic, area) in drawing.Graphics)
        {
            if (graphic.Owner.FindAbove<Button>() is { } button)
                buttons.Add((button.Owner.Name, letterbox.ToWindow(area).Center));
        }
        if (buttons.SequenceEqual(writtenButtons))
            return;

        writtenButtons.Clear();
        writtenButtons.AddRange(buttons);
        var fields = buttons.DistinctBy(button => button.Name).Select(b => $"\t{b.Name}\t{b.Centre.X}\t{b.Centre.Y}");
        file.WriteLine($"buttons{string.Concat(fields)}");
    }
}
