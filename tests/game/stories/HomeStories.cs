/*
 * Tells one long story over two launches: the player wins twice, browses the home list, buys a
 * background and an arrow set with rewarded ads, turns the audio off, then starts again and finds
 * it all kept. Both installs use the same temporary folder, which is the only thing that carries
 * over. GoHome, Card and Stars hide the steps repeated between battles.
 */
namespace ArrowDuel.Game.Tests;

public sealed class HomeStories : IDisposable
{
    // The result screens keep their rectangles to themselves here, so that nothing covers their buttons.
    private static readonly (string, string)[] Remote = [("show_mrec_win", "false"), ("show_mrec_lose", "false")];

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_player_wins_picks_a_harder_mode_dresses_the_stage_mutes_the_music_and_finds_it_all_next_time()
    {
        const int neon = 2;
        int background;
        // The first game must be disposed before the second opens the same folder, hence the block
        // around it.
        using (var game = Play.NewInstall(seed: 3, dataFolder: folder.Path, remote: Remote, setUp: Play.RewardsFromTheTestNetwork))
        {
            game.Host.RunUntil(() => Play.Shows<UIInGame>());
            game.Press(Key.Space).RunUntil(GameStates.Play);
            Assert.Equal(GameStates.Win, game.PlayEveryCombo());
            GoHome(game);
            // A first win is stored as 0 stars and shown as one, so the card is one ahead of the
            // record.
            Assert.Equal(1, Stars(Card(2)));

            game.Host.Tap(Card(2).playBtn!);
            game.Run(0.4);
            Assert.Equal("Normal", Play.Screen<UIMode>().modeText!.Value);
            game.Press(Key.Enter).RunUntil(GameStates.Start).RunUntil(GameStates.Play, limit: 10);
            Assert.Equal(LevelModes.Normal, Play.Game.currentMode);
            Assert.Equal(GameStates.Win, game.PlayEveryCombo());
            GoHome(game);
            Assert.Equal(2, Stars(Card(2)));

            var list = Play.Screen<UIHome>().contentTrans!.Owner.Parent!;
            game.Host.Send(InputEvent.Wheel(list.Rect.ScreenArea.Centre, -4));
            game.Run(1);
            Assert.True(list.Require<ScrollList>().Offset > 500);
            game.Tap("FAST & FRENZY");
            Assert.False(Card(2).Owner.IsActive);
            game.Tap("ALL");
            // Scrolls further up than the list went down, so that card 2 is back in view and can
            // be tapped.
            game.Host.Send(InputEvent.Wheel(list.Rect.ScreenArea.Centre, 10));
            game.Run(1);

            game.Host.Tap(Card(2).playTrialBtn!);
            Assert.Equal(["songs/rooftop_rookie"], game.Host.Audio.Music);
            // The same button starts and stops the trial, so the second tap must silence the song.
            game.Host.Tap(Card(2).playTrialBtn!);
            Assert.DoesNotContain("songs/rooftop_rookie", game.Host.Audio.Music);

            game.Tap("Shop").Run(0.2);
            // The reward ad loads in virtual time; tapping the item before it is ready would leave
            // no ad to click through.
            game.Host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 120);
            // Any locked background will do, so its id is remembered for the second launch instead
            // of being fixed.
            var card = Play.Screen<UIShop>().liItem.Find(item => item.info is { type: ShopItemTypes.Background, unlocked: false })!;
            background = card.info.id;
            game.Host.Tap(card);
            game.FakeButton("FakeReward").Click();
            game.FakeButton("FakeClose").Click();
            game.Tap("ARROWS");
            game.Host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 120);
            game.Host.Tap(Play.Screen<UIShop>().liItem.Find(item => item.info is { type: ShopItemTypes.Arrow, id: neon })!);
            game.FakeButton("FakeReward").Click();
            game.FakeButton("FakeClose").Click();
            game.Press(Key.Escape).Run(0.2);
            Assert.Equal((background, neon), (Play.Record.backgroundId, Play.Record.arrowId));

            game.Tap("Settings").Run(0.4).Tap("MUSIC").Tap("SOUND").Press(Key.Escape).Run(0.4);
            Assert.Empty(game.Host.Audio.Music);
        }

        using var again = Play.NewInstall(dataFolder: folder.Path, remote: Remote);
        // The first battle is already on record, so this launch leads to the home screen and not
        // into a battle.
        again.Host.RunUntil(() => Play.Shows<UIHome>());
        again.Host.Step();
        Assert.Equal(2, Stars(Card(2)));
        Assert.Empty(again.Host.Audio.Music);

        again.Host.Tap(Card(2).playBtn!);
        again.Run(0.4);
        // Easy and Normal are won, so the mode offered next is Hard.
        Assert.Equal("Hard", Play.Screen<UIMode>().modeText!.Value);
        again.Press(Key.Enter).RunUntil(GameStates.Start);
        var pattern = GameContent.Current.Background.liBackground.Find(item => item.id == background)!.patern;
        Assert.Same(pattern, BackgroundController.Instance.srPlayerPatern!.Picture);

        again.RunUntil(GameStates.Play, limit: 10).UntilPlayerTurn();
        var arrows = GameContent.Current.Arrow.liArrow.Find(item => item.id == neon)!.liSprite;
        // Looks at what is really drawn, so the test fails if the arrow set is stored but not
        // used.
        var shown = again.Host.Draw().Graphics.Select(item => item.Graphic).OfType<Image>().Select(image => image.Picture);
        Assert.Contains(shown, picture => picture is not null && arrows.Contains(picture));
        // The countdown has run by now, so an empty list proves that the sound setting was kept
        // too.
        Assert.Empty(again.Host.Audio.Sounds);
    }

    private static void GoHome(Play game)
    {
        // The result screen shows its home button only after a delay, and Escape is pressed once
        // that has passed.
        game.Run(2);
        game.Press(Key.Escape);
        game.Host.Step();
        game.Host.RunUntil(() => Play.Shows<UIHome>());
        // One more frame lets the home screen settle before its cards are read or tapped.
        game.Host.Step();
    }

    private static LevelItemUI Card(int id) => Play.Screen<UIHome>().liItem.Find(card => card.info!.id == id)!;

    private static int Stars(LevelItemUI card) => card.liStar.Count(star => star.Owner.IsActive);
}
