/*
 * Presents a ViewSlot as an AdMob banner. Load and the visibility calls go down to the slot, and
 * the slot's hooks come back up as AdMob events, with failures and earnings translated by
 * LocalAdMob.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Ads;

internal sealed class AdMobBannerView : ViewSlot, IAdMobBannerView
{
    public event Action? Loaded, ImpressionRecorded, Clicked, FullScreenOpened, FullScreenClosed;

    public event Action<AdMobError>? LoadFailed;

    public event Action<AdMobAdValue>? Paid;

    /// <summary>
    /// Only the presence of the "collapsible" key counts; its value isn't read. With no extras the
    /// request is for a plain banner.
    /// </summary>
    public void Load(params IReadOnlyList<(string Key, string Value)> extras) =>
        Request(collapsible: extras.Any(extra => extra.Key == "collapsible"));

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;

    protected override void OnLoaded() => Loaded?.Invoke();

    protected override void OnLoadFailed(AdFailure failure) => LoadFailed?.Invoke(LocalAdMob.ErrorOf(failure));

    /// <summary>
    /// The impression is announced before its payment. For a Banner the payment is 0.0005 dollars,
    /// reported as 500 millionths.
    /// </summary>
    protected override void OnImpression()
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(LocalAdMob.ValueOf(Format));
    }

    protected override void OnClicked() => Clicked?.Invoke();

    protected override void OnExpanded() => FullScreenOpened?.Invoke();

    protected override void OnCollapsed() => FullScreenClosed?.Invoke();
}
