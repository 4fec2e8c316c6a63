/*
 * Raises ad events through the network modules' EventCallback and checks the JSON lines that end
 * up in the analytics and revenue files. The constructor adds one Max interstitial unit and starts
 * the SDK. Each test then raises its events, steps the host some frames so that the work they
 * queue can run, and reads the files. All but the last test read the analytics file through
 * LinesAfterQuit, and do so before they look at the revenue file. Most expectations are raw JSON
 * text, so property order and number format count as well as the values.
 */
using System.Text.Json;
using ArrowDuel.Services;

namespace ArrowDuel.Sdk.Tests.Analytics;

/// <summary>Ad events raised as the units raise them, and the lines that they leave in the real files.</summary>
public sealed class TrackingTests : SdkTest
{
    public TrackingTests()
    {
        AddUnits(AD_TYPE.Inter, (AD_NETWORK.Max, "inter-0"));
        StartSdk();
    }

    private Init_ Module(AD_NETWORK network) => Bridge.InitModules[network];

    [Fact]
    public void Plain_and_failure_events_become_ads_events_with_their_placement_or_value_one()
    {
        // The payload is positional: unit, info, placement. With a third item the event carries
        // {"placement":"shop"}; the next call has only two items and falls back to {"value":"1"}.
        Module(AD_NETWORK.Max).EventCallback(AD_TYPE.Reward, AdUnitEvent.OnShowed, ["unit", "info", "shop"]);
        Module(AD_NETWORK.Max).EventCallback(AD_TYPE.Reward, AdUnitEvent.OnShowed, ["unit", "info"]);
        // A reward event needs no payload at all, and an empty one also gives the value "1".
        Module(AD_NETWORK.Base).EventCallback(AD_TYPE.Reward, AdUnitEvent.OnRewarded, []);
        // For a failed load the second item is the message. It is made fit for an event parameter
        // on the way: "No fill." arrives as "No_fill", with the space turned into an underscore
        // and the full stop dropped.
        Module(AD_NETWORK.Admob).EventCallback(AD_TYPE.Aoa, AdUnitEvent.OnLoadFailed, ["unit", "No fill."]);
        // Closing an ad sends no analytics event even when a placement is given, which the last
        // assertion of this test checks.
        Module(AD_NETWORK.Admob).EventCallback(AD_TYPE.Aoa, AdUnitEvent.OnClosed, ["unit", "info", "home"]);
        // This goes through the facade and not a module: no interstitial is ready, so the show
        // itself raises the failure with the message AD_not_ready and the placement it was asked
        // for.
        Bridge.ShowAd(AD_TYPE.Inter, 0, placement: "pause");
        Host.Step(10);

        var lines = LinesAfterQuit(ServiceRecords.AnalyticsFile);
        Assert.Equal(["""{"placement":"shop"}""", """{"value":"1"}"""], Events(lines, "ads_Reward_show"));
        Assert.Equal(["""{"value":"1"}"""], Events(lines, "ads_Reward_complete"));
        Assert.Equal(["""{"errormsg":"No_fill"}"""], Events(lines, "ads_Aoa_loadFailed"));
        // Read into a dictionary so that the order of the two parameters does not matter.
        // Assert.Single also demands that the failure was sent once.
        Assert.Equal(
            new Dictionary<string, string> { ["errormsg"] = "AD_not_ready", ["placement"] = "pause" },
            JsonSerializer.Deserialize<Dictionary<string, string>>(Assert.Single(Events(lines, "ads_Inter_fail"))));
        Assert.DoesNotContain(lines, line => line.GetProperty("name").GetString()!.Contains("Closed"));
    }

    [Fact]
    public void A_failure_without_a_message_is_sent_with_an_empty_one()
    {
        // A native ad's failed load carries no message.
        Module(AD_NETWORK.Admob).EventCallback(AD_TYPE.Native, AdUnitEvent.OnLoadFailed, ["unit", null, "none"]);
        Host.Step(10);

        Assert.Equal(
            new Dictionary<string, string> { ["errormsg"] = "", ["placement"] = "none" },
            JsonSerializer.Deserialize<Dictionary<string, string>>(
                Assert.Single(Events(LinesAfterQuit(ServiceRecords.AnalyticsFile), "ads_Native_loadFailed"))));
    }

