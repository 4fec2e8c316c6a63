using System.Diagnostics;
using System.Globalization;

namespace ArrowDuel.Game.Tests;

public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds => [1, 2, 3];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AFewMinutesOfRandomPlayBreakNothing(int seed)
    {
        var monkey = new Monkey(seed).Run(TimeSpan.FromMinutes(4));
        TestContext.Current.TestOutputHelper?.WriteLine(monkey.ToString());
        Assert.True(monkey.Moves > 300, $"Only {monkey.Moves} moves.");
        Assert.True(monkey.Battles > 0, "No battle was started.");
    }

    /// <summary>
    /// The long form, when ARROW_DUEL_MONKEY_HOURS gives the game hours in all, shared among as many seeds as
    /// ARROW_DUEL_MONKEY_SEEDS says (by default one a processor) from ARROW_DUEL_MONKEY_FIRST_SEED on, run side by side.
    /// </summary>
    [Fact]
    public void ManyHoursOfRandomPlayBreakNothing()
    {
        var hours = Setting("ARROW_DUEL_MONKEY_HOURS");
        Assert.SkipWhen(hours is null, "ARROW_DUEL_MONKEY_HOURS is not set.");
        var seeds = (int)(Setting("ARROW_DUEL_MONKEY_SEEDS") ?? Environment.ProcessorCount);
        var first = (int)(Setting("ARROW_DUEL_MONKEY_FIRST_SEED") ?? 1000);
        var each = TimeSpan.FromHours(hours!.Value / seeds);

        var clock = Stopwatch.StartNew();
        var monkeys = new Monkey[seeds];
        var failures = new List<MonkeyFailure>();
        var threads = Enumerable.Range(0, seeds).Select(i => new Thread(() =>
        {
            try
            {
                monkeys[i] = new Monkey(first + i).Run(each);
            }
            catch (MonkeyFailure failure)
            {
                lock (failures)
                    failures.Add(failure);
            }
        }, maxStackSize: 16 << 20)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        var done = monkeys.Where(monkey => monkey is not null).ToList();
        TestContext.Current.TestOutputHelper?.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{done.Sum(m => m.Played) / 3600:0.0} game hours over seeds {first} to {first + seeds - 1} in " +
            $"{clock.Elapsed.TotalMinutes:0.0} real minutes: {done.Sum(m => m.Moves)} moves, " +
            $"{done.Sum(m => m.Battles)} battles, {done.Sum(m => m.Wins)} won; {failures.Count} failed."));
        Assert.Empty(failures.Select(failure => failure.Message));
    }

    private static double? Setting(string name) =>
        double.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : null;
}
