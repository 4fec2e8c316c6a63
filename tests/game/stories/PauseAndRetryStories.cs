/*
 * Plays whole battles through pause, restart, quit and a replay after a loss, and checks the song,
 * timer, screens, analytics and log on the way. Each story gets its own game from InBattle,
 * already in play on level 2, drives it by keys and taps, and disposes it at the end. The managers
 * are reached through static instances, and a restart replaces the battle screen, so a screen kept
 * from before it is the old one.
 */
namespace ArrowDuel.Game.Tests;

public sealed class PauseAndRetryStories
{
    /// <summary>
    /// Stored as the user record before the start. A true firstPlay means that the first battle is
    /// behind the player, as the record saved after one shows.
    /// </summary>
    private const string Returning = """{"firstPlay":true}""";

    [Fact]
    public void EscapePausesTheBattleAndTheSongThenContinuesWhereItWas()
    {
        using var game = InBattle();
        game.Run(3);
        var song = SongManager.Instance.audioSource!;
        // This is a number copied before the pause, while song stays a live reference whose
        // Position moves on.
        var timer = LevelManager.Instance.songCountDownTime;

        game.Press(Key.Escape);
        Assert.True(Play.Shows<UIPause>());
        Assert.True(Play.Game.CheckState(GameStates.Pause));
        Assert.Equal("ui/icons/play", PauseIcon.Picture!.Name);
        var heard = song.Position;

        // The popup keeps every key from the battle beneath.
        game.Press(Key.Left).Press(Key.D).Run(2);
        Assert.Empty(PlayerController.Instance.liArrowInput);
        Assert.Equal(heard, song.Position);
        Assert.Equal(timer, LevelManager.Instance.songCountDownTime, 1);

        game.Press(Key.Escape).Run(1);
        Assert.False(Play.Shows<UIPause>());
        Assert.True(Play.Game.CheckState(GameStates.Play));
        Assert.Equal("ui/icons/pause", PauseIcon.Picture!.Name);
        Assert.Equal(heard + 1, song.Position, 1);
        // The timer must equal what is left of the clip. Had it run on during the two paused
        // seconds, it would now be about two seconds short.
        Assert.Equal(song.Clip!.Length - song.Position, LevelManager.Instance.songCountDownTime, 1);

        // So they do after the window loses its focus for a while.
        game.Host.SetFocus(false);
        // The story asks only that song and timer agree after these five seconds, not that either
        // stood still.
        game.Run(5);
        game.Host.SetFocus(true);
        game.Run(1);
        Assert.Equal(song.Clip.Length - song.Position, LevelManager.Instance.songCountDownTime, 1);
    }

    [Fact]
    public void RestartFromPauseStopsTheSongAndCountsDownAgainOnAFreshBattleScreen()
    {
        using var game = InBattle();
        game.Run(4);
        // Kept now because Play.Battle looks up the current screen at each read and gives the new
        // one after the restart.
        var first = Play.Battle!;
        game.Press(Key.Escape);
        Assert.True(Play.Shows<UIPause>());
        Assert.False(SongManager.Instance.audioSource!.IsPlaying);
        // Set before the tap, since the restart itself asks for the interstitial, as the log line
        // shows.
        Analytics.SetRemote("inter_session", "0");
        game.Tap("Restart");
        Assert.Equal(GameStates.Start, Play.Game.State);
        Assert.Contains(game.Host.LogLines, InterstitialAsked);

        Assert.False(SongManager.Instance.audioSource!.IsPlaying);
        Assert.Equal(0, SongManager.Instance.audioSource.Position);
        Assert.True(Play.Shows<UILoading>());

        // The interstitial holds the game until it is closed; then the loading screen goes on.
        game.CloseAd().Run(2.1);
        Assert.False(Play.Shows<UILoading>());
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, Play.Battle);
        // Only the last part of the picture's path is compared, so "a/b/ready" would give "ready".
        Assert.Equal("ready", Play.Battle!.startText.Picture!.Name.Split('/')[^1]);
        game.RunUntil(GameStates.Play, limit: 6);
    }

    [Fact]
    public void QuittingFromPauseLogsTheQuitAndGoesHome()
    {
        using var game = InBattle();
        game.Run(2).Press(Key.Escape).Tap("Quit");
        var end = Assert.Single(game.Analytics.Named("level_end"));
        Assert.Equal(["quit", 2L, "Easy"], [end["status"], end["song_id"], end["mode_id"]]);

        game.Run(0.5);
        Assert.True(Play.Game.CheckState(GameStates.Home));
        Assert.False(Play.Shows<UIPause>());
    }

    [Fact]
    public void ALostBattleCanBePlayedAgainFromTheLoseScreen()
    {
        using var game = InBattle(seed: 5);
        // With wrongFrom at 0 every arrow is swapped for the next one in the enum, modulo four, so
        // no press of the player is right.
        Assert.Equal(GameStates.Lose, game.PlayEveryCombo(wrongFrom: 0));
        Assert.Contains("sounds/lose", game.Host.Audio.Sounds);
        var lost = Play.Battle!;

        Analytics.SetRemote("inter_session", "0");
        game.Run(1.6).Tap("Retry");
        Assert.Contains(game.Host.LogLines, InterstitialAsked);
        Assert.True(Play.Shows<UILoading>());
        Assert.False(Play.Shows<UILose>());
        game.CloseAd().Run(2.1);
        Assert.True(lost.IsDestroyed);
        // The new screen starts at zero, so nothing of the lost battle's score is carried over.
        Assert.Equal("0", Play.Battle!.playerScore.Value);
        game.RunUntil(GameStates.Play, limit: 6);
        Assert.Equal(GameStates.Win, game.PlayEveryCombo());
    }

    private static bool InterstitialAsked(LogLine line) => line.Message.EndsWith(" AD: Show Inter");

    /// <summary>
    /// Looked up through Play.Battle at each read, so it follows the current screen; it fails when
    /// no battle screen exists.
    /// </summary>
    private static Image PauseIcon => Play.Battle!.pauseBtn.Owner.Find("Icon")!.Require<Image>();

    /// <summary>A returning player in the first seconds of level 2 on Easy.</summary>
    private static Play InBattle(int seed = 1) => Play.NewInstall(seed, Returning).StartLevel(2, LevelModes.Easy);
}
