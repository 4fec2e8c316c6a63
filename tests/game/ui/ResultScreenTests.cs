/*
 * Checks the win and lose screens: when their parts appear, which sound plays, and when and where
 * the medium rectangle ad shows. The tests jump straight to a result with ChangeState instead of
 * playing a battle, then run simulated time and look at the screen. The title and buttons must
 * still be hidden at 1.4 s and be there at 1.6 s, and the timing checks are built around those two
 * moments.
 */
namespace ArrowDuel.Game.Tests;

public sealed class ResultScreenTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so none of them shares a
    /// game.
    /// </summary>
    private readonly Play game = Play.NewInstall(seed: 4, storedRecord: """{"firstPlay":true}""");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTitleAndButtonsAppearAfterAPauseTheTitleFadingInAndHomeGrowing()
    {
        var lose = Play.Screen<UILose>();
        Play.Game.ChangeState(GameStates.Lose);
        Assert.True(Play.Shows<UILose>());
        Assert.Contains("sounds/lose", game.Host.Audio.Sounds);

        game.Run(1.4);
        Assert.All([lose.title.Owner, lose.homeBtn.Owner, lose.playBtn.Owner], part => Assert.False(part.IsActive));
        // While the pause lasts, none of the screen's buttons may be reached by a tap.
        Assert.DoesNotContain(game.Host.ReachableButtons(), button => button.Owner.IsWithin(lose.Owner));

        game.Run(0.2);
        Assert.All([lose.title.Owner, lose.homeBtn.Owner, lose.playBtn.Owner], part => Assert.True(part.IsActive));
        // At 1.6 s the title and the home button must be caught midway, while the play button has
        // its full size at once.
        Assert.InRange(lose.title.Alpha, 0.01f, 0.99f);
        Assert.InRange(lose.homeBtn.Transform.LocalScale.X, 0.01f, 0.99f);
        Assert.Equal(Vector3.One, lose.playBtn.Transform.LocalScale);

        game.Run(0.3);
        Assert.Equal(1, lose.title.Alpha);
        Assert.Equal(Vector3.One, lose.homeBtn.Transform.LocalScale);
    }

    [Fact]
    public void AWinShowsItsScreenOnceAndAReturnHomeReloadsTheScene()
    {
        var win = Play.Screen<UIWin>();
        Play.Game.ChangeState(GameStates.Win);
        game.Run(2);
        // Comparing with a list of one proves that the sound played exactly once in the two
        // seconds.
        Assert.Equal(["sounds/win"], game.Host.Audio.Sounds.Where(sound => sound == "sounds/win"));

        game.Tap("Home").Run(0.5);
        // The old screen being destroyed, and not just hidden, is what shows that the scene was
        // loaded again.
        Assert.True(win.IsDestroyed);
        Assert.True(Play.Game.CheckState(GameStates.Home));
    }

    /// <summary>
    /// The rows also fix how the value is read: "1" switches the ad on like "true", and "off"
    /// switches it off like "false".
    /// </summary>
    [Theory]
    [InlineData(GameStates.Win, "show_mrec_win", "true", true)]
    [InlineData(GameStates.Win, "show_mrec_win", "false", false)]
    [InlineData(GameStates.Lose, "show_mrec_lose", "1", true)]
    [InlineData(GameStates.Lose, "show_mrec_lose", "off", false)]
    public void TheMediumRectangleShowsWithTheTitleOnlyWhenTheScreensSwitchIsOn(
        GameStates result, string key, string value, bool shows)
    {
        Analytics.SetRemote(key, value);
        Play.Game.ChangeState(result);
        game.Run(1.4);
        Assert.DoesNotContain(game.Host.LogLines, MrecShows);
        game.Run(0.2);
        Assert.Equal(shows, game.Host.LogLines.Any(MrecShows));
    }

    [Theory]
    [InlineData(GameStates.Win, "show_mrec_win")]
    [InlineData(GameStates.Lose, "show_mrec_lose")]
    public void TheMediumRectangleCoversNoButtonOfTheScreen(GameStates result, string key)
    {
        Analytics.SetRemote(key, "true");
        Play.Game.ChangeState(result);
        // The check has to wait for the ad's own button, since before that there is nothing that
        // could cover the others.
        game.Host.RunUntil(() => game.Host.ReachableButtons().Exists(button => button.Owner.Name == "RectangleAd"));
        var names = game.Host.ReachableButtons().Select(button => button.Owner.Name).ToList();
        Assert.Contains("Home", names);
        // Retry belongs to the lose screen only, so on a win it must be missing from the list.
        Assert.Equal(result == GameStates.Lose, names.Contains("Retry"));
    }

    private static bool MrecShows(LogLine line) => line.Message.Contains("Call Show Ad MRecs");
}
