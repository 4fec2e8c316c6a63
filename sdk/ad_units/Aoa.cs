using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// App-open ads, which the game shows when it opens. Their shows pass no placement and leave the showing flag to
/// the network's reports.
/// </summary>
public sealed class AdUnitModuleAoa_Max : MaxFullScreenModule
{
    protected override IMaxFullScreenAds Ads => Max.AppOpen;

    protected override LogTexts Texts { get; } = LogTexts.Standard with { Closed = "{0}==> ad {1} close! <==" };

    protected override bool IsInterruption => false;

    public override bool IsLoaded(int ID) => CheckID(ID) && Ads.IsReady(UnitOf(ID)!);

    public override void Hide(int ID) => throw NotImplemented();

    protected override void OnAdDisplayFailed(string unit, MaxError error)
    {
        ReportDisplayFailure(unit, error);
        InvokeCallback(IdOf(unit), AdUnitState.Interupt);
        Load(IdOf(unit));
    }

    protected override void OnAdHidden(string unit, MaxAdInfo info)
    {
        ReportDismissal(unit, info);
        InvokeCallback(IdOf(unit), AdUnitState.Closed);
        Load(IdOf(unit));
    }
}

/// <summary>An AdMob app-open ad may be shown for 4 hours after it loads; after that the next load replaces it.</summary>
public sealed class AdUnitModuleAoa_Admob : AdMobFullScreenModule
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(4);

    private readonly Dictionary<string, DateTime> _expireTimes = [];

    protected override AdMobFormat Format => AdMobFormat.AppOpen;

    protected override bool IsInterruption => false;

    protected override bool GatesLoadRetry => true;

    protected override bool DisplayFailureEndsShow => false;

    private static DateTime Now => Time.Clock.GetLocalNow().DateTime;

    protected override void Seed(string unit)
    {
        base.Seed(unit);
        _expireTimes[unit] = Now;
    }

    protected override bool HasExpired(string unit) => !(Now < _expireTimes.GetValueOrDefault(unit));

    protected override void BeforeRequest() => Log.Info("Loading the app open ad.");

    protected override void OnAdLoaded(string unit, IAdMobFullScreenAd ad)
    {
        base.OnAdLoaded(unit, ad);
        _expireTimes[unit] = Now + Lifetime;
    }

    protected override void RaiseLoaded(string unit, IAdMobFullScreenAd ad) =>
        Raise(AdUnitEvent.OnLoaded, unit, ad.Response);

    protected override void OnAdLoadFailed(string unit, AdMobError error)
    {
        Log.Error("app open ad failed to load an ad with error : " + error.Message);
        base.OnAdLoadFailed(unit, error);
    }

    protected override void OnImpression() => Log.Info("App open ad recorded an impression.");

    protected override void OnAdClicked(string unit, IAdMobFullScreenAd ad)
    {
        Log.Info($"{Tag}==>Click open/resume success! <==");
        base.OnAdClicked(unit, ad);
    }
}

/// <summary>
/// The one test-network unit that raises load, show and close events, and the one that honours
/// <see cref="AdBridge.IsNoAds"/>: then it stays unloaded and answers every show with <c>Closed</c>.
/// </summary>
public sealed class AdUnitModuleAoa_Base : FakeUnitModule<int>
{
    /// <summary>The unit ID of the panel last opened, which the close button closes and loads again.</summary>
    public int openedID;

    protected override string TemplatePath => "AD/Aoa";

    protected override int KeyOf(int ID) => ID;

    protected override void Opened(int ID) => openedID = ID;

    public override void Load(int ID)
    {
        unitTemplate?.SetActive(false);
        isLoadeds[ID] = false;
        if (!AdBridge.IsNoAds)
            StartFakeLoad(ID);
    }

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        if (AdBridge.IsNoAds)
            callback?.Invoke(ID, AdUnitState.Closed);
        else
            base.Show(ID, callback, placement);
    }

    /// <summary>Reports the panel closed, and leaves it where it is.</summary>
    public override void Hide(int ID) => Raise(AdUnitEvent.OnClosed, UnitOf(ID));

    protected override Action FirstButtonPress => fakeCloseAd;

    protected override void OnLoaded(int ID)
    {
        base.OnLoaded(ID);
        Raise(AdUnitEvent.OnLoaded, UnitOf(ID));
    }

    protected override void OnLoadFailed(int ID)
    {
        base.OnLoadFailed(ID);
        Raise(AdUnitEvent.OnLoadFailed, UnitOf(ID), "fake load fail, dont worry!");
    }

    protected override void OnFakeShown(int ID)
    {
        base.OnFakeShown(ID);
        Raise(AdUnitEvent.OnShowed, UnitOf(ID));
        _isUnitShowed = true;
    }

    protected override void OnFakeShowFailed(int ID) => Raise(AdUnitEvent.OnShowFailed, UnitOf(ID), "fake show fail!");

    private void fakeCloseAd()
    {
        Log.Info($"{Tag}==> {_adFomart} close! <==");
        Raise(AdUnitEvent.OnClosed, UnitOf(openedID));
        _isUnitShowed = false;
        InvokeCallback(openedID, AdUnitState.Closed);
        Load(openedID);
    }
}
