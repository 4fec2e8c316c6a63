/*
 * Runs the random player over fixed seeds, proves that its checks catch a broken game, and offers
 * a long run set by environment variables. A Monkey reports trouble by throwing MonkeyFailure, so
 * a run that returns has passed. The short tests let that exception fail them or assert its text.
 * The long one gathers failures from many threads and reports them together.
 */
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
        // Guards against a run that passes only because the monkey hardly played.
        Assert.True(monkey.Moves > 300, $"Only {monkey.Moves} moves.");
        Assert.True(monkey.Battles > 0, "No battle was started.");
    }

    /// <summary>
    /// Pairs each way of breaking the game with a part of the message it must cause. The default
    /// record holds arrow skin 1 once, so adding it again gives "2 times".
    /// </summary>
    public static TheoryData<string, string> Breakages => new()
    {
        { "lock", "Level 17, unlocked with -1 stars, is locked again." },
        { "twice", "The record's arrow skins hold 1 2 times." },
        { "stuck", "have lasted" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void ABrokenRecordOrAScreenThatLastsTooLongFailsWithItsSeed(string breakage, string complaint)
    {
        // The stuck case breaks nothing in the record; a limit of 3 s is enough to make ordinary
        // play count as stuck.
        var monkey = new Monkey(7, breakage == "stuck" ? TimeSpan.FromSeconds(3) : null);
        void Break(Monkey playing)
        {
            // Runs after the move is counted and before the checks, so the damage done at move 50
            // is met at once. The 49 checks before it have already noted level 17, without which
            // its loss would go unseen.
            if (playing.Moves != 50)
                return;
            if (breakage == "lock")
                Play.Record.liLevelData.RemoveAll(level => level.id == 17);
            else if (breakage == "twice")
                Play.Record.liArrowId.Add(1);
        }

        var failure = Assert.Throws<MonkeyFailure>(() => monkey.Run(TimeSpan.FromMinutes(4), Break));
        Assert.StartsWith("The monkey of seed 7 failed after ", failure.Message, StringComparison.Ordinal);
        Assert.Contains(complaint, failure.Message, StringComparison.Ordinal);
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
        // The hours are a total: 8 hours over 4 seeds give each 2 hours of game time.
        var each = TimeSpan.FromHours(hours!.Value / seeds);

        var clock = Stopwatch.StartNew();
        var monkeys = new Monkey[seeds];
        var failures = new List<MonkeyFailure>();
        // Each thread plays its own seed and fills only its own slot, so just the shared failure
        // list needs a lock. The stack size is 16 × 1,048,576 bytes, or 16 MB.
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
        // Waiting for all threads lets the code below read the slots and the list without a lock.
        threads.ForEach(thread => thread.Join());

        // A seed that failed left its slot null, so the totals cover only the seeds that played to
        // the end.
        var done = monkeys.Where(monkey => monkey is not null).ToList();
        TestContext.Current.TestOutputHelper?.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{done.Sum(m => m.Played) / 3600:0.0} game hours over seeds {first} to {first + seeds - 1} in " +
            $"{clock.Elapsed.TotalMinutes:0.0} real minutes: {done.Sum(m => m.Moves)} moves, " +
            $"{done.Sum(m => m.Battles)} battles, {done.Sum(m => m.Wins)} won, {done.Sum(m => m.Restarts)} restarts; " +
            $"{failures.Count} failed."));
        // Comes after the summary is written, so a failed run still shows its totals, and lists
        // every failing seed's message at once.
        Assert.Empty(failures.Select(failure => failure.Message));
    }

    /// <summary>
    /// Gives null for a variable that is unset or no number, which lets callers skip or fall back.
    /// The invariant culture reads "1.5" alike on every machine.
    /// </summary>
    private static double? Setting(string name) =>
        double.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : null;
}
