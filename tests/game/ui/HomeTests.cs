/*
 * Checks the home screen: level cards and their locks, tabs, native ad cards, song previews, the
 * shop button and unlocking by a rewarded video. AtHome starts a game from a stored record and
 * waits for the screen, and the tests then tap and compare. Home and Card look things up afresh at
 * each use, which matters after Game.Reset, when the screen is a new one. Look condenses a card
 * into a tuple, so that one assertion covers its whole state.
 */
using QELM;

namespace ArrowDuel.Game.Tests;

public sealed class HomeTests
{
    /// <summary>Level 2 won on Normal, level 17 on Hard, level 3 unlocked: every other level is locked.</summary>
    private const string Record =
        """{"firstPlay":true,"firstInter":true,"liLevelData":[{"id":2,"stars":1},{"id":17,"stars":2},{"id":3,"stars":-1}]}""";

    /// <summary>
    /// Reads the current screen each time; a copy kept across Game.Reset would be the old one.
    /// </summary>
    private static UIHome Home => Play.Screen<UIHome>();

    [Fact]
    public void Each_card_shows_its_stars_its_lock_and_its_buttons()
    {
        using var game = AtHome(Record);

        Assert.Equal(GameContent.Current.Level.liLevel.Count, Home.liItem.Count);
        // A card shows one star more than the record holds: 1 gives two, 2 gives three with the
        // perfect light, and -1 gives none but unlocks the level. Level 4 has no entry, so it
        // stays locked.
        Assert.Equal((2, true, false, true), Look(Card(2)));
        Assert.Equal((3, true, true, true), Look(Card(17)));
        Assert.Equal((0, true, false, true), Look(Card(3)));
        Assert.Equal((0, false, false, false), Look(Card(4)));
        Assert.True(Card(4).unlockBtn!.Owner.IsActive);
        Assert.True(Card(4).bossImage!.Material!.IsGreyscale);
        Assert.Equal(["Rooftop Rookie", "Mochi"], [Card(2).songText!.Value!, Card(2).bossText!.Value!]);
    }

    [Fact]
    public void Tabs_filter_the_level_cards_and_leave_native_cards_alone()
    {
        using var game = AtHome(Record, nativeAds: true);
        var natives = Home.liNativeItem;
        Assert.Equal(3, natives.Count);

        game.Tap("CHILL & FUN");
        Assert.All(Home.liItem, card => Assert.Equal(card.IsChillAndFun(), card.Owner.IsActive));
        // Without this, a tab that hid nothing would pass if every card happened to match.
        Assert.Contains(Home.liItem, card => !card.Owner.IsActive);
        Assert.Same(Home.yellowTab, Home.chillTab!.Picture);
        Assert.Same(Home.purpleTab, Home.allTab!.Picture);
        Assert.Equal(2, Home.chillTab.Owner.SiblingIndex);
        Assert.All(natives, card => Assert.True(card.Owner.IsActive));

        game.Tap("FAST & FRENZY");
        Assert.All(Home.liItem, card => Assert.Equal(card.IsFastAndFrenzy(), card.Owner.IsActive));

        game.Tap("ALL");
        Assert.All(Home.liItem.Concat(natives), card => Assert.True(card.Owner.IsActive));
    }

    [Fact]
    public void Native_cards_take_their_places_and_no_room_until_their_ads_load()
    {
        using var game = AtHome(Record, nativeAds: true);
        var cards = Home.contentTrans!.Owner.Children.Select(child => child.Require<LevelItemUI>()).ToList();
        // The index counts level cards and native cards together. A missing card gives -1, which
        // falls outside each range below.
        int PlaceOf(int nativeId) => cards.FindIndex(card => card.type == LevelItemTypes.NativeAds && card.nativeId == nativeId);

        Assert.InRange(PlaceOf(2), 3, 4);
        Assert.InRange(PlaceOf(1), 7, 12);
        Assert.InRange(PlaceOf(0), 15, cards.Count - 1);
        // Some ads may have loaded by now and others not, so each card is compared with its own
        // ad's state. A card takes up room only when its holder is active and its layout element
        // enabled.
        Assert.All(Home.liNativeItem, card => Assert.Equal(
            AdsManager.Instant.NativeAdLoaded(card.nativeId), card.holder!.IsActive && card.Owner.Get<LayoutElement>()!.Enabled));
    }

