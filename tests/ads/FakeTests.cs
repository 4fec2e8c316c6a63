namespace ArrowDuel.Ads.Tests;

/// <summary>The test network's panels, which fail at random as real networks do, so each test shows until one opens.</summary>
public sealed class FakeTests : AdsTest
{
    [Fact]
    public void The_reward_button_gives_watched_at_each_press_and_the_close_button_closes()
    {
        var module = Start(AD_TYPE.Reward);
        Open(module);

        Host.Tap("FakeReward");
        Host.Tap("FakeReward");
        Host.Tap("FakeClose");
        Host.Step();

        Assert.Equal(["0 Open", "0 Watched", "0 Watched", "0 Closed"], States[^4..]);
        Assert.Equal(2, Events.Count(name => name == nameof(AdUnitEvent.OnRewarded)));
        Assert.False(module.IsUnitShowed);
    }

    [Fact]
    public void A_fake_rectangle_opens_full_then_collapses_and_grows_at_each_press()
    {
        Data.BannerPosition = BannerPosition.BottomCenter;
        var module = (FakeCollapsibleModule)Start(AD_TYPE.MRecs);
        Open(module);
        var area = module.unitTemplate!.Children[0].Rect;

        Assert.Equal(["0 Click", "0 Open"], States[^2..]);
        Assert.Equal((new Vector2(0.3f, 0), new Vector2(0.7f, 0.3f)), (area.AnchorMin, area.AnchorMax));
        Assert.Contains("Collapse", Host.Texts());

        Host.Tap("FakeCollapse");
        Host.Step();
        Assert.Equal(new Vector2(0.88f, 0.12f), area.AnchorMax);
        Assert.Contains("Full", Host.Texts());
        Assert.Equal("0 Click", States[^1]);
    }

    [Fact]
    public void A_fake_app_open_ad_answers_closed_at_once_while_the_game_has_no_ads()
    {
        var module = Start(AD_TYPE.Aoa);
        AdBridge.IsNoAds = true;

        module.Load(0);
        Host.Run(3);
        Assert.False(module.IsLoaded(0));
        module.Show(0, Hear, "menu");
        Assert.Equal(["0 Closed"], States);
    }

    /// <summary>
    /// The close button acts on the unit last opened, not on unit 0: it reports that unit's text, answers for its ID
    /// and loads it again. <c>Hide</c> only reports the panel closed, and leaves it up and the ad showing.
    /// </summary>
    [Fact]
    public void A_fake_app_open_ad_closes_and_reloads_the_unit_it_opened_and_a_hide_only_reports_it_closed()
    {
        AddUnit(AD_TYPE.Aoa, AD_NETWORK.Base, "fake-Aoa-0");
        var module = Start(AD_TYPE.Aoa, "fake-Aoa-1");
        Host.RunUntil(() => module.IsLoaded(0), limit: 30);
        Open(module, 1);
        Forget();

        module.Hide(1);
        Host.Step();
        Assert.Equal([nameof(AdUnitEvent.OnClosed)], Events);
        Assert.Equal(["fake-Aoa-1"], Payloads[0]);
        Assert.Empty(States);
        Assert.True(HasButton("FakeClose"));
        Assert.True(module.IsUnitShowed);

        Host.Tap("FakeClose");
        Host.Step();
        Assert.Equal(["1 Closed"], States);
        Assert.Equal([nameof(AdUnitEvent.OnClosed), nameof(AdUnitEvent.OnClosed)], Events);
        Assert.Equal(["fake-Aoa-1"], Payloads[1]);
        Assert.False(module.IsUnitShowed);
        Assert.False(HasButton("FakeClose"));
        Assert.Equal((true, false), (module.IsLoaded(0), module.IsLoaded(1)));

        Host.RunUntil(() => module.IsLoaded(1), limit: 30);
        Host.Step();
        Assert.Equal(["fake-Aoa-1"], Payloads[Events.LastIndexOf(nameof(AdUnitEvent.OnLoaded))]);
    }

    private AdUnitModule Start(AD_TYPE type, string? unit = null)
    {
        AddUnit(type, AD_NETWORK.Base, unit ?? $"fake-{type}");
        StartSdk(type);
        return Bridge.InitModules[AD_NETWORK.Base].AdUnitModule[type];
    }

    /// <summary>Shows until a draw opens the panel; the draws that fail answer <c>Interupt</c>.</summary>
    private void Open(AdUnitModule module, int ID = 0)
    {
        Host.RunUntil(() => module.IsLoaded(ID), limit: 30);
        for (var tries = 0; !States.Contains($"{ID} Open"); tries++)
        {
            Assert.True(tries < 50);
            module.Show(ID, Hear, "menu");
            Host.Step();
        }
        Host.Step();
    }
}
