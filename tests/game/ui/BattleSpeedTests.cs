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

        // From the frame after a press, while the slider, the faces and the figures still move, to the next press.
        game.Host.Step();
        var presses = bot.liArrowInput.Count;
        var frames = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (; frames < 40 && bot.liArrowInput.Count == presses && bot.onTurn; frames++)
            game.Host.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(frames, 20, 40);
        Assert.Equal(0, allocated);
    }
}