    [Fact]
    public void A_native_card_hidden_before_its_ad_loads_still_shows_the_ad_once_it_loads()
    {
        using var game = AtHome(Record, nativeAds: true);
        // Picks a card whose ad is still to come; the null check makes the test fail if all have
        // loaded, as it would then prove nothing.
        var card = Home.liNativeItem.Find(item => !item.holder!.IsActive);
        Assert.NotNull(card);
        // Hides and shows the cards again while the ad is pending, which must not stop the card
        // from opening when the ad arrives.
        Home.ShowNative(false);
        game.Host.Step();
        Home.ShowNative(true);

        game.Host.RunUntil(() => card.holder!.IsActive, limit: 120);
        Assert.True(AdsManager.Instant.NativeAdLoaded(card.nativeId));
        Assert.True(card.nativeAds!.IsActive);
    }

    [Fact]
    public void With_thirteen_levels_or_fewer_the_first_native_card_goes_last()
    {
        using var game = AtHome(Record, nativeAds: true);
        // Keeps the first twelve levels. This has to come before Reset, so that the new home
        // screen is built from the short list.
        GameContent.Current.Level.liLevel.RemoveRange(12, GameContent.Current.Level.liLevel.Count - 12);
        Play.Game.Reset();
        // Steps once before waiting, since Shows asks only whether some home screen is up and the
        // old one could satisfy it.
        game.Host.Step();
        game.Host.RunUntil(() => Play.Shows<UIHome>());
        game.Host.Step();

        Assert.Same(Home.liNativeItem[0].Owner, Home.contentTrans!.Owner.Children[^1]);
    }

    [Fact]
    public void Without_the_remote_switch_there_are_no_native_cards()
    {
        using var game = AtHome(Record, nativeAds: false);
        Assert.Empty(Home.liNativeItem);
        // With no native cards this call must be harmless and leave the level cards as the only
        // children.
        Home.ShowNative(false);
        Assert.Equal(Home.liItem.Count, Home.contentTrans!.Owner.Children.Count);
    }

    [Fact]
    public void A_preview_plays_the_song_until_tapped_again_or_another_preview_starts()
    {
        using var game = AtHome(Record);
        // Single also checks that exactly one track plays before the preview starts.
        var menu = game.Host.Audio.Music.Single();

        game.Host.Tap(Card(2).playTrialBtn!);
        // The list has to hold the preview alone, so the menu track must have stopped.
        Assert.Equal(["songs/rooftop_rookie"], game.Host.Audio.Music);
        Assert.Same(Card(2).pauseTrail, Card(2).playTrialImage!.Picture);

        game.Host.Tap(Card(3).playTrialBtn!);
        Assert.Equal(["songs/midnight_noodles"], game.Host.Audio.Music);
        Assert.False(Card(2).onTrial);
        Assert.Same(Card(2).playTrial, Card(2).playTrialImage!.Picture);

        game.Host.Tap(Card(3).playTrialBtn!);
        Assert.False(Card(3).onTrial);
        // The menu may come back with any of its tracks, so the test asks for one from the
        // content's list and not for the earlier one.
        Assert.Contains(game.Host.Audio.Music.Single(), GameContent.Current.Music.Select(clip => clip.Name));
        Assert.NotNull(menu);
    }

    [Fact]
    public void A_preview_ends_by_itself_after_fifteen_seconds()
    {
        using var game = AtHome(Record);
        game.Host.Tap(Card(2).playTrialBtn!);
        // 14.9 and then 15.1 seconds in all bracket the fifteen-second limit.
        game.Run(14.9);
        Assert.True(Card(2).onTrial);
        game.Run(0.2);
        Assert.False(Card(2).onTrial);
        Assert.DoesNotContain("songs/rooftop_rookie", game.Host.Audio.Music);
    }

