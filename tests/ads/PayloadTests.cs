/*
 * Runs ad units on a headless host through load, show, close and failure, and checks what the
 * caller and the listeners receive. A test adds its units first, then starts the SDK, lets the
 * host run and reads what was recorded. Events and Payloads run in step, so the index of an
 * event's name finds the data it carried, while States holds the unit's ID and the state the show
 * callback heard. Settings that change how a network answers, such as no fill or a wrapped AdMob
 * client, are made before the start so that the first load already meets them.
 */
namespace ArrowDuel.Ads.Tests;

/// <summary>What the events of a show carry, where revenue ends up, and what the mends changed.</summary>
public sealed class PayloadTests : AdsTest
{
    /// <summary>The revenue event of a shown interstitial, which LevelPlay raises for all its formats as rewarded.</summary>
    public static TheoryData<AD_NETWORK, string, Type, string> Revenues => new()
    {
        { AD_NETWORK.Max, "inter-unit", typeof(MaxAdInfo), "AppLovin" },
        { AD_NETWORK.Admob, "inter-unit", typeof(AdMobAdValue), "AdMob" },
        { AD_NETWORK.IronSource, "IS", typeof(LevelPlayImpression), "IronSource" },
    };

    [Theory]
    [MemberData(nameof(Revenues))]
    public void A_shown_ad_reports_its_networks_revenue_with_the_placement_and_it_reaches_the_files(
        AD_NETWORK network, string unit, Type record, string credited)
    {
        // The configured ID is the same in all three rows, yet the LevelPlay row expects "IS" in
        // the payload, so its revenue event doesn't carry the unit's configured ID.
        AddUnit(AD_TYPE.Inter, network, "inter-unit");
        // Rewarded events are heard too, because LevelPlay's revenue arrives as one of them even
        // for an interstitial.
        StartSdk(AD_TYPE.Inter, AD_TYPE.Reward);
        RunUntilLoaded(AD_TYPE.Inter);

        Show(AD_TYPE.Inter, placement: "level_select");
        RunUntilAdIsUp();
        CloseAd();

        // IndexOf finds the first such event; if none was raised it gives -1, and the lookup in
        // Payloads fails the test.
        var paid = Payloads[Events.IndexOf(nameof(AdUnitEvent.OnPaid))];
        Assert.Equal([unit, record, "level_select"], [paid[0], paid[1]!.GetType(), paid[2]]);
        var shown = Payloads[Events.IndexOf(nameof(AdUnitEvent.OnShowed))];
        Assert.Equal("level_select", shown[2]);
        var reports = LinesAfterQuit("revenue.jsonl");
        // One line has to meet all three conditions: an attribution report credited to another
        // network, or with revenue 0, doesn't count.
        Assert.Contains(reports, line => line.GetProperty("report").GetString() == "attribution"
            && line.GetProperty("network").GetString() == credited && line.GetProperty("revenue").GetDouble() > 0);
        Assert.Contains(reports, line => line.GetProperty("report").GetString() == "ad_quality");
    }

    /// <summary>LevelPlay's units report and reload by their own ID, also away from index 0.</summary>
    [Theory]
    [InlineData(AD_TYPE.Inter)]
    [InlineData(AD_TYPE.Reward)]
    public void A_levelplay_unit_at_another_index_reports_its_own_id_and_loads_again(AD_TYPE type)
    {
        // The MAX unit takes index 0, which puts the LevelPlay unit at index 1; code that mixed up
        // the two would act on the wrong network.
        AddUnit(type, AD_NETWORK.Max, "max-unit");
        AddUnit(type, AD_NETWORK.IronSource, "levelplay-unit");
        StartSdk();
        RunUntilLoaded(type, ID: 1);

        Show(type, ID: 1);
        RunUntilAdIsUp();
        CloseAd();

        // The 1 is the unit's ID. An interstitial adds Watched after Closed, giving four states,
        // while the rewarded video closed here ends with three.
        Assert.Equal(["1 PreOpen", "1 Open", "1 Closed", .. type == AD_TYPE.Inter ? ["1 Watched"] : Array.Empty<string>()], States);
        // Nothing here asks for another load after the close, so a loaded ad means that the unit
        // reloaded itself.
        Assert.True(Bridge.IsAdLoaded(type, 1));
        Assert.DoesNotContain(Errors, error => error.Contains("wrong ad net"));
    }

