/*
 * Starts AppLovin MAX as one network of the bridge; its initialized event leads to onSDKInitDone,
 * which creates the unit modules.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

public sealed class Init_Applovin : Init_
{
    /// <summary>The AppLovin MAX client that this module and its units speak to.</summary>
    public static IMaxClient Client => SdkClients.Require(SdkClients.Current.Max, "AppLovin MAX");

    /// <summary>
    /// Asks the client itself, whereas Show and WhenReady wait on _isInitDone, which rises later,
    /// once a type is settled.
    /// </summary>
    public override bool isInitDone() => Client.IsInitialized;

    public override Init_ InitSDK(QELM_Data data, DictUnitCallback callbacks)
    {
        _adNetWork = AD_NETWORK.Max;
        base.InitSDK(data, callbacks);
        var client = Client;
        // Subscribed before Initialize, so the event cannot be missed.
        client.Initialized += onSDKInitDone;
        client.VerboseLogging = true;
        client.HasUserConsent = true;
        client.DoNotSell = true;
        client.SdkKey = AdManager.QELM_Data.AppLovin_SDK_Key;
        client.Initialize();
        return this;
    }

    public override void ShowAdDebugger() => WhenReady(() =>
    {
        if (QELM_Data.IsMediationDebugger && QELM_Data.MEDIATION_NETWORK == AD_NETWORK.Max)
            Client.ShowMediationDebugger();
    });
}
