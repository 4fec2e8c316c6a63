/*
 * Starts LevelPlay as one network of the bridge, and the ad quality SDK with the same app key. The
 * initialized event leads to onSDKInitDone, which creates the unit modules, while each impression
 * goes to the listeners and to TrackingDefault.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

public sealed class Init_IronSource : Init_
{
    /// <summary>The placement of the latest interstitial, MREC or rewarded show, written by those units.</summary>
    public string? _placement = "none";

    /// <summary>The LevelPlay client that this module and its units speak to.</summary>
    public static ILevelPlayClient Client => SdkClients.Require(SdkClients.Current.LevelPlay, "LevelPlay");

    public override bool isInitDone() => _isInitDone;

    public override Init_ InitSDK(QELM_Data data, DictUnitCallback callbacks)
    {
        _adNetWork = AD_NETWORK.IronSource;
        base.InitSDK(data, callbacks);
        var client = Client;
        // The same condition guards LaunchTestSuite in ShowAdDebugger, so keep the two in step.
        if (data.IsMediationDebugger && data.MEDIATION_NETWORK == AD_NETWORK.IronSource)
            client.SetMetaData("is_test_suite", "enable");
        // Both handlers are attached before Initialize, so no early event is lost.
        client.ImpressionDataReady += TrackAdRevenue;
        client.Initialized += onSDKInitDone;
        client.SetConsent(true);
        client.SetMetaData("do_not_sell", "true");
        client.SetMetaData("is_child_directed", "false");
        client.ValidateIntegration();
        client.Initialize(
            data.IS_App_Key,
            LevelPlayAdUnit.Banner, LevelPlayAdUnit.Interstitial, LevelPlayAdUnit.RewardedVideo,
            LevelPlayAdUnit.Offerwall);
        // Its result is only logged by AdQualitySdkInit and does not affect _isInitDone.
        SdkClients.Require(SdkClients.Current.AdQuality, "ad quality")
            .Initialize(data.IS_App_Key, new AdQualitySdkInit());
        return this;
    }

    public override void onSDKInitDone() => base.onSDKInitDone();

    public override void ShowAdDebugger() => WhenReady(() =>
    {
        if (QELM_Data.IsMediationDebugger && QELM_Data.MEDIATION_NETWORK == AD_NETWORK.IronSource)
            Client.LaunchTestSuite();
    });

    /// <summary>Every ironSource impression is raised as rewarded revenue, with the latest show's placement.</summary>
    private void TrackAdRevenue(LevelPlayImpression impression)
    {
        Log.Info(" [Tarvo3rdLib] ==> Ironsource paid!!! <==");
        // The array takes _placement now, so a later show cannot change it before the queued job
        // runs.
        EventCallback(AD_TYPE.Reward, AdUnitEvent.OnPaid, ["IS", impression, _placement]);
        TrackingDefault.CheckISRev(impression);
    }
}
