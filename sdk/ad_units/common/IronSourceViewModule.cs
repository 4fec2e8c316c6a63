using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// The banner or medium rectangle of LevelPlay, which share one view and one set of reports: with units of both, each
/// module hears the reports of the other's ads too, and takes them as its own.
/// </summary>
public abstract class IronSourceViewModule : IronSourceUnitModule
{
    /// <summary>Whether the game wants the unit on screen.</summary>
    protected bool isBannerCurrentlyShows;

    protected abstract LevelPlayBannerSize Size { get; }

    protected abstract bool DefaultShow { get; }

    public override void Load(int ID)
    {
        if (!CheckID(ID))
            return;

        Log.Info($"{Tag}==>Start load {_adFomart} {UnitOf(ID)} <==");
        LevelPlay.Banner.Load(Size, Anchoring.LevelPlayOf(Data.BannerPosition));
    }

    public override void Hide(int ID)
    {
        isBannerCurrentlyShows = false;
        LevelPlay.Banner.Hide();
    }

    protected override void Initialize()
    {
        Log.Info($"==> {Tag} Ad {_adFomart} init! <==");
        var banner = LevelPlay.Banner;
        banner.Loaded += BannerOnAdLoadedEvent;
        banner.LoadFailed += BannerOnAdLoadFailedEvent;
        banner.Clicked += BannerOnAdLeftApplicationEvent;
        banner.LeftApplication += BannerOnAdLeftApplicationEvent;
        banner.ScreenPresented += BannerOnAdScreenPresentedEvent;
        banner.ScreenDismissed += BannerOnAdScreenDismissedEvent;
        isBannerCurrentlyShows = DefaultShow;
    }

    protected abstract void BannerOnAdLoadedEvent(LevelPlayAdInfo info);

    private void BannerOnAdLoadFailedEvent(LevelPlayError error)
    {
        Log.Error($"{Tag}==> {_adFomart} failed to load with error code: {error.Code} <==");
        Raise(AdUnitEvent.OnLoadFailed, $"{_adFomart}", error.Description, _placement);
        RetryLoad();
    }

    private void BannerOnAdScreenPresentedEvent(LevelPlayAdInfo info)
    {
        Log.Info($"{Tag}==> {_adFomart} show! <==");
        Raise(AdUnitEvent.OnShowed, info.AdUnit, info, _placement);
        InvokeCallback(unit, AdUnitState.Open);
    }

    /// <summary>A click, and leaving the application, each count as a click and ask for the next ad soon after.</summary>
    private void BannerOnAdLeftApplicationEvent(LevelPlayAdInfo info)
    {
        Log.Info($"{Tag}==> {_adFomart} ad clicked <==");
        Raise(AdUnitEvent.OnClick, info.AdUnit, info, _placement);
        InvokeCallback(unit, AdUnitState.Click);
        ReloadSoon();
    }

    private void BannerOnAdScreenDismissedEvent(LevelPlayAdInfo info)
    {
        Log.Info($"{Tag}{Tag}==> {_adFomart} dismissed <==");
        Raise(AdUnitEvent.OnClosed, info.AdUnit, info, _placement);
        InvokeCallback(unit, AdUnitState.Closed);
        Load(unit);
    }
}
