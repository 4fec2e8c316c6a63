namespace ArrowDuel.Bench;

/// <summary>The yardstick's figures, each the median of a few launches.</summary>
internal sealed record BareFigures(double LaunchMs, double MedianFrameMs, long PeakBytes, long FrameBytes)
{
    private const int Launches = 3;
    private const int SettlingFrames = 60;
    private const int MeasuredFrames = 600;

    public static BareFigures Measure(VirtualScreen screen, string executable, string folder)
    {
        List<(double Launch, double Frame, long Peak, long Bytes)> runs = [];
        for (var run = 0; run < Launches; run++)
        {
            using var window = new Window(screen, executable, Path.Combine(folder, $"bare-{run}"));
            var first = window.WaitFor(frames => frames.Count > 0, "first frame")[0];
            var frames = window.WaitFor(frames => frames.Count > SettlingFrames + MeasuredFrames, "frames")
                .Skip(SettlingFrames).ToList();
            runs.Add((
                Statistics.Milliseconds(first.End - window.Launched),
                Statistics.Median(Statistics.FrameCosts(frames)),
                window.PeakMemory(),
                (long)Statistics.Percentile(frames.Select(frame => (double)frame.Bytes), 0.95)));
        }
        return new BareFigures(
            Statistics.Median(runs.Select(run => run.Launch)),
            Statistics.Median(runs.Select(run => run.Frame)),
            (long)Statistics.Median(runs.Select(run => (double)run.Peak)),
            (long)Statistics.Median(runs.Select(run => (double)run.Bytes)));
    }
}
