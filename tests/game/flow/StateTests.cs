/*
 * Drives a running game through state changes, settings and a lost connection, and checks the
 * sounds, the stage and the open screens. Tests alter the state or the record directly, then call
 * the method that applies it, such as SetMusic or SetUp, or step the host where the game must
 * notice by itself.
 */
namespace ArrowDuel.Game.Tests;

public sealed class StateTests
{
    [Fact]
    public void AChangeToTheCurrentStateOpensNothingAndPlaysNothing()
    {
        using var duel = Duel.Returning();
        Duel.Game.ChangeState(GameStates.Win);
        // Drops the sounds of the first change to Win, so that any sound found later comes from
        // the repeated one.
        duel.Host.ClearRecords();
        Duel.Game.ChangeState(GameStates.Win);
        Assert.Empty(duel.Host.Audio.Sounds);
        Assert.Throws<ArgumentOutOfRangeException>(() => Duel.Game.ChangeState((GameStates)7));
    }

    [Fact]
    public void TheSettingsSilenceTheEffectsAndStopTheMusicAtHome()
    {
        using var duel = Duel.NewInstall(storedRecord: """{"firstPlay":true,"musicOn":false,"soundOn":false}""");
        duel.Host.Step(3);
        Assert.False(AudioManager.Instance.asMusic!.IsPlaying);
        AudioManager.Instance.PlayAudio(Constant.SFX_WIN);
        Assert.Empty(duel.Host.Audio.Sounds);

        Duel.Record.musicOn = true;
        AudioManager.Instance.SetMusic();
        Assert.True(AudioManager.Instance.asMusic.IsPlaying);
        // The music setting is still on here, so it is the start of a level that stops the music.
        Duel.Game.ChangeState(GameStates.Start);
        Duel.Level.InitLevel(LevelModes.Easy, 2, null);
        Assert.False(AudioManager.Instance.asMusic.IsPlaying);
    }

    [Fact]
    public void TheStageTakesTheBotsColoursAndTheChosenPattern()
    {
        using var duel = Duel.NewInstall(storedRecord: """{"backgroundId":3}""");
        var stage = BackgroundController.Instance;
        var bot = stage.ColorsOf(Duel.Game.currentLevel!.botId);
        Assert.Equal((bot.laneColor, bot.parternColor), (stage.srBotLane!.Color, stage.srBotPatern!.Color));
        Assert.Equal(stage.liBotColor[0].laneColor, stage.srPlayerLane!.Color);
        Assert.Equal("backgrounds/bolts/pattern", stage.srPlayerPatern!.Picture!.Name);

        // No background has the id 42, so the earlier pattern must be cleared and not left
        // standing.
        Duel.Record.backgroundId = 42;
        stage.SetUp();
        Assert.Null(stage.srBotPatern.Picture);
    }

    [Fact]
    public void OfflineWithOfflinePlayForbiddenTheDisconnectedPopupOpensInAnyState()
    {
        using var duel = Duel.Returning();
        Resources.Add("GameUI/" + nameof(UIDisconnected), new Template(() => Compose.Node<UIDisconnected>()));
        Analytics.SetRemote("offline_play_on_off", "true");
        // The key alone opens nothing while the game is connected; the popup needs the lost
        // connection below, and two steps must still open just one.
        duel.Host.Step(2);
        Assert.Null(GameUI.Instance.ActiveElements.Find(screen => screen is UIDisconnected));

        duel.Host.Reachability = Reachability.None;
        duel.Host.Step(2);
        Assert.Single(GameUI.Instance.ActiveElements, screen => screen is UIDisconnected);
    }
}