    [Fact]
    public void A_payload_too_short_sends_nothing_and_leaves_an_error()
    {
        // The message is looked for at index 1, past the end of this payload. The exception does
        // not reach the caller of EventCallback; it shows up in the error log, and the event is
        // not sent.
        Module(AD_NETWORK.Max).EventCallback(AD_TYPE.Inter, AdUnitEvent.OnLoadFailed, ["unit"]);
        Host.Step(3);

        Assert.Contains(Errors, line => line.StartsWith("[Tarvo3rdLib]==>: System.IndexOutOfRangeException"));
        Assert.Empty(Events(LinesAfterQuit(ServiceRecords.AnalyticsFile), "ads_Inter_loadFailed"));
    }

    [Fact]
    public void Admob_revenue_is_reported_in_dollars_to_analytics_attribution_and_ad_quality()
    {
        // AdMob counts in millionths of a unit of currency, so 2500 becomes 2500 / 1,000,000 =
        // 0.0025 in each report below.
        var value = new AdMobAdValue(2500, "USD");
        Module(AD_NETWORK.Admob).EventCallback(AD_TYPE.Inter, AdUnitEvent.OnPaid, ["unit", value, "level_end"]);
        // A separate call that takes the bare value. It accounts for the CHECK_REV event and adds
        // nothing to the revenue file, where just the two reports of the paid event are expected.
        TrackingDefault.CheckAdMobRev(value);
        Host.Step(6);

        var analytics = LinesAfterQuit(ServiceRecords.AnalyticsFile);
        Assert.Equal(["""{"ad_platform":"AdMob","value":0.0025,"currency":"USD"}"""], Events(analytics, "ad_impression"));
        Assert.Equal(
            ["""{"ad_format":"Inter","value":0.0025,"location":"level_end","ad_network":"AdMob","world_id":0,"level":0}"""],
            Events(analytics, "ad_revenue_sdk"));
        // The platform is spelled "Admob" here but "AdMob" in ad_impression. The text is compared
        // exactly, so making the spellings alike in the SDK would break this test.
        Assert.Equal(["""{"ad_platform":"Admob","value":0.0025,"currency":"USD"}"""], Events(analytics, "CHECK_REV"));
        Assert.Equal(
            [
                """{"report":"attribution","network":"AdMob","mediation":"GoogleAdMob","revenue":0.0025,"currency":"USD","extra":{"country":"US"}}""",
                """{"report":"ad_quality","mediation":"Admob","ad_type":"Interstitial","revenue":0.0025}""",
            ],
            ReadLines(ServiceRecords.RevenueFile).Select(line => line.GetRawText()));
    }

    [Fact]
    public void Revenue_of_a_show_without_a_placement_still_reaches_the_file_with_no_location()
    {
        // A null placement is written as a JSON null and does not hold the event back. The value
        // is 1000 / 1,000,000 = 0.001.
        Module(AD_NETWORK.Admob).EventCallback(AD_TYPE.Aoa, AdUnitEvent.OnPaid, ["unit", new AdMobAdValue(1000, "USD"), null]);
        Host.Step(6);

        Assert.Equal(
            ["""{"ad_format":"Aoa","value":0.001,"location":null,"ad_network":"AdMob","world_id":0,"level":0}"""],
            Events(LinesAfterQuit(ServiceRecords.AnalyticsFile), "ad_revenue_sdk"));
    }

