using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// An app-open, interstitial or rewarded module on AdMob, where each ad is an object of its own, good for one show,
/// whose events are subscribed when it arrives. A variant says what its ads are, and what follows a dismissal.
/// </summary>
public abstract class AdMobFullScreenModule : UnitModule
{
    /// <summary>What a load result with neither an ad nor an error reports.</summary>
    private static readonly AdMobError NoAd = new(-1, "The network sent no ad.");

    protected readonly AdObjects _unitObjs = new();
    protected readonly Backoff<string> _unitRetryAttemps = new();

    protected abstract AdMobFormat Format { get; }

    protected virtual LogTexts Texts => LogTexts.Standard;

    /// <summary>Whether a show hands its placement to the events, and marks an ad of the module on screen.</summary>
    protected virtual bool IsInterruption => true;

    public override AdMobFullScreenModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        foreach (var unit in unitIDs)
        {
            Seed(unit);
            Load(IdOf(unit));
        }
        return this;
    }

    /// <summary>Makes a new request, unless the unit still holds an ad that can be shown.</summary>
    public override void Load(int ID)
    {
        if (UnitOf(ID) is not { } unit || !_unitObjs.Holds(unit))
            return;

        Log.Info($"{Tag}==> Start load {_adFomart} ID:{unit} <==");
        if (!_unitObjs.NeedsRequest(unit, HasExpired(unit)))
            return;

        BeforeRequest();
        AdMob.LoadFullScreen(Format, unit, (ad, error) =>
        {
            if (ad is not null && error is null)
                OnAdLoaded(unit, ad);
            else
                OnAdLoadFailed(unit, error ?? NoAd);
        });
    }

    public override bool IsLoaded(int ID) =>
        UnitOf(ID) is { } unit && _unitObjs[unit] is { CanShow: true } && !HasExpired(unit);

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, IsInterruption ? placement : NoPlacement);
        if (IsInterruption)
            _isUnitShowed = IsLoaded(ID);
        ShowOnNetwork(ID, callback);
    }

    public override void Hide(int ID) => throw NotImplemented();

    protected void ShowOnNetwork(int ID, AdShowCallback? callback) =>
        (UnitOf(ID) is { } unit ? _unitObjs[unit] : null)?.Show(Rewarded(ID, callback));

    /// <summary>The handler of an earned reward, for the variant that has rewards.</summary>
    protected virtual Action? Rewarded(int ID, AdShowCallback? callback) => null;

    protected virtual void Seed(string unit)
    {
        _unitObjs.Seed(unit);
        _unitRetryAttemps.Seed(unit);
    }

    protected virtual bool HasExpired(string unit) => false;

    protected virtual void BeforeRequest() { }

    protected string Say(string text, string unit, object? code = null) =>
        string.Format(text, Tag, _adFomart, unit, code);

    protected virtual void OnAdLoaded(string unit, IAdMobFullScreenAd ad)
    {
        Log.Info(Say(Texts.Loaded, unit));
        RaiseLoaded(unit, ad);
        _unitRetryAttemps.Succeeded(unit);
        ad.Paid += value => OnAdPaid(unit, value);
        ad.ImpressionRecorded += OnImpression;
        ad.Clicked += () => OnAdClicked(unit, ad);
        ad.FullScreenOpened += () => OnAdDisplayed(unit, ad);
        ad.FullScreenClosed += () => OnAdClosed(unit, ad);
        ad.FullScreenFailed += error => OnAdDisplayFailed(unit, error);
        _unitObjs[unit] = ad;
    }

    protected virtual void RaiseLoaded(string unit, IAdMobFullScreenAd ad) =>
        Raise(AdUnitEvent.OnLoaded, unit, ad.Response, _placement);

    /// <summary>Whether a failed load waits for <c>KeepTryReload</c>.</summary>
    protected virtual bool GatesLoadRetry => false;

    protected virtual void OnAdLoadFailed(string unit, AdMobError error)
    {
        Log.Error(Say(Texts.LoadFailed, unit, error.Code));
        Raise(AdUnitEvent.OnLoadFailed, unit, error.Message, _placement);
        if (GatesLoadRetry && !KeepsTrying)
            return;

        var delay = _unitRetryAttemps.Failed(unit);
        CorvoMainThread.wkr.AddJob(() => waitLoadAd(delay, IdOf(unit)));
    }

    protected virtual void OnImpression() { }

    protected virtual void OnAdClicked(string unit, IAdMobFullScreenAd ad)
    {
        Log.Info(Say(Texts.Clicked, unit));
        Raise(AdUnitEvent.OnClick, unit, ad, _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Click);
    }

    protected virtual void OnAdDisplayed(string unit, IAdMobFullScreenAd ad)
    {
        Log.Info(Say(Texts.Displayed, unit));
        _isUnitShowed = true;
        Raise(AdUnitEvent.OnShowed, unit, ad, _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Open);
    }

    /// <summary>Whether a failed display clears the showing flag.</summary>
    protected virtual bool DisplayFailureEndsShow => true;

    protected virtual void OnAdDisplayFailed(string unit, AdMobError error)
    {
        if (DisplayFailureEndsShow)
            _isUnitShowed = false;
        Log.Error(Say(Texts.DisplayFailed, unit, error.Code));
        Raise(AdUnitEvent.OnShowFailed, unit, error.Message, _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Interupt);
        Load(IdOf(unit));
    }

    protected virtual void OnAdClosed(string unit, IAdMobFullScreenAd ad)
    {
        Log.Info(Say(Texts.Closed, unit));
        _isUnitShowed = false;
        Raise(AdUnitEvent.OnClosed, unit, ad, _placement);
        OnDismissed(IdOf(unit));
        Load(IdOf(unit));
    }

    /// <summary>The states that a dismissal gives.</summary>
    protected virtual void OnDismissed(int ID) => InvokeCallback(ID, AdUnitState.Closed);

    protected virtual void OnAdPaid(string unit, AdMobAdValue value)
    {
        Log.Info(Say(Texts.Paid, unit));
        Raise(AdUnitEvent.OnPaid, unit, value, _placement);
        TrackingDefault.CheckAdMobRev(value);
    }
}
