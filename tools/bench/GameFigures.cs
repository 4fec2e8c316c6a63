/*
 * Carries the results that GameRound takes in one round, each in a Measure that holds either a
 * value or the reason why there is none. Every property is required, so a round whose battle
 * failed must still state each figure as not measured. Median folds a list of rounds into one
 * object of the same shape.
 */
namespace ArrowDuel.Bench;

/// <summary>The published game's figures in the real window: those of one round, or the median of each over the rounds.</summary>
internal sealed class GameFigures
{
    public required Measure<double> FirstFrameMs { get; init; }

    public required Measure<double> HomeMs { get; init; }

    /// <summary>
    /// The median cost of a frame while the list is dragged, not a time to reach a screen.
    /// </summary>
    public required Measure<double> HomeScrollMs { get; init; }

    public required Measure<double> KitMs { get; init; }

    public required Measure<double> BattleMs { get; init; }

    /// <summary>
    /// After Median this is the middle one of the rounds' worst frames, not the worst of all.
    /// </summary>
    public required Measure<double> WorstBattleMs { get; init; }

    public required Measure<long> BattlePeakBytes { get; init; }

    /// <summary>
    /// Counts only battle frames without input: the 95th percentile, the maximum, and the fraction
    /// from 0 to 1 that allocated anything.
    /// </summary>
    public required Measure<(long Typical, long Worst, double Share)> BattleFrameBytes { get; init; }

    public required Measure<double> ReturnHomeMs { get; init; }

    public static GameFigures Median(IReadOnlyList<GameFigures> rounds) => new()
    {
        FirstFrameMs = Rounds.Median([.. rounds.Select(round => round.FirstFrameMs)]),
        HomeMs = Rounds.Median([.. rounds.Select(round => round.HomeMs)]),
        HomeScrollMs = Rounds.Median([.. rounds.Select(round => round.HomeScrollMs)]),
        KitMs = Rounds.Median([.. rounds.Select(round => round.KitMs)]),
        BattleMs = Rounds.Median([.. rounds.Select(round => round.BattleMs)]),
        WorstBattleMs = Rounds.Median([.. rounds.Select(round => round.WorstBattleMs)]),
        BattlePeakBytes = Rounds.Median([.. rounds.Select(round => round.BattlePeakBytes)]),
        BattleFrameBytes = Rounds.Combine([.. rounds.Select(round => round.BattleFrameBytes)], values => (
            Rounds.Median(values.Select(value => value.Typical)),
            Rounds.Median(values.Select(value => value.Worst)),
            Rounds.Median(values.Select(value => value.Share)))),
        ReturnHomeMs = Rounds.Median([.. rounds.Select(round => round.ReturnHomeMs)]),
    };
}
