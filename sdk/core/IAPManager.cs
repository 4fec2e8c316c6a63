namespace QELM;

/// <summary>The purchase interface of a build without in-app purchases: every call reports that.</summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    private const string NoPurchases =
        "[Tarvo3rdLib]==>Mark using IAP on checklist menu or add IAP on define symbols!<==";

    /// <summary>Never calls <paramref name="onBuyDone"/>.</summary>
    public void BuyProductID(string productId, Action<bool>? onBuyDone) => Log.Error(NoPurchases);

    /// <summary>Gives false after a second, and never calls <paramref name="eventRestore"/>.</summary>
    public async Task<bool> TryAddRestoreEvent(string productID, Action? eventRestore, bool isTimeOut)
    {
        Log.Error(NoPurchases);
        await Time.Delay(1000);
        return false;
    }
}
