/*
 * Drives the local networks into their less happy paths through the switches on Script and by
 * tapping the ads' own buttons. Each test adds one unit, starts the SDK and runs it on MAX, AdMob
 * and IronSource in turn. Besides the states and events heard, the tests check that the game is
 * left unpaused once an ad or debugger is gone.
 */
using ArrowDuel.Services.Ads;

namespace ArrowDuel.Ads.Tests;

/// <summary>What goes wrong on the local networks when a test says so, and what the player can still do then.</summary>
public sealed class LocalNetworkTests : AdsTest
{
    public static TheoryData<AD_NETWORK> Networks => [AD_NETWORK.Max, AD_NETWORK.Admob, AD_NETWORK.IronSource];

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_video_that_fails_to_display_grants_nothing_and_leaves_the_game_playable(AD_NETWORK network)
    {
        AddUnit(AD_TYPE.Reward, network, "video");
        StartSdk();
        RunUntilLoaded(AD_TYPE.Reward);
        // Set only after the load, so the ad is ready and it is the display that fails.
        Script.FailsDisplay = true;

        Show(AD_TYPE.Reward);
        Host.Run(1);

        // The caller hears PreOpen before the failure and then Interupt, with no Open, Closed or
        // Watched.
        Assert.Equal(["0 PreOpen", "0 Interupt"], States);
        Assert.False(Application.Current.IsPaused);
        Assert.False(Bridge.IsAnyUnitShowing(AD_TYPE.Inter));
    }

    /// <summary>A reward that comes a moment after its video closed counts where the network waits for it.</summary>
    [Theory]
    [InlineData(AD_NETWORK.Max, "PreOpen Open Closed Watched")]
    [InlineData(AD_NETWORK.Admob, "PreOpen Open Closed Watched")]
    [InlineData(AD_NETWORK.IronSource, "PreOpen Open Closed")]
    public void A_late_reward_counts_only_where_the_network_waits_for_it(AD_NETWORK network, string states)
    {
        // On AdMob this turns round the usual order: a reward in time gives Watched before Closed,
        // a late one Closed before Watched. IronSource drops the late reward, so its row ends at
        // Closed.
        Script.RewardsLate = true;
        AddUnit(AD_TYPE.Reward, network, "video");
        StartSdk();
        RunUntilLoaded(AD_TYPE.Reward);

        Show(AD_TYPE.Reward);
        Host.Run(5.5);
        Host.Tap(AdButtons.Claim);
        // Gives the late reward time to arrive, so that a missing Watched means it was dropped.
        Host.Run(1);

        Assert.Equal(states, string.Join(" ", States.Select(state => state.Split(' ')[1])));
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_click_on_an_ad_is_reported_and_opens_nothing(AD_NETWORK network)
    {
        AddUnit(AD_TYPE.Inter, network, "inter");
        StartSdk();
        RunUntilLoaded(AD_TYPE.Inter);
        Listen(AD_TYPE.Inter);

        Show(AD_TYPE.Inter);
        Host.Run(0.5);
        Host.Tap(AdButtons.Visit);
        Host.Run(0.5);
        // The show's own callback hears the click while the ad is still up, unlike the listeners.
        Assert.Contains("0 Click", States);
        // The player still has exactly one close button within reach, so the click has neither
        // closed the ad nor covered it.
        Assert.Single(Host.ReachableButtons(), button => button.Owner.Name == AdButtons.Close);

        // The listeners hear of it once the game runs again.
        Assert.Empty(Events);
        Host.Tap(AdButtons.Close);
        Host.Run(0.5);
        Assert.Contains(nameof(AdUnitEvent.OnClick), Events);
    }

    [Theory]
    [MemberData(nameof(Networks))]
    public void A_networks_debugger_covers_the_game_until_it_is_closed(AD_NETWORK network)
    {
        // The debugger settings and the unit go in before StartSdk, which reads the configuration.
        Data.IsMediationDebugger = true;
        Data.MEDIATION_NETWORK = network;
        AddUnit(AD_TYPE.Inter, network, "inter");
        StartSdk();

        Bridge.InitModules[network].ShowAdDebugger();
        Host.Run(0.5);
        Assert.True(Application.Current.IsPaused);
        // The texts are joined so that the phrase may be just a part of one of them.
        Assert.Contains("Serving house ads from this machine", string.Join("\n", Host.Texts()));

        Host.Tap(AdButtons.Close);
        Host.Step();
        Assert.False(Application.Current.IsPaused);
    }
}
