/*
 * Keeps one slot for each ad unit of a full-screen format and turns its steps into MAX events. The
 * base FullScreenSlot runs the load and the show, and calls back into the nested Slot, which
 * reports through the events of the owning object.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Ads;

internal sealed class MaxFullScreenAds(AdFormat format, string formatName) : IMaxFullScreenAds
{
    private readonly Dictionary<string, Slot> slots = [];

    public event Action<string, MaxAdInfo>? Loaded, Displayed, Clicked, RewardReceived, Hidden, RevenuePaid;

    public event Action<string, MaxError>? LoadFailed, DisplayFailed;

    public void Load(string unitId) => SlotOf(unitId).Load();

    public bool IsReady(string unitId) => SlotOf(unitId).IsReady;

    public void Show(string unitId) => SlotOf(unitId).Show();

    /// <summary>
    /// The first call for a unit creates its slot, even a mere IsReady, which is then false. Later
    /// calls must get the same slot, since it holds the loaded ad.
    /// </summary>
    private Slot SlotOf(string unitId) => slots.GetValueOrDefault(unitId)
        ?? (slots[unitId] = new Slot(this, format, new(unitId, formatName, AdServer.Name, format.Revenue())));

    private sealed class Slot(MaxFullScreenAds ads, AdFormat format, MaxAdInfo info) : FullScreenSlot(format)
    {
        protected override void OnLoaded() => Report(ads.Loaded);

        protected override void OnLoadFailed(AdFailure failure) => Report(ads.LoadFailed, failure);

        /// <summary>
        /// FullScreenSlot calls this before it opens the screen, so both reports reach their
        /// listeners while the application is not yet covered by this ad.
        /// </summary>
        protected override void OnDisplayed()
        {
            Report(ads.RevenuePaid);
            Report(ads.Displayed);
        }

        protected override void OnDisplayFailed(AdFailure failure) => Report(ads.DisplayFailed, failure);

        protected override void OnClicked() => Report(ads.Clicked);

        /// <summary>
        /// May come after Hidden: a late reward follows the close by 100 milliseconds.
        /// </summary>
        protected override void OnRewarded() => Report(ads.RewardReceived);

        protected override void OnClosed() => Report(ads.Hidden);

        private void Report(Action<string, MaxAdInfo>? listeners) => listeners?.Invoke(info.AdUnitIdentifier, info);

        private void Report(Action<string, MaxError>? listeners, AdFailure failure) =>
            listeners?.Invoke(info.AdUnitIdentifier, LocalMax.ErrorOf(failure));
    }
}
