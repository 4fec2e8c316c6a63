/*
 * Keeps the banners or rectangles of one format, a slot for each ad unit, and turns their steps
 * into MAX events. Create alone makes a slot; the other calls look it up and change it, and
 * ViewSlot does the loading, drawing and refreshing. A new view is hidden and empty, and appears
 * once it has been both shown and loaded, in either order.
 */
using ArrowDuel.Sdk.Clients;
using static ArrowDuel.Services.Ads.ViewPlace;

namespace ArrowDuel.Services.Ads;

/// <summary>Calls for a unit whose view was never created do nothing.</summary>
internal sealed class MaxViewAds(AdFormat format, string formatName) : IMaxViewAds
{
    private readonly Dictionary<string, Slot> slots = [];

    public event Action<string, MaxAdInfo>? Loaded, Clicked, RevenuePaid;

    public event Action<string, MaxError>? LoadFailed;

    // A click on a house ad opens nothing.
    public event Action<string, MaxAdInfo>? Expanded { add { } remove { } }

    public event Action<string, MaxAdInfo>? Collapsed { add { } remove { } }

    /// <summary>
    /// The place is both anchor and pivot of the view: TopRight gives (1, 1), so the view's top
    /// right corner meets the screen's.
    /// </summary>
    public void Create(string unitId, MaxPosition position) => Create(unitId, position switch
    {
        MaxPosition.TopLeft => At(Left, Top),
        MaxPosition.TopRight => At(Right, Top),
        MaxPosition.Centered => At(Middle, Middle),
        MaxPosition.CenterLeft => At(Left, Middle),
        MaxPosition.CenterRight => At(Right, Middle),
        MaxPosition.BottomLeft => At(Left, Bottom),
        MaxPosition.BottomCenter => At(Middle, Bottom),
        MaxPosition.BottomRight => At(Right, Bottom),
        // MAX has no place of its own for any other value, such as the -1 of a custom banner: it stands at the top.
        _ => At(Middle, Top),
    });

    /// <summary>
    /// Here y runs down, while places count it up: (10, 20) becomes an offset of (10, -20).
    /// </summary>
    public void Create(string unitId, float x, float y) => Create(unitId, FromTopLeft(x, y));

    public void Load(string unitId) => SlotOf(unitId)?.Request();

    public void Show(string unitId) => SlotOf(unitId)?.IsVisible = true;

    /// <summary>
    /// The slot keeps its ad, so the next Show brings the same one back without a second
    /// impression.
    /// </summary>
    public void Hide(string unitId) => SlotOf(unitId)?.IsVisible = false;

    public void SetBackground(string unitId, Color color) => SlotOf(unitId)?.Background = color;

    public void SetWidth(string unitId, float width) => SlotOf(unitId)?.Width = width;

    public void StartAutoRefresh(string unitId) => SlotOf(unitId)?.AutoRefreshes = true;

    public void StopAutoRefresh(string unitId) => SlotOf(unitId)?.AutoRefreshes = false;

    private Slot? SlotOf(string unitId) => slots.GetValueOrDefault(unitId);

    /// <summary>
    /// A second Create for the same unit changes nothing: TryAdd keeps the first slot with its
    /// place and ad.
    /// </summary>
    private void Create(string unitId, ViewPlace place) => slots.TryAdd(
        unitId,
        new Slot(this, new(unitId, formatName, AdServer.Name, format.Revenue())) { Format = format, Place = place });

    private sealed class Slot(MaxViewAds ads, MaxAdInfo info) : ViewSlot
    {
        protected override void OnLoaded() => ads.Loaded?.Invoke(info.AdUnitIdentifier, info);

        protected override void OnLoadFailed(AdFailure failure) =>
            ads.LoadFailed?.Invoke(info.AdUnitIdentifier, LocalMax.ErrorOf(failure));

        /// <summary>
        /// Comes once for each ad, when it is first on screen, and not when it loads.
        /// </summary>
        protected override void OnImpression() => ads.RevenuePaid?.Invoke(info.AdUnitIdentifier, info);

        protected override void OnClicked() => ads.Clicked?.Invoke(info.AdUnitIdentifier, info);
    }
}