    [Theory]
    [InlineData(AD_TYPE.Inter)]
    [InlineData(AD_TYPE.Reward)]
    [InlineData(AD_TYPE.Banner)]
    [InlineData(AD_TYPE.MRecs)]
    public void A_levelplay_unit_at_another_index_goes_on_retrying_itself(AD_TYPE type)
    {
        // Set before the start, so that the first request is refused as well and the retries begin
        // from there.
        Script.NoFill = true;
        AddUnit(type, AD_NETWORK.Max, "max-unit");
        AddUnit(type, AD_NETWORK.IronSource, "levelplay-unit");
        StartSdk(type);
        Host.Run(10);

        // Payloads are counted by their first item, the type's name or "reward", so those that
        // begin with a unit ID don't add to the count. Three or more within ten seconds show that
        // the unit keeps trying after its first failure.
        Assert.True(Payloads.Count(datas => Equals(datas[0], $"{type}") || Equals(datas[0], "reward")) >= 3);
        Assert.DoesNotContain(Errors, error => error.Contains("wrong ad net"));
    }

    [Theory]
    [InlineData(AD_TYPE.Inter)]
    [InlineData(AD_TYPE.Reward)]
    [InlineData(AD_TYPE.Aoa)]
    [InlineData(AD_TYPE.Banner)]
    [InlineData(AD_TYPE.MRecs)]
    [InlineData(AD_TYPE.Collapse)]
    public void A_test_network_unit_shown_without_a_callback_calls_nothing_and_logs_no_error(AD_TYPE type)
    {
        AddUnit(type, AD_NETWORK.Base, "fake-unit");
        StartSdk();
        // The module is taken straight from its network, so that the null callback reaches the
        // unit's own Show without passing through the bridge's.
        var module = Bridge.InitModules[AD_NETWORK.Base].AdUnitModule[type];

        // One step follows each show, so that work left for the next frame also runs before the
        // following show.
        for (var show = 0; show < 30; show++)
        {
            module.Show(0, null, "menu");
            Host.Step();
        }

        // Only messages that begin with this prefix fail the test; other errors may be logged.
        Assert.DoesNotContain(Errors, error => error.StartsWith("call back on", StringComparison.Ordinal));
    }

    [Fact]
    public void An_admob_answer_with_neither_ad_nor_error_is_a_failure_with_code_minus_one()
    {
        // Wrapped around the current client before the start, so that the first load already gets
        // the empty answer.
        SdkClients.Current.AdMob = new EmptyAnswers(SdkClients.Current.AdMob!);
        AddUnit(AD_TYPE.Inter, AD_NETWORK.Admob, "admob-unit");
        StartSdk(AD_TYPE.Inter);
        Host.Run(1);

        // The payload holds the unit's ID, a message made up for the missing error, and "none" as
        // its last item.
        Assert.Equal(["admob-unit", "The network sent no ad.", "none"], Payloads[Events.IndexOf("OnLoadFailed")]);
        // The whole message is compared, including the two spaces after the type's name.
        Assert.Contains("[Tarvo3rdLib]==>Load ad Inter  failed, code: -1 <==", Errors);
    }

    /// <summary>AdMob, but every full-screen request comes back empty.</summary>
    private sealed class EmptyAnswers(IAdMobClient network) : IAdMobClient
    {
        public void Initialize(Action<string> completed) => network.Initialize(completed);

        public void OpenAdInspector(Action<AdMobError?> closed) => network.OpenAdInspector(closed);

        /// <summary>
        /// The real network is never asked. The empty answer goes through the application's Post
        /// instead of being given inside this call, and both arguments are null, which is the case
        /// under test.
        /// </summary>
        public void LoadFullScreen(AdMobFormat format, string unitId, Action<IAdMobFullScreenAd?, AdMobError?> done) =>
            Application.Current.Post(() => done(null, null));

        public IAdMobBannerView CreateBannerView(string unitId, AdMobSize size, AdMobPosition position) =>
            network.CreateBannerView(unitId, size, position);

        public IAdMobBannerView CreateBannerView(string unitId, AdMobSize size, int x, int y) =>
            network.CreateBannerView(unitId, size, x, y);

        public IAdMobNativeLoader CreateNativeLoader(string unitId) => network.CreateNativeLoader(unitId);
    }
}
