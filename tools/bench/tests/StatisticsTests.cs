/*
 * These tests fix the arithmetic behind the frame figures: nearest-rank percentiles, the refusal
 * of an empty median, and frame costs taken from start to start.
 */
using System.Diagnostics;

namespace ArrowDuel.Bench.Tests;

public sealed class StatisticsTests
{
    /// <summary>
    /// The values need not be sorted. The rank is share times count, rounded up: 0.95 * 10 = 9.5
    /// takes the 10th value, and 0.5 * 4 takes the 2nd, with no averaging. A share of 0 takes the
    /// smallest.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, 0.5, 5)]
    [InlineData(new double[] { 3, 1, 2 }, 0.5, 2)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 0.5, 2)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 0.95, 10)]
    [InlineData(new double[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, 0.9, 9)]
    [InlineData(new double[] { 7, 1, 9 }, 0, 1)]
    [InlineData(new double[] { 7, 1, 9 }, 1, 9)]
    public void Percentiles_take_the_nearest_rank(double[] values, double share, double expected) =>
        Assert.Equal(expected, Statistics.Percentile(values, share));

    [Fact]
    public void No_values_have_no_median() => Assert.Throws<ArgumentException>(() => Statistics.Median([]));

    [Fact]
    public void A_frame_costs_the_time_from_its_start_to_the_next_start()
    {
        var ms = Stopwatch.Frequency / 1000;
        var frames = new[] { 0, 10, 25, 26 }.Select(start => Frame(start * ms)).ToList();

        // Four starts give three costs, as the last frame has no next start.
        Assert.Equal([10.0, 15.0, 1.0], Statistics.FrameCosts(frames).Select(cost => Math.Round(cost, 6)));
        Assert.Empty(Statistics.FrameCosts([Frame(0)]));
    }

    private static Frame Frame(long start) => new(start, start + 1, 0, false, new HashSet<string>());
}
