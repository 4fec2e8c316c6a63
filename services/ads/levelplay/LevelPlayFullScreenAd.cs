/*
 * Serves as both LevelPlay's interstitial and its rewarded video, told apart by the format and
 * unit name given at construction. FullScreenSlot supplies the interface members that aren't
 * declared here and calls the hooks, which become events carrying the same info. Impressions are
 * also reported through the network.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Ads;

internal sealed class LevelPlayFullScreenAd(LocalLevelPlay network, AdFormat format, string adUnit)
    : FullScreenSlot(format), ILevelPlayInterstitial, ILevelPlayRewardedVideo
{
    private readonly LevelPlayAdInfo info = new(adUnit, AdServer.Name);

    public event Action<LevelPlayAdInfo>? Ready, Opened, Clicked, Rewarded, Closed;

    public event Action<LevelPlayError>? LoadFailed;

    public event Action? Unavailable;

    public event Action<LevelPlayError, LevelPlayAdInfo>? ShowFailed;

    protected override void OnLoaded() => Ready?.Invoke(info);

    /// <summary>
    /// One failure raises two events: LoadFailed with the reason, then Unavailable without one.
    /// </summary>
    protected override void OnLoadFailed(AdFailure failure)
    {
        LoadFailed?.Invoke(LocalLevelPlay.ErrorOf(failure));
        Unavailable?.Invoke();
    }

    /// <summary>
    /// Opened comes first, so its handlers have run by the time ImpressionDataReady reports the
    /// earnings.
    /// </summary>
    protected override void OnDisplayed()
    {
        Opened?.Invoke(info);
        network.ReportImpression(info, Format);
    }

    protected override void OnDisplayFailed(AdFailure failure) =>
        ShowFailed?.Invoke(LocalLevelPlay.ErrorOf(failure), info);

    protected override void OnClicked() => Clicked?.Invoke(info);

    protected override void OnRewarded() => Rewarded?.Invoke(info);

    protected override void OnClosed() => Closed?.Invoke(info);
}
