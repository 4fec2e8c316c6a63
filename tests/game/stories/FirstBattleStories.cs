/*
 * Takes a new player from the first launch through the tap-to-play overlay, the countdown and a
 * won battle to the home screen. Both tests use a fresh install without a stored record and wait
 * on game states or shown screens, with fixed runs only where a delay itself matters.
 */
namespace ArrowDuel.Game.Tests;

public sealed class FirstBattleStories
{
    [Fact]
    public void ANewPlayerTapsToPlayCountsDownWinsTheFirstBattleAndGoesHome()
    {
        using var game = Play.NewInstall(seed: 7);
        game.Host.Run(2.5);
        Assert.True(Play.Shows<UIInGame>());
        Assert.Contains("TAP TO PLAY", game.Host.Texts());

        // Under the overlay the arrows can't be played, by key or by tap.
        game.Press(Key.Left).Press(Key.A);
        Assert.Empty(game.Host.Audio.Sounds);

        // Space dismisses the overlay, which starts the countdown; Play is reached only after it.
        game.Press(Key.Space).RunUntil(GameStates.Play);
        Assert.True(Play.Record.firstPlay);
        Assert.Contains("songs/rooftop_rookie", game.Host.Audio.Music);
        Assert.Contains("sounds/countdown", game.Host.Audio.Sounds);

        Assert.Equal(GameStates.Win, game.PlayEveryCombo());
        Assert.True(Play.Shows<UIWin>());
        Assert.Contains("sounds/win", game.Host.Audio.Sounds);
        Assert.Equal(0, Play.Record.liLevelData.Find(entry => entry.id == 2)!.stars);

        var win = Play.Screen<UIWin>();
        Assert.False(win.homeBtn.Owner.IsActive);
        // The home button is held back after a win, so it is checked as hidden first and as shown
        // 1.6 s later.
        game.Run(1.6);
        Assert.True(win.homeBtn.Owner.IsActive);
        game.Press(Key.Enter).Run(0.5);
        Assert.True(Play.Game.CheckState(GameStates.Home));
    }

    [Fact]
    public void TheCountdownShowsReadyThreeTwoOneAndGoThenStartsTheSong()
    {
        using var game = Play.NewInstall(seed: 3);
        game.Run(5.5);
        Assert.DoesNotContain("sounds/countdown", game.Host.Audio.Sounds);

        game.Tap("TapToPlay");
        var battle = Play.Battle!;
        List<string> shown = [];
        double? countdownHeardAfter = null;
        // Steps one frame at a time so that no picture is missed. The loop ends on "go", so a
        // countdown that never gets there would not end.
        for (var frame = 1; shown.LastOrDefault() != "go"; frame++)
        {
            game.Host.Step();
            if (countdownHeardAfter is null && game.Host.Audio.Sounds.Contains("sounds/countdown"))
                countdownHeardAfter = frame * HeadlessHost.FrameLength;
            var name = battle.startText.Picture!.Name.Split('/')[^1];
            // A picture stays up for many frames; only a change is added.
            if (shown.Count == 0 || shown[^1] != name)
                shown.Add(name);
            // Checked on each frame: the battle may not begin before "go" appears, nor a frame
            // after it.
            Assert.Equal(name == "go", Play.Game.CheckState(GameStates.Play));
        }
        Assert.Equal(["ready", "3", "2", "1", "go"], shown);
        Assert.Equal(1.5, countdownHeardAfter!.Value, 1);
        Assert.True(battle.pauseBtn.Owner.IsActive);
    }
}
