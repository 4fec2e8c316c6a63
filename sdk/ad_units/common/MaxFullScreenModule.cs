using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// An app-open, interstitial or rewarded module on AppLovin MAX, whose events are those of all the format's units
/// and name the unit they are about. A variant words its logs and says what follows a failure, a click and a
/// dismissal; the rest is shared.
/// </summary>
public abstract class MaxFullScreenModule : UnitModule
{
    protected readonly Backoff<string> retryAttempts = new();

    protected abstract IMaxFullScreenAds Ads { get; }

    protected abstract LogTexts Texts { get; }

    /// <summary>Whether a failed load waits for <c>KeepTryReload</c>.</summary>
    protected virtual bool GatesLoadRetry => false;

    /// <summary>Whether the wait after a failed load starts from a posted job, or where the report arrives.</summary>
    protected virtual bool PostsLoadRetry => true;

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        Initialize();
        getIDs(unitIDs);
        return this;
    }

    /// <summary>Starts the counter of each own unit at 0, and loads it.</summary>
    protected void getIDs(List<string> unitIDs)
    {
        foreach (var unit in unitIDs)
        {
            retryAttempts.Seed(unit);
            Load(IdOf(unit));
        }
    }

    public override void Load(int ID)
    {
        if (!CheckID(ID))
            return;

        Log.Info($"{Tag}==>Start load {_adFomart} {UnitOf(ID)} <==");
        Ads.Load(UnitOf(ID)!);
    }

    public override bool IsLoaded(int ID) => CheckID(ID) && Max.IsInitialized && Ads.IsReady(UnitOf(ID)!);

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, IsInterruption ? placement : NoPlacement);
        if (IsInterruption)
            _isUnitShowed = IsLoaded(ID);
        if (UnitOf(ID) is { } unit)
            Ads.Show(unit);
    }

    /// <summary>Whether a show hands its placement to the events, and marks an ad of the module on screen.</summary>
    protected virtual bool IsInterruption => true;

    protected virtual void Initialize()
    {
        Log.Info($"==> {Tag} Ad {_adFomart} init! <==");
        Ads.Loaded += OnAdLoaded;
        Ads.LoadFailed += OnAdLoadFailed;
        Ads.Displayed += OnAdDisplayed;
        Ads.DisplayFailed += OnAdDisplayFailed;
        Ads.Clicked += OnAdClicked;
        Ads.Hidden += OnAdHidden;
        Ads.RevenuePaid += OnAdRevenuePaid;
    }

    protected string Say(string text, string unit, object? code = null) =>
        string.Format(text, Tag, _adFomart, unit, code);

    protected virtual void OnAdLoaded(string unit, MaxAdInfo info)
    {
        Log.Info(Say(Texts.Loaded, unit));
        Raise(AdUnitEvent.OnLoaded, unit, info, _placement);
        retryAttempts.Succeeded(unit);
    }

    protected virtual void OnAdLoadFailed(string unit, MaxError error)
    {
        Log.Error(Say(Texts.LoadFailed, unit, error.Code));
        Raise(AdUnitEvent.OnLoadFailed, unit, error.Message, _placement);
        if (GatesLoadRetry && !KeepsTrying)
            return;

        var delay = retryAttempts.Failed(unit);
        if (PostsLoadRetry)
            CorvoMainThread.wkr.AddJob(() => waitLoad(IdOf(unit), delay));
        else
            waitLoad(IdOf(unit), delay);
    }

    protected virtual void OnAdDisplayed(string unit, MaxAdInfo info)
    {
        Log.Info(Say(Texts.Displayed, unit));
        Raise(AdUnitEvent.OnShowed, unit, info, _placement);
        _isUnitShowed = true;
        InvokeCallback(IdOf(unit), AdUnitState.Open);
    }

    protected abstract void OnAdDisplayFailed(string unit, MaxError error);

    protected void ReportDisplayFailure(string unit, MaxError error)
    {
        Log.Error(Say(Texts.DisplayFailed, unit, error.Code));
        Raise(AdUnitEvent.OnShowFailed, unit, error.Message, _placement);
    }

    protected virtual void OnAdClicked(string unit, MaxAdInfo info)
    {
        Log.Info(Say(Texts.Clicked, unit));
        Raise(AdUnitEvent.OnClick, unit, info, _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Click);
    }

    protected abstract void OnAdHidden(string unit, MaxAdInfo info);

    protected void ReportDismissal(string unit, MaxAdInfo info)
    {
        Log.Info(Say(Texts.Closed, unit));
        Raise(AdUnitEvent.OnClosed, unit, info, _placement);
        _isUnitShowed = false;
    }

    protected virtual void OnAdRevenuePaid(string unit, MaxAdInfo info)
    {
        Log.Info(Say(Texts.Paid, unit));
        Raise(AdUnitEvent.OnPaid, unit, info, _placement);
        TrackingDefault.CheckMaxRev(info);
    }
}
