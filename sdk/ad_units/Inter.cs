/*
 * Runs interstitials on MAX, AdMob, LevelPlay and a test network, each class adding to a shared
 * full-screen base what its network does differently. A caller asks with Show and a callback, and
 * the network's events then drive the handlers here. When an ad closes, MAX and LevelPlay ask for
 * the next one at once; after a failed show they first wait for the current retry delay. The
 * callback hears Closed before Watched, so a caller can't take Closed as the last answer.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>An interstitial ends with <c>Closed</c> and then <c>Watched</c>.</summary>
public sealed class AdUnitModuleInter_Max : MaxFullScreenModule
{
    private const float DismissalDelay = 0.2f;

    protected override IMaxFullScreenAds Ads => Max.Interstitials;

    protected override LogTexts Texts { get; } = new(
        Loaded: "{0}==> Interstitial loaded <==",
        LoadFailed: "{0}==> Interstitial failed to load with error code: {3} <==",
        Displayed: "{0}==> Interstitial show! <==",
        DisplayFailed: "{0}==> Interstitial failed to display with error code: {3} <==",
        Clicked: "{0}==> {1} ad clicked <==",
        Closed: "{0}{0}==> Interstitial dismissed <==",
        Paid: "{0}{0}==> Interstitial Paid <==");

    protected override bool GatesLoadRetry => true;

    protected override bool PostsLoadRetry => false;

    public override void Hide(int ID)
    {
        // An ID that CheckID accepts throws; one that it refuses returns quietly.
        if (CheckID(ID))
            throw NotImplemented();
    }

    protected override void OnAdDisplayFailed(string unit, MaxError error)
    {
        ReportDisplayFailure(unit, error);
        _isUnitShowed = false;
        InvokeCallback(IdOf(unit), AdUnitState.Interupt);
        // The wait comes from Current, so a failed show is not reported to the backoff as a failed
        // load.
        waitLoad(IdOf(unit), retryAttempts.Current(unit));
    }

    /// <summary>Asks for the next ad a moment later, while the clicked one may still be on screen.</summary>
    protected override void OnAdClicked(string unit, MaxAdInfo info)
    {
        base.OnAdClicked(unit, info);
        // Read now and not inside the job, so the wait is the one that held at the click.
        var delay = retryAttempts.Current(unit);
        CorvoMainThread.wkr.AddJob(() => waitLoad(IdOf(unit), delay));
    }

    protected override void OnAdHidden(string unit, MaxAdInfo info)
    {
        var ID = IdOf(unit);
        ReportDismissal(unit, info);
        // The answers wait 0.2 seconds but the load below does not, so the next ad is already
        // requested when the caller hears Closed.
        delayCallAction(DismissalDelay, () =>
        {
            InvokeCallback(ID, AdUnitState.Closed);
            InvokeCallback(ID, AdUnitState.Watched);
        });
        Load(ID);
    }
}

public sealed class AdUnitModuleInter_Admob : AdMobFullScreenModule
{
    protected override AdMobFormat Format => AdMobFormat.Interstitial;

    protected override void OnDismissed(int ID)
    {
        base.OnDismissed(ID);
        InvokeCallback(ID, AdUnitState.Watched);
    }
}

public sealed class AdUnitModuleInter_IronSource : IronSourceFullScreenModule
{
    protected override ILevelPlayFullScreenAd Ad => LevelPlay.Interstitial;

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, placement);
        // Without a loaded ad the flag stays false, though the network is still asked to show.
        _isUnitShowed = IsLoaded(ID);
        ShowOnNetwork(placement);
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Initialize must run once: a second subscription would report and retry each failed load
        // twice.
        LevelPlay.Interstitial.LoadFailed += OnLoadFailed;
    }

    protected override void OnShowFailed(LevelPlayError error, LevelPlayAdInfo info)
    {
        base.OnShowFailed(error, info);
        waitLoad(unit, retryAttempt.Current(unit));
    }

    protected override void OnClosed(LevelPlayAdInfo info)
    {
        Log.Info($"{Tag}{Tag}==> {_adFomart} dismissed <==");
        Raise(AdUnitEvent.OnClosed, info.AdUnit, info, _placement);
        // Cleared before the callbacks, so a caller that asks for another ad from inside one
        // doesn't find this show still marked.
        _isUnitShowed = false;
        InvokeCallback(unit, AdUnitState.Closed);
        InvokeCallback(unit, AdUnitState.Watched);
        Load(unit);
    }

    private void OnLoadFailed(LevelPlayError error)
    {
        Log.Error($"{Tag}==> {_adFomart} failed to load with error code: {error.Code} <==");
        // The error comes without ad info, so the event carries the format's name in place of a
        // unit.
        Raise(AdUnitEvent.OnLoadFailed, $"{_adFomart}", error.Description, _placement);
        RetryLoad();
    }
}

/// <summary>Stays on screen until its close button is pressed, and gives no <c>Watched</c>.</summary>
public sealed class AdUnitModuleInter_Base : FakeFullScreenModule
{
    protected override string TemplatePath => "AD/Interstitial";
}
