/*
 * Keeps the views under their unit strings while callers pass IDs, so a public call first turns
 * its ID into a unit and does nothing, or answers false, when there is none. Load hooks up a new
 * view's events before sending the request, and those handlers log, raise module events and hand
 * clicks to the callback. A failed request queues a delayed reload of the unit, which finds the
 * same view again; a successful one is reported to the backoff.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// A banner, collapsible banner or medium rectangle on AdMob: one view per unit, made at the unit's first load and
/// loaded again in place. A variant says how its view is made, and what its view's reports do.
/// </summary>
public abstract class AdMobViewModule : UnitModule
{
    protected readonly Dictionary<string, IAdMobBannerView> _unitObjs = [];
    protected readonly Backoff<string> _unitRetryAttemps = new();

    public override void Load(int ID)
    {
        if (UnitOf(ID) is not { } unit)
            return;

        Log.Info($"{Tag}==> Start load {_adFomart} ID:{unit} <==");
        if (!_unitObjs.TryGetValue(unit, out var view))
        {
            // Stored and subscribed on the first load only: subscribing at each load would add the
            // handlers again, so after three loads one click would be reported three times.
            _unitObjs[unit] = view = CreateView(unit);
            Subscribe(view, unit);
        }
        Request(view);
    }

    /// <summary>
    /// True once the first load has made the view, even while its request is pending or after it
    /// failed.
    /// </summary>
    public override bool IsLoaded(int ID) => UnitOf(ID) is { } unit && _unitObjs.ContainsKey(unit);

    public override void Hide(int ID) => ViewOf(ID)?.Hide();

    protected IAdMobBannerView? ViewOf(int ID) => UnitOf(ID) is { } unit ? _unitObjs.GetValueOrDefault(unit) : null;

    protected abstract IAdMobBannerView CreateView(string unit);

    protected virtual void Request(IAdMobBannerView view) => view.Load();

    protected virtual void Subscribe(IAdMobBannerView view, string unit)
    {
        view.Loaded += () => OnAdLoaded(unit);
        view.LoadFailed += error => OnAdLoadFailedEvent(error, unit);
        view.Paid += value =>
        {
            OnAdPaid(value, unit);
            TrackingDefault.CheckAdMobRev(value);
        };
        view.ImpressionRecorded += () => OnImpression(unit);
        view.Clicked += () => OnAdClickedEvent(unit);
        view.FullScreenOpened += () => OnOpened(unit);
        view.FullScreenClosed += () => OnClosed(unit);
    }

    protected virtual void OnAdLoaded(string unit)
    {
        Log.Info($"{Tag}==>Load ad {_adFomart}  loaded ");
        Raise(AdUnitEvent.OnLoaded, unit, null, _placement);
        _unitRetryAttemps.Succeeded(unit);
    }

    protected virtual void OnAdLoadFailedEvent(AdMobError error, string unit)
    {
        Log.Error($"{Tag}==>Load ad {_adFomart}  failed, code: {error.Code} <==");
        Raise(AdUnitEvent.OnLoadFailed, unit, error.Message, _placement);
        var delay = _unitRetryAttemps.Failed(unit);
        // AdMob may raise its events off the main thread, so the wait starts from a queued job,
        // which looks up the ID when it runs.
        CorvoMainThread.wkr.AddJob(() => waitLoadAd(delay, IdOf(unit)));
    }

    protected virtual void OnImpression(string unit) => Log.Info("Banner view recorded an impression.");

    protected void OnAdClickedEvent(string unit)
    {
        Log.Info($"{Tag}==>Click ad {_adFomart} success! <==");
        Raise(AdUnitEvent.OnClick, unit, null, _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Click);
    }

    protected virtual void OnOpened(string unit) => Log.Info("Banner view full screen content opened.");

    protected virtual void OnClosed(string unit) => Log.Info("Banner view full screen content closed.");

    private void OnAdPaid(AdMobAdValue value, string unit)
    {
        Log.Info($"{Tag}==> ad {_adFomart} paid! <==");
        Raise(AdUnitEvent.OnPaid, unit, value, _placement);
    }
}
