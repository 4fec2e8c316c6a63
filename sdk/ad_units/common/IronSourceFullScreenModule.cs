/*
 * Drives one LevelPlay full-screen ad from load to dismissal, turning the network's reports into
 * SDK events and game callbacks. The inherited Init calls Initialize to subscribe the handlers,
 * then loads each configured unit. Calls to the ad carry no unit ID, so an ID merely gates a
 * request, and callbacks go out under the inherited unit field.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// The interstitial or rewarded video of ironSource LevelPlay. A variant says how a load fails and what a
/// dismissal gives.
/// </summary>
public abstract class IronSourceFullScreenModule : IronSourceUnitModule
{
    protected abstract ILevelPlayFullScreenAd Ad { get; }

    public override void Load(int ID)
    {
        if (!CheckID(ID))
            return;

        Log.Info($"{Tag}==>Start load {_adFomart} {UnitOf(ID)} <==");
        Ad.Load();
    }

    public override bool IsLoaded(int ID) => CheckID(ID) && Ad.IsReady;

    public override void Hide(int ID)
    {
        // An ID that fails the check returns quietly; one that passes throws.
        if (CheckID(ID))
            throw NotImplemented();
    }

    protected void ShowOnNetwork(string? placement)
    {
        Network._placement = placement;
        Ad.Show();
    }

    /// <summary>
    /// Runs before Init's first Load, so these handlers are in place when its reports arrive. A
    /// second call would subscribe them again and double each report.
    /// </summary>
    protected override void Initialize()
    {
        Log.Info($"==> {Tag} Ad {_adFomart} init! <==");
        Ad.Ready += OnReady;
        Ad.Opened += OnOpened;
        Ad.ShowFailed += OnShowFailed;
        Ad.Clicked += OnClicked;
        Ad.Closed += OnClosed;
    }

    protected virtual void OnReady(LevelPlayAdInfo info)
    {
        Log.Info($"{Tag}==> {_adFomart} loaded <==");
        Raise(AdUnitEvent.OnLoaded, info.AdUnit, info, _placement);
        // With the count back at 0, a click's reload waits 2^0 = 1 second.
        retryAttempt.Succeeded(unit);
    }

    protected virtual void OnOpened(LevelPlayAdInfo info)
    {
        Log.Info($"{Tag}==> {_adFomart} show! <==");
        Raise(AdUnitEvent.OnShowed, info.AdUnit, info, _placement);
        _isUnitShowed = true;
        InvokeCallback(unit, AdUnitState.Open);
    }

    protected virtual void OnShowFailed(LevelPlayError error, LevelPlayAdInfo info)
    {
        Log.Error($"{Tag}==> {_adFomart} failed to display with error code: {error.Code} <==");
        Raise(AdUnitEvent.OnShowFailed, info.AdUnit, error.Description, _placement);
        _isUnitShowed = false;
        InvokeCallback(unit, AdUnitState.Interupt);
    }

    protected virtual void OnClicked(LevelPlayAdInfo info)
    {
        Log.Info($"{Tag}==> {_adFomart} ad clicked <==");
        Raise(AdUnitEvent.OnClick, info.AdUnit, info, _placement);
        InvokeCallback(unit, AdUnitState.Click);
        ReloadSoon();
    }

    /// <summary>
    /// This class clears _isUnitShowed only when a show fails; after a normal show that is left to
    /// the override.
    /// </summary>
    protected abstract void OnClosed(LevelPlayAdInfo info);
}
