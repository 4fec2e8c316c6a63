/*
 * Presents a ViewSlot as LevelPlay's single banner, which the client makes once and callers load
 * as often as they like. Load sets the format and place before it requests, and the slot's hooks
 * come back as events that share one Info. Impressions take another way: they go to the network,
 * which reports them for all its ads.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Ads;

internal sealed class LevelPlayBanner(LocalLevelPlay network) : ViewSlot, ILevelPlayBanner
{
    private static readonly LevelPlayAdInfo Info = new("banner", AdServer.Name);

    public event Action<LevelPlayAdInfo>? Loaded, Clicked;

    public event Action<LevelPlayError>? LoadFailed;

    // A click on a house ad opens nothing.
    public event Action<LevelPlayAdInfo>? LeftApplication { add { } remove { } }

    /// <summary>
    /// The empty accessors satisfy the interface but store no handler, so subscribing has no
    /// effect.
    /// </summary>
    public event Action<LevelPlayAdInfo>? ScreenPresented { add { } remove { } }

    public event Action<LevelPlayAdInfo>? ScreenDismissed { add { } remove { } }

    public void Load(LevelPlayBannerSize size, LevelPlayPosition position)
    {
        // Sizes other than Rectangle become Banner, and positions other than Top go to the bottom.
        // Both are set at each load, so nothing carries over from the load before.
        Format = size == LevelPlayBannerSize.Rectangle ? AdFormat.Rectangle : AdFormat.Banner;
        Place = ViewPlace.At(ViewPlace.Middle, position == LevelPlayPosition.Top ? ViewPlace.Top : ViewPlace.Bottom);
        Request();
    }

    public void Display() => IsVisible = true;

    public void Hide() => IsVisible = false;

    protected override void OnLoaded() => Loaded?.Invoke(Info);

    protected override void OnLoadFailed(AdFailure failure) => LoadFailed?.Invoke(LocalLevelPlay.ErrorOf(failure));

    protected override void OnImpression() => network.ReportImpression(Info, Format);

    protected override void OnClicked() => Clicked?.Invoke(Info);
}
