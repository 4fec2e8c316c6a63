/*
 * Carries one AdMob full-screen ad from its request to its closing. The outcome of loading goes to
 * the done callback, as either this object or an error, never both. What happens after that comes
 * from the slot's hooks and is passed on as events, except the reward, which goes to the callback
 * given to Show.
 */
using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Ads;

/// <summary>
/// The format is matched by name, so a kind whose name AdFormat lacks throws here, before anything
/// is requested.
/// </summary>
internal sealed class AdMobFullScreenAd(AdMobFormat kind, string unitId, Action<IAdMobFullScreenAd?, AdMobError?> done)
    : FullScreenSlot(Enum.Parse<AdFormat>(kind.ToString())), IAdMobFullScreenAd
{
    private Action? rewarded;

    public event Action<AdMobAdValue>? Paid;

    public event Action? ImpressionRecorded, Clicked, FullScreenOpened, FullScreenClosed;

    public event Action<AdMobError>? FullScreenFailed;

    /// <summary>
    /// Fixed at construction: unit "a" in frame 120 gives "a/120".
    /// </summary>
    public AdMobResponseInfo Response { get; } = new($"{unitId}/{Time.FrameCount}", AdServer.Name);

    public bool CanShow => IsReady;

    public void Show(Action? rewarded)
    {
        // Null keeps the callback of an earlier call instead of clearing it.
        this.rewarded = rewarded ?? this.rewarded;
        // Calls the slot's own Show, as the overload here needs an argument. The callback is
        // stored first so that OnRewarded finds it.
        Show();
    }

    public void Destroy() => IsReady = false;

    protected override void OnLoaded() => done(this, null);

    protected override void OnLoadFailed(AdFailure failure) => done(null, LocalAdMob.ErrorOf(failure));

    protected override void OnDisplayed()
    {
        FullScreenOpened?.Invoke();
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(LocalAdMob.ValueOf(Format));
    }

    protected override void OnDisplayFailed(AdFailure failure) => FullScreenFailed?.Invoke(LocalAdMob.ErrorOf(failure));

    protected override void OnClicked() => Clicked?.Invoke();

    protected override void OnRewarded() => rewarded?.Invoke();

    protected override void OnClosed() => FullScreenClosed?.Invoke();
}