    [Fact]
    public void The_shop_button_wiggles_only_once_the_home_screen_has_been_left()
    {
        using var game = AtHome(Record);
        Assert.False(Home.shopAnimator!.Enabled);

        game.Host.Tap(Card(2).playBtn!);
        // Enter accepts the difficulty popup that the card's play button opened, and this is what
        // leaves the home screen.
        game.Run(0.5).Press(Key.Enter).RunUntil(GameStates.Start);
        Assert.False(Play.Shows<UIHome>());
        Play.Game.Reset();
        game.Host.Step();
        game.Host.RunUntil(() => Play.Shows<UIHome>());

        Assert.True(Home.shopAnimator!.Enabled);
    }

    [Fact]
    public void The_shop_counts_its_openings()
    {
        using var game = AtHome(Record);
        game.Tap("Shop");
        game.Press(Key.Escape).Tap("Shop").Run(2);

        Assert.Equal(2, Play.Record.openShopCount);
        // The counts are sorted first, so the test depends on the numbers 1 and 2 and not on the
        // order of the events.
        Assert.Equal([1L, 2L], game.Analytics.Named("click_shop").Select(values => (long)values["count"]!).Order());
    }

    [Fact]
    public void A_watched_video_unlocks_the_level_once_and_opens_its_difficulties()
    {
        using var game = AtHome(Record, seed: 3);
        // The unlock needs a loaded video, which may take a while to arrive.
        game.Host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 120);

        game.Host.Tap(Card(4).unlockBtn!);
        var reward = game.FakeButton("FakeReward");
        // Each press reports a reward, so two presses stand for a repeated callback; the record
        // must still gain a single entry for level 4, with -1 for unlocked but not won.
        reward.Click();
        reward.Click();
        game.Host.Step();

        Assert.Single(Play.Record.liLevelData, level => level.id == 4 && level.stars == -1);
        Assert.True(Card(4).playBtn!.Owner.IsActive);
        Assert.True(Play.Shows<UIMode>());
        Assert.Equal(4, Play.Screen<UIMode>().info!.id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_closed_unwatched_or_refused_leaves_the_level_locked(bool refused)
    {
        using var game = AtHome(Record, seed: 3);
        game.Host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 120);
        // Caps rewarded ads after the video has loaded, so the refusal comes from the cap and not
        // from a missing ad.
        if (refused)
            AdBridge.Instant.SetCappingTime(() => 600, AD_TYPE.Reward, isShowStart: false);

        game.Host.Tap(Card(4).unlockBtn!);
        if (refused)
            Assert.Null(Play.AdCloseButton());
        else
            game.FakeButton("FakeClose").Click();
        // Leaves time for a late reward to show itself before the level is checked.
        game.Run(0.5);

        // LevelOf gives null for a level without an entry, which is how a locked level is stored.
        Assert.Null(Play.Record.LevelOf(4));
        Assert.Equal((0, false, false, false), Look(Card(4)));
        Assert.True(Card(4).unlockBtn!.Owner.IsActive);
        Assert.False(Play.Shows<UIMode>());
    }

    /// <summary>
    /// A null nativeAds leaves the remote value unset, which differs from sending "false". The
    /// setup puts rewarded videos on the test network before the game starts, as FakeButton needs
    /// its panel. The extra step gives the new screen one more frame before a test reads it.
    /// </summary>
    internal static Play AtHome(string record, bool? nativeAds = null, int seed = 1)
    {
        var game = Play.NewInstall(
            seed, record, remote: nativeAds is { } shown ? [("show_native_ad", shown ? "true" : "false")] : [],
            setUp: Play.RewardsFromTheTestNetwork);
        game.Host.RunUntil(() => Play.Shows<UIHome>());
        game.Host.Step();
        return game;
    }

    private static LevelItemUI Card(int id) => Home.liItem.Find(card => card.info!.id == id)!;

    /// <summary>
    /// Counts a level as unlocked when its play button is active; the unlock button is checked
    /// apart from this.
    /// </summary>
    private static (int Stars, bool Unlocked, bool Perfect, bool Hot) Look(LevelItemUI card) => (
        card.liStar.Count(star => star.Owner.IsActive),
        card.playBtn!.Owner.IsActive,
        card.vfx_PerfectLight!.IsActive,
        card.vfx_Hot!.IsActive);
}
