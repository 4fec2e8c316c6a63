namespace ArrowDuel.Game.Tests;

public sealed class ResultScreenTests : IDisposable
{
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
        Assert.DoesNotContain(game.Host.ReachableButtons(), button => button.Owner.IsWithin(lose.Owner));

        game.Run(0.2);
        Assert.All([lose.title.Owner, lose.homeBtn.Owner, lose.playBtn.Owner], part => Assert.True(part.IsActive));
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
        Assert.Equal(["sounds/win"], game.Host.Audio.Sounds.Where(sound => sound == "sounds/win"));

        game.Tap("Home").Run(0.5);
        Assert.True(win.IsDestroyed);
        Assert.True(Play.Game.CheckState(GameStates.Home));
    }
}
