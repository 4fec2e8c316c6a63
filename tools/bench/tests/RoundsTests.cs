/*
 * These tests cover how repeated rounds of the bare window and the game are ordered, and how their
 * figures are reduced to medians, including when a round has no value.
 */
namespace ArrowDuel.Bench.Tests;

public sealed class RoundsTests
{
    [Fact]
    public void The_sides_take_turns_round_by_round()
    {
        List<string> order = [];

        // Rounds count from 1. Log both records the call and returns its text, so one run checks
        // the order and the two result lists.
        var (bare, game) = Rounds.Alternate(3, round => Log($"bare {round}"), round => Log($"game {round}"));

        Assert.Equal(["bare 1", "game 1", "bare 2", "game 2", "bare 3", "game 3"], order);
        Assert.Equal(["bare 1", "bare 2", "bare 3"], bare);
        Assert.Equal(["game 1", "game 2", "game 3"], game);

        string Log(string run)
        {
            order.Add(run);
            return run;
        }
    }

    [Fact]
    public void Each_figure_is_its_own_median_over_the_rounds()
    {
        // No round has the median of every figure, and the mean of none is its median.
        var median = BareFigures.Median([new(200, 9, 300, 0), new(260, 2, 100, 64), new(210, 3, 120, 16)]);

        // Each column is sorted by itself: 200, 210, 260 gives 210, and 0, 16, 64 gives 16.
        Assert.Equal(new BareFigures(210, 3, 120, 16), median);
    }

    [Fact]
    public void A_round_without_a_value_leaves_the_figure_without_one_and_says_which()
    {
        Assert.Equal(4.0, Rounds.Median([Measure<double>.Of(3), Measure<double>.Of(9), Measure<double>.Of(4)]).Value);

        // One missing round voids the median instead of being skipped, and the reason gains its
        // round number, counted from 1.
        var missing = Rounds.Median([Measure<double>.Of(3), Measure<double>.Not("not measured: no home screen"), Measure<double>.Of(4)]);

        Assert.Null(missing.Value);
        Assert.Equal("not measured: no home screen (round 2)", missing.Why);
    }
}
