namespace ArrowDuel.Bench;

/// <summary>
/// Measures two sides in turn, a round of one and then a round of the other, so that a change of the machine's load
/// falls on both alike, and combines each side's rounds by their median.
/// </summary>
internal static class Rounds
{
    /// <summary>The fewest rounds that give a median worth the name.</summary>
    public const int Fewest = 3;

    /// <summary>Runs round 1 of the first side, round 1 of the second, round 2 of the first, and so on.</summary>
    /// <param name="count">How many rounds each side gets.</param>
    /// <param name="first">Measures a round of the first side; it is given the round's number, from 1.</param>
    /// <param name="second">The same for the second side.</param>
    public static (List<TFirst> First, List<TSecond> Second) Alternate<TFirst, TSecond>(
        int count, Func<int, TFirst> first, Func<int, TSecond> second)
    {
        List<TFirst> firsts = [];
        List<TSecond> seconds = [];
        for (var round = 1; round <= count; round++)
        {
            firsts.Add(first(round));
            seconds.Add(second(round));
        }
        return (firsts, seconds);
    }

    public static double Median(IEnumerable<double> rounds) => Statistics.Median(rounds);

    public static long Median(IEnumerable<long> rounds) => (long)Statistics.Median(rounds.Select(value => (double)value));

    /// <summary>The median of a figure over the rounds, or, if a round has no value, why not.</summary>
    public static Measure<double> Median(IReadOnlyList<Measure<double>> rounds) => Combine(rounds, Median);

    public static Measure<long> Median(IReadOnlyList<Measure<long>> rounds) => Combine(rounds, Median);

    /// <summary>Combines a figure's values over the rounds; a round that has none leaves the figure with none.</summary>
    public static Measure<T> Combine<T>(IReadOnlyList<Measure<T>> rounds, Func<IReadOnlyList<T>, T> combine)
        where T : struct
    {
        for (var round = 0; round < rounds.Count; round++)
        {
            if (rounds[round].Value is null)
                return Measure<T>.Not($"{rounds[round].Why} (round {round + 1})");
        }
        return Measure<T>.Of(combine([.. rounds.Select(measure => measure.Value!.Value)]));
    }
}
