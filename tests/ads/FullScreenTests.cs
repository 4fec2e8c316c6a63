/*
 * Follows full-screen ads from loading through showing to the next load, on each network that has
 * them. The main test runs one scenario over a table of networks and endings, and compares the
 * order of the states given to the show's callback and of the events given to listeners. A second
 * test moves the clock by hand to find the moment when an AdMob app-open ad expires, and tells
 * requests apart by counting a log line.
 */
using ArrowDuel.Services.Ads;

namespace ArrowDuel.Ads.Tests;

/// <summary>One show of an app-open, interstitial or rewarded ad on each network, from request to reload.</summary>
public sealed class FullScreenTests : AdsTest
{
    /// <summary>
    /// Public because the public table and test method have it in their signatures.
    /// </summary>
    public enum Ending { Closed, Watched }

    /// <summary>
    /// What the caller and the listeners hear of one show that the player ends by closing the ad, or by watching a
    /// video to its end and claiming the reward. Each row ends with the reload of the unit.
    /// </summary>
    public static TheoryData<AD_TYPE, AD_NETWORK, Ending, string, string> Shows => new()
    {
        { AD_TYPE.Inter, AD_NETWORK.Max, Ending.Closed, "PreOpen Open Closed Watched",
            "OnPreOpen OnPaid OnShowed OnClosed OnLoaded" },
        { AD_TYPE.Inter, AD_NETWORK.Admob, Ending.Closed, "PreOpen Open Closed Watched",
            "OnPreOpen OnShowed OnPaid OnClosed OnLoaded" },
        { AD_TYPE.Inter, AD_NETWORK.IronSource, Ending.Closed, "PreOpen Open Closed Watched",
            "OnPreOpen OnShowed OnClosed OnLoaded" },
        { AD_TYPE.Aoa, AD_NETWORK.Max, Ending.Closed, "PreOpen Open Closed",
            "OnPreOpen OnPaid OnShowed OnClosed OnLoaded" },
        { AD_TYPE.Aoa, AD_NETWORK.Admob, Ending.Closed, "PreOpen Open Closed",
            "OnPreOpen OnShowed OnPaid OnClosed OnLoaded" },
        { AD_TYPE.Reward, AD_NETWORK.Max, Ending.Watched, "PreOpen Open Closed Watched",
            "OnPreOpen OnPaid OnShowed OnClosed OnRewarded OnLoaded" },
        { AD_TYPE.Reward, AD_NETWORK.Max, Ending.Closed, "PreOpen Open Closed",
            "OnPreOpen OnPaid OnShowed OnClosed OnLoaded" },
        { AD_TYPE.Reward, AD_NETWORK.Admob, Ending.Watched, "PreOpen Open Watched Closed",
            "OnPreOpen OnShowed OnPaid OnRewarded OnClosed OnLoaded" },
        { AD_TYPE.Reward, AD_NETWORK.Admob, Ending.Closed, "PreOpen Open Closed",
            "OnPreOpen OnShowed OnPaid OnClosed OnLoaded" },
        { AD_TYPE.Reward, AD_NETWORK.IronSource, Ending.Watched, "PreOpen Open Closed Watched",
            "OnPreOpen OnShowed OnPaid OnClosed OnRewarded OnLoaded" },
        { AD_TYPE.Reward, AD_NETWORK.IronSource, Ending.Closed, "PreOpen Open Closed",
            "OnPreOpen OnShowed OnPaid OnClosed OnLoaded" },
    };

    /// <summary>
    /// The orders differ by network and must not be evened out. A watched video on AdMob gives
    /// Watched before Closed, while MAX and IronSource give Closed first. MAX reports OnPaid before
    /// OnShowed, the others after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shows))]
    public void A_show_gives_its_networks_states_and_events_in_order(
        AD_TYPE type, AD_NETWORK network, Ending ending, string states, string events)
    {
        AddUnit(type, network, $"{network}-{type}");
        StartSdk();
        RunUntilLoaded(type);
        // Listening starts only after the first load, so the one OnLoaded in the expected events
        // is the reload after the show.
        Listen(type);

        Show(type);
        RunUntilAdIsUp();
        Assert.True(Application.Current.IsPaused);
        if (ending == Ending.Watched)
        {
            // Long enough for the video to end and offer its claim button.
            Host.Run(5.2);
            Host.Tap(AdButtons.Claim);
        }
        else
        {
            Host.Run(1);
            Host.Tap(AdButtons.Close);
        }
        // Leaves time for the ad to go, for the events that wait for the game to run again, and
        // for the reload.
        Host.Run(0.6);

        Assert.False(Application.Current.IsPaused);
        // Each entry reads like "0 PreOpen", and only the part after the space is compared.
        Assert.Equal(states, string.Join(" ", States.Select(state => state.Split(' ')[1])));
        Assert.Equal(events, string.Join(" ", Events));
        Assert.True(Bridge.IsAdLoaded(type, 0));
    }

    [Fact]
    public void An_admob_app_open_ad_may_be_shown_for_four_hours_and_the_next_load_replaces_it()
    {
        AddUnit(AD_TYPE.Aoa, AD_NETWORK.Admob, "app-open");
        StartSdk();
        RunUntilLoaded(AD_TYPE.Aoa);
        // The first load has already logged its line, so later counts are compared with this one.
        var requests = Requests();

        // Only the clock jumps and no frames run, so nothing can reload in the background. One
        // second short of four hours the ad still counts as loaded, and LoadAd keeps it without a
        // new request.
        Host.Clock.Now += TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1);
        Assert.True(Bridge.IsAdLoaded(AD_TYPE.Aoa, 0));
        Bridge.LoadAd(AD_TYPE.Aoa, 0);
        Assert.Equal(requests, Requests());

        // At four hours exactly the ad is no longer loaded, so the same call now makes one
        // request.
        Host.Clock.Now += TimeSpan.FromSeconds(1);
        Assert.False(Bridge.IsAdLoaded(AD_TYPE.Aoa, 0));
        Bridge.LoadAd(AD_TYPE.Aoa, 0);
        Assert.Equal(requests + 1, Requests());
        // The request is counted at once, but the new ad needs time to arrive.
        Host.Run(0.5);
        Assert.True(Bridge.IsAdLoaded(AD_TYPE.Aoa, 0));
    }

    /// <summary>
    /// Counts requests by the exact text of the log line, so rewording that message breaks the test
    /// above.
    /// </summary>
    private int Requests() => Host.Logged(LogLevel.Info).Count(line => line == "Loading the app open ad.");
}