    [Fact]
    public void Max_revenue_credits_applovin_with_the_networks_format_and_the_level_played()
    {
        // The level must be started before the revenue arrives, because ad_revenue_sdk carries the
        // level current at that time: world 2, level 4. Tests that start no level expect 0 for
        // both.
        FireBaseBridge.Instant.LogLevelStart(levelID: 4, worldID: 2);
        // Unlike AdMob's, this value is already in whole dollars and is reported undivided.
        var info = new MaxAdInfo("mrec-0", "MREC", "House", 0.001);
        Module(AD_NETWORK.Max).EventCallback(AD_TYPE.MRecs, AdUnitEvent.OnPaid, ["unit", info, "win"]);
        Host.Step(6);

        var analytics = LinesAfterQuit(ServiceRecords.AnalyticsFile);
        Assert.Equal(
            ["""{"ad_platform":"AppLovin","ad_source":"House","ad_unit_name":"mrec-0","ad_format":"MREC","value":0.001,"currency":"USD"}"""],
            Events(analytics, "ad_impression"));
        // The format is the text "MREC" from the ad info, not the enum name MRecs that the event
        // was raised with.
        Assert.Equal(
            ["""{"ad_format":"MREC","value":0.001,"location":"win","ad_network":"AppLovin","world_id":2,"level":4}"""],
            Events(analytics, "ad_revenue_sdk"));
        // Ad quality gets the type "Unknown" for an MREC, while attribution keeps the network's
        // own text.
        Assert.Equal(
            [
                """{"report":"attribution","network":"AppLovin","mediation":"ApplovinMax","revenue":0.001,"currency":"USD","extra":{"country":"US","ad_unit":"mrec-0","ad_type":"MREC"}}""",
                """{"report":"ad_quality","mediation":"Max","ad_type":"Unknown","revenue":0.001}""",
            ],
            ReadLines(ServiceRecords.RevenueFile).Select(line => line.GetRawText()));
    }

    [Fact]
    public void Levelplay_revenue_always_counts_as_rewarded_with_the_latest_shows_placement()
    {
        // The cast is needed to reach _placement, which the test sets by hand because no ad is
        // shown here.
        var ironSource = (Init_IronSource)Module(AD_NETWORK.IronSource);
        ironSource._placement = "shop";
        ironSource.EventCallback(
            AD_TYPE.Reward, AdUnitEvent.OnPaid, ["IS", new LevelPlayImpression("interstitial", "House", 0.01), "shop"]);
        // A paid event from the Base module is only logged, so its null info does no harm. The
        // single ad_impression expected at the end is the one from the IronSource module.
        Module(AD_NETWORK.Base).EventCallback(AD_TYPE.Reward, AdUnitEvent.OnPaid, ["unit", null, "shop"]);
        Host.Step(6);

        var analytics = LinesAfterQuit(ServiceRecords.AnalyticsFile);
        Assert.Equal(
            ["""{"ad_format":"interstitial","value":0.01,"location":"shop","ad_network":"House","world_id":0,"level":0}"""],
            Events(analytics, "ad_revenue_sdk"));
        // The impression says "interstitial", and analytics repeats that, but ad quality is told
        // RewardedVideo whatever the format.
        Assert.Contains(
            """{"report":"ad_quality","mediation":"SelfMediated","ad_type":"RewardedVideo","revenue":0.01}""",
            ReadLines(ServiceRecords.RevenueFile).Select(line => line.GetRawText()));
        Assert.Contains("[Tarvo3rdLib]Function paid: [OnBasePaid]", Infos);
        Assert.Single(Events(analytics, "ad_impression"));
    }

    [Fact]
    public void What_was_sent_is_on_disk_within_a_second()
    {
        FireBaseBridge.Instant.LogEventWithOneParam("open_app");
        Host.Step();
        var sent = System.Diagnostics.Stopwatch.StartNew();

        // Polls the file while the app is still running, without the quit that the other tests
        // use, so the line has to be written out by the SDK in normal running. The watch starts
        // after the frame that sends the event.
        Host.AwaitOutside(() => Events(ReadLines(ServiceRecords.AnalyticsFile), "open_app").Count == 1);
        Assert.True(sent.Elapsed < TimeSpan.FromSeconds(1));
    }
}
