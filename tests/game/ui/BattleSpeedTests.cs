namespace ArrowDuel.Game.Tests;

[Collection(Measured.Name)]
public sealed class BattleSpeedTests
{
    [Fact]
    public void TheFramesBetweenTheBotsPressesAllocateNothing()
    {
        using var game = Play.NewInstall(seed: 2, storedRecord: """{"firstPlay":true}""");
        game.StartLevel(2, LevelModes.Easy);
        game.Host.DrawsEveryFrame = true;
        var bot = BotController.Instance;

        // A turn of each side first, to warm every cache.
        game.Host.RunUntil(() => bot.onTurn);
        game.Host.RunUntil(() => !bot.onTurn);
        game.Host.RunUntil(() => bot.onTurn && bot.liArrowInput.Count == 1);

        // What the game allocates comes back after every press. Work that other threads hand to this one, as a busy
        // test run may time it, need not: so of three stretches between presses, the quietest must allocate nothing.
        List<long> stretches = [];
        var (pressed, turn) = (bot.liArrowInput.Count, bot.liArrowInput);
        for (var stretch = 0; stretch < 3; stretch++)
        {
            // From the frame after a press, while the slider, the faces and the figures still move, to the next one.
            game.Host.RunUntil(() => bot.onTurn && bot.liArrowInput.Count > 0
                && (bot.liArrowInput != turn || bot.liArrowInput.Count != pressed));
            (pressed, turn) = (bot.liArrowInput.Count, bot.liArrowInput);
            game.Host.Step();
            var presses = bot.liArrowInput.Count;
            var frames = 0;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (; frames < 40 && bot.liArrowInput.Count == presses && bot.onTurn; frames++)
                game.Host.Step();
            stretches.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, stretches.Min());
    }

    [Fact]
    public void NoFrameOfAnUnplayedBattleAllocatesWithoutADealOrAPress()
    {
        // The same seeded battle twice: a frame of the game that allocates does so in both, whereas the few bytes
        // that a busy test run sometimes lays on the thread from outside fall on a frame of one run only.
        var first = QuietButAllocatingFrames();
        var second = QuietButAllocatingFrames();
        Assert.Empty(first.Keys.Intersect(second.Keys).Select(frame => $"frame {frame}: {first[frame]} B"));
    }

    /// <summary>
    /// Plays the first battle of a new install, which nobody plays, and gives the bytes of each quiet frame that
    /// allocated: every frame from the one after the countdown to the result screen, but for those that deal a turn or
    /// sound a press. The first use of a look, a pose or a kind of component belongs to the frame that deals or
    /// presses, never to a quiet one.
    /// </summary>
    private static Dictionary<int, long> QuietButAllocatingFrames()
    {
        using var game = Play.NewInstall(seed: 7);
        var host = game.Host;
        host.DrawsEveryFrame = true;
        host.RunUntil(() => host.ReachableButtons().Exists(button => button.Owner.Name == "TapToPlay"), limit: 60);
        host.Tap("TapToPlay");
        host.RunUntil(() => Play.Game.CheckState(GameStates.Play), limit: 60);

        Dictionary<int, long> allocating = [];
        var (quiet, frame) = (0, 0);
        for (; frame < 60 * 70 && !Play.Game.CheckState(GameStates.Lose) && !Play.Game.CheckState(GameStates.Win); frame++)
        {
            var (turn, heard) = (Turn(), host.Audio.Sounds.Count);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (Turn() != turn || host.Audio.Sounds.Count != heard)
                continue;

            quiet++;
            if (bytes > 0)
                allocating[frame] = bytes;
        }

        Assert.True(Play.Game.CheckState(GameStates.Lose), $"The bot should win a battle that nobody plays ({frame} frames).");
        Assert.True(quiet > 3000, $"Only {quiet} of {frame} frames were quiet.");
        return allocating;

        static (bool, bool) Turn() => (LevelManager.Instance.isPlayerTurn, LevelManager.Instance.isInitLastCombo);
    }
}
