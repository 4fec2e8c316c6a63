using System.Diagnostics;

namespace ArrowDuel.Bench;

internal static class Statistics
{
    public static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>The value below which that share of the values lie, by the nearest rank; the median at 0.5.</summary>
    /// <exception cref="ArgumentException">There are no values.</exception>
    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0)
            throw new ArgumentException("There are no values.", nameof(values));
        var rank = (int)Math.Ceiling(share * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    /// <summary>
    /// What each frame of a stretch cost, from its start to the next one's: the whole loop, with the events and
    /// the update, as the frame limiter doesn't wait. The last frame, whose next start is unknown, is left out.
    /// </summary>
    public static List<double> FrameCosts(IReadOnlyList<Frame> frames) =>
        [.. frames.Zip(frames.Skip(1), (frame, next) => Milliseconds(next.Start - frame.Start))];
}
