namespace ArrowDuel.Game.Tests;

public sealed class BattleSpeedTests
{
    [Fact]
    public void ABattleFrameWithNoDealOrPressAllocatesNothing()
    {
        using var game = Play.NewInstall(seed: 2, storedRecord: """{"firstPlay":true}""");
        var manager = Play.Game;
        manager.currentLevel = manager.level.liLevel.Find(info => info.id == 2);
        manager.ChangeState(GameStates.Start);
        LevelManager.Instance.InitLevel(LevelModes.Easy, 2, manager.currentLevel!.song);
        game.RunUntil(GameStates.Play, limit: 10);
        game.Host.DrawsEveryFrame = true;

        // Into a turn, past the bubble's growth, and a few seconds of play to warm every cache.
        game.Host.RunUntil(() => BotController.Instance.onTurn);
        game.Run(0.5);
        game.Host.RunUntil(() => BotController.Instance.onTurn is false);
        game.Host.RunUntil(() => BotController.Instance.onTurn);
        game.Run(0.5);

        var presses = BotController.Instance.liArrowInput.Count;
        var frames = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (; frames < 20 && BotController.Instance.liArrowInput.Count == presses; frames++)
            game.Host.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.InRange(frames, 10, 20);
        Assert.Equal(0, allocated);
    }
}
