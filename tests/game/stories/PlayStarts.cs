namespace ArrowDuel.Game.Tests;

internal static class PlayStarts
{
    /// <summary>
    /// Starts a level in any mode, locked or not, as the difficulty popup's play button does, and runs through the
    /// countdown.
    /// </summary>
    public static Play StartLevel(this Play game, int level, LevelModes mode)
    {
        GameUI.Instance.Get<UIHome>()?.Hide();
        var manager = Play.Game;
        manager.currentLevel = manager.level.liLevel.Find(info => info.id == level);
        manager.currentMode = mode;
        manager.ChangeState(GameStates.Start);
        LevelManager.Instance.InitLevel(mode, level, manager.currentLevel!.song);
        BackgroundController.Instance.SetUp();
        return game.RunUntil(GameStates.Play, limit: 10);
    }

    public static GameStates RunUntilResult(this Play game)
    {
        game.Host.RunUntil(() => Play.Game.CheckState(GameStates.Win) || Play.Game.CheckState(GameStates.Lose));
        return Play.Game.State;
    }
}
