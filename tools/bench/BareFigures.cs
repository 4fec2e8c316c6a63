/*
 * Gives a baseline for frame and launch costs: Measure launches one window and works out its
 * figures from the frames it waits for, and Median merges several such results into one.
 */
namespace ArrowDuel.Bench;

/// <summary>The yardstick's figures: those of one launch, or the median of each over the rounds.</summary>
internal sealed record BareFigures(double LaunchMs, double MedianFrameMs, long PeakBytes, long FrameBytes)
{
    private const int SettlingFrames = 60;
    private const int MeasuredFrames = 600;

    /// <summary>Launches the bare window once, and takes its figures.</summary>
    public static BareFigures Measure(VirtualScreen screen, string executable, string folder)
    {
        using var window = new Window(screen, executable, folder);
        var first = window.WaitFor(frames => frames.Count > 0, "first frame")[0];
        // The wait ends at 661 frames or more, so at least 601 are left once the first 60 are
        // dropped.
        var frames = window.WaitFor(frames => frames.Count > SettlingFrames + MeasuredFrames, "frames")
            .Skip(SettlingFrames).ToList();
        // Memory is read after the frames are in, while the window is still open.
        return new BareFigures(
            Statistics.Milliseconds(first.End - window.Launched),
            Statistics.Median(Statistics.FrameCosts(frames)),
            window.PeakMemory(),
            (long)Statistics.Percentile(frames.Select(frame => (double)frame.Bytes), 0.95));
    }

    /// <summary>
    /// Each figure gets its own median, so the result may mix values from different rounds.
    /// </summary>
    public static BareFigures Median(IReadOnlyList<BareFigures> rounds) => new(
        Rounds.Median(rounds.Select(round => round.LaunchMs)),
        Rounds.Median(rounds.Select(round => round.MedianFrameMs)),
        Rounds.Median(rounds.Select(round => round.PeakBytes)),
        Rounds.Median(rounds.Select(round => round.FrameBytes)));
}
