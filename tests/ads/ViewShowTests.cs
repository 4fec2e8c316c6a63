/*
 * Shows one banner-like or native ad at a time and compares the states the caller hears and the
 * events the listeners hear, in their exact order. The tests start the SDK, and where loading
 * isn't the point they begin to listen only after the unit has loaded, so that the lists hold
 * nothing but the show and what follows it. States entries read "ID state", and Payloads holds the
 * data of the event at the same index in Events. Native ads are shown both through the callback
 * form of the bridge's ShowAd and through the one that takes a parent transform and layout
 * numbers.
 */
using ArrowDuel.Services.Ads;
using QELM.Ad.Native;

namespace ArrowDuel.Ads.Tests;

/// <summary>One show of a banner-like or native ad on each network, and what the caller and the listeners hear.</summary>
public sealed class ViewShowTests : AdsTest
{
    /// <summary>
    /// LevelPlay raises its revenue as rewarded, and its views report <c>Open</c> only for the full-screen content
    /// that a click opens; rectangles report <c>Open</c> at once when loaded.
    /// </summary>
    public static TheoryData<AD_TYPE, AD_NETWORK, string, string> Shows => new()
    {
        { AD_TYPE.Banner, AD_NETWORK.Max, "PreOpen", "OnPreOpen OnPaid" },
        { AD_TYPE.Banner, AD_NETWORK.Admob, "PreOpen", "OnPreOpen OnPaid" },
        { AD_TYPE.Banner, AD_NETWORK.IronSource, "PreOpen", "OnPreOpen" },
        { AD_TYPE.MRecs, AD_NETWORK.Max, "PreOpen Open", "OnShowed OnPreOpen OnPaid" },
        { AD_TYPE.MRecs, AD_NETWORK.Admob, "PreOpen Open", "OnShowed OnPreOpen OnPaid" },
        { AD_TYPE.MRecs, AD_NETWORK.IronSource, "PreOpen", "OnPreOpen" },
        { AD_TYPE.Collapse, AD_NETWORK.Admob, "PreOpen Watched Open", "OnPreOpen OnLoaded OnPaid" },
    };

    /// <summary>
    /// Both expectations are joined into one string, so a missing, extra or swapped entry fails.
    /// For an AdMob rectangle the states "0 PreOpen" and "0 Open" become "PreOpen Open".
    /// </summary>
    [Theory]
    [MemberData(nameof(Shows))]
    public void A_view_shown_gives_its_networks_states_and_events_in_order(
        AD_TYPE type, AD_NETWORK network, string states, string events)
    {
        AddUnit(type, network, $"{network}-{type}");
        StartSdk();
        Host.Run(2);
        // Two seconds have passed since the start, so the events of the first load aren't
        // recorded. The OnLoaded in the collapsible row therefore belongs to the load that its
        // show asks for.
        Listen(type);

        Show(type, placement: "popup");
        Host.Run(1);

        Assert.Equal(states, string.Join(" ", States.Select(state => state.Split(' ')[1])));
        Assert.Equal(events, string.Join(" ", Events));
    }

    [Fact]
    public void A_collapsible_banner_asks_for_a_new_collapsible_ad_at_each_show_and_collapses_with_a_click()
    {
        // The position is set before the start, so that the unit is created with it.
        Data.CollapsePosition = BannerPosition.BottomCenter;
        AddUnit(AD_TYPE.Collapse, AD_NETWORK.Admob, "collapsible");
        StartSdk();
        Listen(AD_TYPE.Collapse);

        Show(AD_TYPE.Collapse);
        Host.Run(1);
        // The tap on the collapse button adds Closed to the states, and the last event it raises
        // is a click that carries the unit's ID alone.
        Host.Tap(AdButtons.Collapse);
        Host.Run(0.5);

        Assert.Equal("PreOpen Watched Open Closed", string.Join(" ", States.Select(state => state.Split(' ')[1])));
        Assert.Equal(nameof(AdUnitEvent.OnClick), Events[^1]);
        Assert.Equal(["collapsible"], Payloads[^1]);
        Assert.Contains(Host.Logged(LogLevel.Info), line => line == "Banner view full screen content closed.");
    }

