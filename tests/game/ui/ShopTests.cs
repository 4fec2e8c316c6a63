/*
 * Plays through the shop with different stored records: what is owned and chosen, what the preview
 * shows, and how a locked item is won by watching a video. AtShop starts a game with ads from the
 * test network and opens the shop from the home screen. The tests then tap cards and compare three
 * things that must agree: the saved record, the marks on the cards and the preview pictures.
 */
using QELM;

namespace ArrowDuel.Game.Tests;

public sealed class ShopTests
{
    private static UIShop Shop => Play.Screen<UIShop>();

    [Fact]
    public void A_new_player_owns_the_first_background_and_arrows_and_the_other_skins_are_coming()
    {
        using var game = AtShop("""{"firstPlay":true}""");
        // Comparing the whole list of ids proves that the first background is owned and that no
        // other one is.
        Assert.Equal([1], Cards(ShopItemTypes.Background).Where(card => card.info.unlocked).Select(card => card.info.id));
        Assert.Equal([1], Cards(ShopItemTypes.Arrow).Where(card => card.info.choosed).Select(card => card.info.id));

        game.Tap("SKINS");
        // The skin cards are read from the children of their tab's content, while Cards finds
        // backgrounds and arrows in the shop's item list.
        var skins = Shop.skinContent!.Children.Select(child => child.Require<ShopItemUI>()).ToList();
        Assert.Equal(GameContent.Current.Skin.liSkin.Count, skins.Count);
        Assert.All(skins, card => Assert.Equal(card.info.id != 1, card.comingSoonText!.Owner.IsActive));
        Assert.All(skins, card => Assert.Equal(card.info.id == 1, card.adsIcon!.IsActive));
        Assert.True(skins[0].tick!.IsActive);

        // A skin that is still coming cannot be chosen: the tap leaves the tick on the first one.
        game.Host.Tap(skins[1]);
        Assert.False(skins[1].tick!.IsActive);
        Assert.True(skins[0].tick!.IsActive);
    }

    [Fact]
    public void The_first_opening_previews_the_chosen_background_and_arrows()
    {
        using var game = AtShop("""{"firstPlay":true,"backgroundId":2,"arrowId":3,"liBackgroundId":[1,2],"liArrowId":[1,3]}""");
        var chosen = GameContent.Current.Arrow.liArrow.Find(arrows => arrows.id == 3)!;

        Assert.Same(GameContent.Current.Background.liBackground.Find(item => item.id == 2)!.patern, Shop.bg!.Picture);
        Assert.True(Shop.bg.Owner.IsActive);
        // The skin's sprites are stored in the order left, down, up, right, and the preview has to
        // follow it.
        Assert.Equal(chosen.liSprite, [Shop.left!.Picture!, Shop.down!.Picture!, Shop.up!.Picture!, Shop.right!.Picture!]);

        // Hiding and showing the shop again with the arrows tab open must bring back both the
        // background and the arrows of the preview.
        game.Tap("ARROWS");
        Shop.Hide();
        Shop.Show();
        Assert.True(Shop.bg.Owner.IsActive);
        Assert.True(Shop.liArrow!.IsActive);
    }

    [Fact]
    public void Tapping_an_owned_background_chooses_it_and_a_locked_arrow_skin_is_previewed_and_won_by_video()
    {
        using var game = AtShop("""{"firstPlay":true,"liBackgroundId":[1,2]}""");
        var second = Cards(ShopItemTypes.Background).Find(card => card.info.id == 2)!;
        game.Host.Tap(second);
        Assert.Equal(2, Play.Record.backgroundId);
        Assert.True(second.tick!.IsActive);
        Assert.False(Cards(ShopItemTypes.Background)[0].tick!.IsActive);

        game.Tap("ARROWS");
        // A locked item is won through a video, so one has to be loaded before the card is tapped.
        game.Host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 120);
        var neon = Cards(ShopItemTypes.Arrow).Find(card => card.info.id == 2)!;
        Assert.True(neon.lockState!.IsActive && neon.maskBg!.Enabled);
        game.Host.Tap(neon);
        // The tap changes only the preview; the record keeps arrow skin 1 until the reward
        // arrives.
        Assert.Same(GameContent.Current.Arrow.liArrow.Find(arrows => arrows.id == 2)!.liSprite[0], Shop.left!.Picture);
        Assert.Equal(1, Play.Record.arrowId);

        // The second click must not give the reward again: the list stays at 1 and 2, without
        // another 2.
        var reward = game.FakeButton("FakeReward");
        reward.Click();
        reward.Click();
        Assert.Equal([1, 2], Play.Record.liArrowId);
        Assert.Equal(2, Play.Record.arrowId);
        Assert.True(neon.tick!.IsActive);
        Assert.False(neon.lockState.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_closed_unwatched_or_refused_leaves_the_item_locked_and_refreshes_the_cards(bool refused)
    {
        using var game = AtShop("""{"firstPlay":true}""");
        game.Tap("ARROWS");
        game.Host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 120);
        // The cap is set only after the video has loaded, so the refusal comes from the cap and
        // not from a missing video.
        if (refused)
            AdBridge.Instant.SetCappingTime(() => 600, AD_TYPE.Reward, isShowStart: false);
        var neon = Cards(ShopItemTypes.Arrow).Find(card => card.info.id == 2)!;
        var third = Cards(ShopItemTypes.Arrow).Find(card => card.info.id == 3)!;

        // The tap refreshes the cards itself; arrow skin 3, owned only after that, shows as owned only if the video's
        // answer refreshes them again.
        neon.btn!.Click();
        Play.Record.liArrowId.Add(3);
        // Adding to the record does not touch the card, so it must still look locked before the
        // video's answer.
        Assert.True(third.lockState!.IsActive);
        // A refused video never opens, so there is no close button; otherwise the ad is closed
        // before its reward is earned.
        if (refused)
            Assert.Null(Play.AdCloseButton());
        else
            game.FakeButton("FakeClose").Click();
        game.Run(0.5);

        // The 3 was added by the test itself; arrow skin 2 must not have joined it.
        Assert.Equal([1, 3], Play.Record.liArrowId);
        Assert.Equal(1, Play.Record.arrowId);
        Assert.True(neon.lockState!.IsActive && neon.maskBg!.Enabled);
        Assert.False(neon.tick!.IsActive);
        Assert.True(Cards(ShopItemTypes.Arrow)[0].tick!.IsActive);
        Assert.False(third.lockState.IsActive);
        // The preview stays on the skin that was tapped, although it was not won.
        Assert.Same(GameContent.Current.Arrow.liArrow.Find(arrows => arrows.id == 2)!.liSprite[0], Shop.left!.Picture);
    }

    private static Play AtShop(string record)
    {
        // With this seed the test network loads the first video, and shows it.
        var game = Play.NewInstall(seed: 3, storedRecord: record, setUp: Play.RewardsFromTheTestNetwork);
        game.Host.RunUntil(() => Play.Shows<UIHome>());
        game.Host.Step();
        game.Tap("Shop").Run(0.2);
        return game;
    }

    /// <summary>
    /// FindAll keeps the list's order, so index 0 is the first card of that type.
    /// </summary>
    private static List<ShopItemUI> Cards(ShopItemTypes type) => Shop.liItem.FindAll(card => card.info.type == type);
}
