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

    private AdUnitModule Start(AD_TYPE type)
    {
        AddUnit(type, AD_NETWORK.Base, $"fake-{type}");
        StartSdk(type);
        return Bridge.InitModules[AD_NETWORK.Base].AdUnitModule[type];
    }

    /// <summary>Shows until a draw opens the panel; the draws that fail answer <c>Interupt</c>.</summary>
    private void Open(AdUnitModule module)
    {
        Host.RunUntil(() => module.IsLoaded(0), limit: 30);
        for (var tries = 0; !States.Contains("0 Open"); tries++)
        {
            Assert.True(tries < 50);
            module.Show(0, Hear, "menu");
            Host.Step();
        }
        Host.Step();
    }
}