    [Fact]
    public void A_native_show_gives_open_at_once_and_two_pre_open_events()
    {
        AddUnit(AD_TYPE.Native, AD_NETWORK.Admob, "native");
        StartSdk();
        RunUntilLoaded(AD_TYPE.Native);
        Listen(AD_TYPE.Native);

        Bridge.ShowAd(AD_TYPE.Native, 0, Hear, false, "home");
        Host.Run(0.5);

        Assert.Equal(["0 PreOpen", "0 Open"], States);
        // One show raises the event twice. The first carries the unit's ID and two nulls, the
        // second nothing at all, so a listener can't count on a first item.
        Assert.Equal(["OnPreOpen", "OnPreOpen"], Events);
        Assert.Equal(["native", null, null], Payloads[0]);
        Assert.Empty(Payloads[1]);
    }

    [Fact]
    public void A_native_ad_is_laid_out_in_its_parent_when_it_opens_and_a_unit_whose_view_is_gone_does_nothing()
    {
        AddUnit(AD_TYPE.Native, AD_NETWORK.Admob, "native-0");
        AddUnit(AD_TYPE.Native, AD_NETWORK.Admob, "native-1");
        StartSdk();
        RunUntilLoaded(AD_TYPE.Native, 0);
        RunUntilLoaded(AD_TYPE.Native, 1);
        var unit = (AdUnitModuleNative_Admob)Bridge.InitModules[AD_NETWORK.Admob].AdUnitModule[AD_TYPE.Native];
        var views = Bridge.getNativeObject()!;
        // The bridge hands out the module's own list, not a copy, so a change to either is seen in
        // both.
        Assert.Same(unit.NativeObjects, views);
        // Destroys the second unit's view but leaves its entry in the list, and the step after it
        // lets the destruction take effect before the show.
        views[1].Owner.Destroy();
        Host.Step();
        Listen(AD_TYPE.Native);

        var card = Compose.Node("Card").With(new Canvas { Space = CanvasSpace.Camera }).Sized(900, 400).Spawn();
        // The unit without a view is shown first, so an exception there would keep the second show
        // from running and fail the test.
        Bridge.ShowAd(card.Transform, 1, "home", 1, 0.6f, 1, 1);
        Bridge.ShowAd(card.Transform, 0, "home", 1, 0.6f, 1, 1);
        Host.Run(0.5);

        Assert.Equal((card, true), (views[0].Owner.Parent, views[0].Owner.IsActiveInScene));
        // The 0.6 passed to ShowAd comes back as the upper anchor's height, so the view covers the
        // lower 60 percent of its card.
        Assert.Equal(new Vector2(1, 0.6f), views[0].Owner.Rect.AnchorMax);
        // These two belong to unit 0, since one native show raises the event twice; unit 1 adds
        // none.
        Assert.Equal(["OnPreOpen", "OnPreOpen"], Events);
        // Empty payloads are left out, as they have no first item to compare.
        Assert.All(Payloads.Where(datas => datas.Length > 0), datas => Assert.Equal("native-0", datas[0]));
    }

    [Fact]
    public void A_click_on_any_part_of_a_shown_native_ad_is_reported()
    {
        AddUnit(AD_TYPE.Native, AD_NETWORK.Admob, "native");
        StartSdk();
        RunUntilLoaded(AD_TYPE.Native);
        var card = Compose.Node("Card").With(new Canvas { Space = CanvasSpace.Camera }).Spawn();
        Bridge.ShowAd(card.Transform, 0, "home", 1, 1, 1, 1);
        Host.Run(0.5);
        // Listening starts after the show, so its two OnPreOpen events stay out of the list.
        Listen(AD_TYPE.Native);
        var view = Bridge.getNativeObject()![0];

        // Two different parts are tapped, and each tap has to give one OnClick with the unit's ID.
        Host.Tap(view.callToAction);
        Host.Tap(view.adIcon);
        Host.Run(0.2);

        Assert.Equal(["OnClick", "OnClick"], Events);
        Assert.All(Payloads, datas => Assert.Equal("native", datas[0]));
    }
}
