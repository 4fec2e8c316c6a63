using System.Diagnostics;

namespace ArrowDuel.Game.Tests;

public sealed class HomeSpeedTests
{
    private const string Record = """{"firstPlay":true,"firstInter":true}""";

    [Fact]
    public void The_list_draws_only_the_cards_in_its_window_wherever_it_is_scrolled()
    {
        using var game = HomeTests.AtHome(Record);
        var home = Play.Screen<UIHome>();
        var list = home.contentTrans!.Owner.Parent!;

        foreach (var notches in new[] { 0, -3, -6 })
        {
            var window = list.Rect.ScreenArea;
            game.Host.Send(InputEvent.Wheel(window.Centre, notches));
            game.Run(1);
            var drawn = game.Host.Draw().Graphics
                .Where(item => item.Graphic.Owner.IsWithin(home.contentTrans.Owner))
                .Select(item => item.Graphic.Owner.FindAbove<LevelItemUI>()!).Distinct().ToList();

            Assert.InRange(drawn.Count, 4, 7);
            Assert.All(drawn, card => Assert.True(card.Owner.Rect.ScreenArea.Intersect(window) is { IsEmpty: false }));
        }
    }

    [Fact]
    public void A_preview_opens_one_stream_however_many_cards_restart_the_menu_music()
    {
        using var game = HomeTests.AtHome(Record);
        var home = Play.Screen<UIHome>();
        var opened = game.Host.Audio.Streams.Count;

        var seconds = Timed(() => game.Host.Tap(home.liItem[0].playTrialBtn!));

        Assert.Equal(opened + 1, game.Host.Audio.Streams.Count);
        Assert.InRange(seconds, 0, 0.05);
    }

    [Fact]
    public void A_return_home_rebuilds_the_list_in_a_moment()
    {
        using var game = HomeTests.AtHome(Record, nativeAds: true);
        Play.Game.Reset();

        var seconds = Timed(() => game.Host.Step(2));

        Assert.True(Play.Shows<UIHome>());
        Assert.InRange(seconds, 0, 0.1);
    }

    private static double Timed(Action action)
    {
        var clock = Stopwatch.StartNew();
        action();
        return clock.Elapsed.TotalSeconds;
    }
}
