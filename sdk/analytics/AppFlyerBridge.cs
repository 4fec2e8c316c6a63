using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>Starts attribution when a scene holds one, with the configuration's developer key.</summary>
public sealed class AppFlyerBridge : Singleton<AppFlyerBridge>
{
    private QELM_Data? _QELM_Data;

    public QELM_Data QELM_Data => _QELM_Data ??= QELM_Data.Shared;

    /// <summary>Starts attribution unless it is already, then its ad-revenue module.</summary>
    public void Init()
    {
        var client = SdkClients.Require(SdkClients.Current.Attribution, "attribution");
        if (!client.IsStarted)
            client.Start(QELM_Data.AppFlyer_DevKey);
        client.StartAdRevenue();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (IsDuplicate)
            return;

        Owner.KeepAcrossLoads();
        Init();
    }
}
