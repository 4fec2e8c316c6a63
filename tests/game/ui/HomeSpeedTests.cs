/*
 * Guards the cost of the home screen: how many cards are drawn, how many audio streams a preview
 * opens and how soon the list is back after a reset. The tests start from HomeTests.AtHome and
 * measure through the headless host's draw output, its audio records and the seconds that RunUntil
 * returns.
 */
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
            // A card is made of several graphics, so each one is traced up to its card and the
            // repeats are dropped.
            var drawn = game.Host.Draw().Graphics
                .Where(item => item.Graphic.Owner.IsWithin(home.contentTrans.Owner))
                .Select(item => item.Graphic.Owner.FindAbove<LevelItemUI>()!).Distinct().ToList();

            // The lower bound keeps an empty draw from passing; the upper one fails when cards
            // outside the window are drawn.
            Assert.InRange(drawn.Count, 4, 7);
            Assert.All(drawn, card => Assert.True(card.Owner.Rect.ScreenArea.Intersect(window) is { IsEmpty: false }));
        }
    }

    [Fact]
    public void A_preview_opens_one_stream_however_many_cards_restart_the_menu_music()
    {
        using var game = HomeTests.AtHome(Record);
        var home = Play.Screen<UIHome>();
        // Counted beforehand, because streams opened earlier are in the list too.
        var opened = game.Host.Audio.Streams.Count;

        game.Host.Tap(home.liItem[0].playTrialBtn!);

        Assert.Equal(opened + 1, game.Host.Audio.Streams.Count);
    }

    [Fact]
    public void A_return_home_draws_the_list_again_within_three_frames()
    {
        using var game = HomeTests.AtHome(Record, nativeAds: true);
        var before = Play.Screen<UIHome>();
        Play.Game.Reset();

        // Shows alone could be met by the old screen, so the wait also asks for a different
        // instance and for a level's title among the drawn texts.
        var seconds = game.Host.RunUntil(() => Play.Shows<UIHome>()
            && GameUI.Current!.Elements[typeof(UIHome)] != before
            && game.Host.Draw().Graphics.Any(item => item.Graphic is Text { Value: "Rooftop Rookie" }));

        // Three frames is the limit; the added 1e-6 absorbs rounding in the summed time.
        Assert.InRange(seconds, 0, 3 * HeadlessHost.FrameLength + 1e-6);
        Assert.Equal(GameContent.Current.Level.liLevel.Count, Play.Screen<UIHome>().liItem.Count);
    }
}
