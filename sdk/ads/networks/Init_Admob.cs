/*
 * Starts AdMob as one network of the bridge. InitSDK stores the configuration through the base
 * class, and the client's completion callback then runs onSDKInitDone, which creates the unit
 * modules.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

public sealed class Init_Admob : Init_
{
    /// <summary>The AdMob client that this module and its units speak to.</summary>
    public static IAdMobClient Client => SdkClients.Require(SdkClients.Current.AdMob, "AdMob");

    public override bool isInitDone() => _isInitDone;

    public override Init_ InitSDK(QELM_Data data, DictUnitCallback callbacks)
    {
        // Set before the base call, which logs it; unit lookup uses it later.
        _adNetWork = AD_NETWORK.Admob;
        base.InitSDK(data, callbacks);
        Client.Initialize(status =>
        {
            Log.Info(string.Format("Admob sdk init done {0}", status));
            onSDKInitDone();
        });
        return this;
    }

    public override void ShowAdDebugger() => WhenReady(() =>
    {
        if (QELM_Data.IsMediationDebugger)
        {
            Client.OpenAdInspector(error =>
            {
                if (error is not null)
                    Log.Error("[Tarvo3rdLib]==> ADMOB debugger error: " + error.Message);
            });
        }
    });
}
