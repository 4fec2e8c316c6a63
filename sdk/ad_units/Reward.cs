using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// Gives <c>Watched</c>, with <c>OnRewarded</c>, only for a reward that MAX reports earned, 0.2 s after the
/// dismissal, since the report may come a moment after it.
/// </summary>
public sealed class AdUnitmoduleReward_Max : MaxFullScreenModule
{
    private const float DismissalDelay = 0.2f;

    private bool _isRewarded;

    protected override IMaxFullScreenAds Ads => Max.Rewarded;

    protected override LogTexts Texts { get; } = new(
        Loaded: " {0} ==> {1} ad loaded {2} <==",
        LoadFailed: " {0} ==> {1} ad {2} load fail error: {3} <==",
        Displayed: " {0} ==> {1} ad {2} showed!!! <==",
        DisplayFailed: " {0} ==> {1} ad {2} show fail error: {3} <==",
        Clicked: " {0} ==> {1} ad {2} clicked!!! <==",
        Closed: " {0} ==> {1} ad {2} closed!!! <==",
        Paid: " {0} ==> {1} ad {2} paid!!! <==");

    /// <summary>Asks for whatever unit stands at the ID, without checking its network.</summary>
    public override bool IsLoaded(int ID) => Max.IsInitialized && UnitOf(ID) is { } unit && Ads.IsReady(unit);

    public override void Hide(int ID) => throw NotImplemented();

    protected override void Initialize()
    {
        base.Initialize();
        Ads.RewardReceived += (_, _) => _isRewarded = true;
    }

    /// <summary>Clears the reward of the last ad; the showing flag keeps what the show made it.</summary>
    protected override void OnAdDisplayed(string unit, MaxAdInfo info)
    {
        Log.Info(Say(Texts.Displayed, unit));
        Raise(AdUnitEvent.OnShowed, unit, info, _placement);
        _isRewarded = false;
        InvokeCallback(IdOf(unit), AdUnitState.Open);
    }

    protected override void OnAdDisplayFailed(string unit, MaxError error)
    {
        ReportDisplayFailure(unit, error);
        _isUnitShowed = false;
        if (KeepsTrying)
            Load(IdOf(unit));
        InvokeCallback(IdOf(unit), AdUnitState.Interupt);
    }

    protected override void OnAdHidden(string unit, MaxAdInfo info)
    {
        var ID = IdOf(unit);
        ReportDismissal(unit, info);
        Load(ID);
        delayCallAction(DismissalDelay, () =>
        {
            InvokeCallback(ID, AdUnitState.Closed);
            if (!_isRewarded)
                return;

            Log.Info(Say(" {0} ==> {1} ad {2} rewarded!!! <==", unit));
            Raise(AdUnitEvent.OnRewarded, unit, info, _placement);
            InvokeCallback(ID, AdUnitState.Watched);
        });
    }
}

/// <summary>Gives <c>Watched</c> to the caller of the show at the moment AdMob reports the reward, during the ad.</summary>
public sealed class AdUnitModuleReward_Admob : AdMobFullScreenModule
{
    protected override AdMobFormat Format => AdMobFormat.Rewarded;

    protected override Action? Rewarded(int ID, AdShowCallback? callback) => () =>
    {
        try
        {
            callback?.Invoke(ID, AdUnitState.Watched);
            Raise(AdUnitEvent.OnRewarded, UnitOf(ID));
        }
        catch (Exception error)
        {
            Log.Error($"{Tag}==> {_adFomart} reward handler failed: {error}");
        }
    };

    protected override void OnAdClicked(string unit, IAdMobFullScreenAd ad)
    {
        Log.Info($"{Tag}==>Click open/resume success! <==");
        base.OnAdClicked(unit, ad);
    }
}

/// <summary>Gives <c>Watched</c> right after <c>Closed</c>, in the one close report, when the reward was earned.</summary>
public sealed class AdUnitModuleReward_IronSource : IronSourceFullScreenModule
{
    private bool _Rewarded;

    protected override ILevelPlayFullScreenAd Ad => LevelPlay.RewardedVideo;

    /// <summary>A unit of another network hears nothing at all, not even <c>None</c>.</summary>
    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        if (!CheckID(ID))
            return;

        _isUnitShowed = IsLoaded(ID);
        base.Show(ID, callback, placement);
        ShowOnNetwork(placement);
    }

    protected override void Initialize()
    {
        base.Initialize();
        LevelPlay.RewardedVideo.Unavailable += OnUnavailable;
        LevelPlay.RewardedVideo.Rewarded += _ => _Rewarded = true;
    }

    protected override void OnOpened(LevelPlayAdInfo info)
    {
        _Rewarded = false;
        base.OnOpened(info);
    }

    protected override void OnShowFailed(LevelPlayError error, LevelPlayAdInfo info)
    {
        base.OnShowFailed(error, info);
        ReloadSoon();
    }

    protected override void OnClosed(LevelPlayAdInfo info)
    {
        Log.Info($"{Tag}{Tag}==> {_adFomart} dismissed <==");
        _isUnitShowed = false;
        InvokeCallback(unit, AdUnitState.Closed);
        Load(unit);
        Raise(AdUnitEvent.OnClosed, info.AdUnit, info, _placement);
        if (!_Rewarded)
            return;

        Log.Info($" {Tag} ==> {_adFomart} ad {info.AdUnit} rewarded!!! <==");
        Raise(AdUnitEvent.OnRewarded, info.AdUnit, info, _placement);
        InvokeCallback(unit, AdUnitState.Watched);
        _Rewarded = false;
    }

    private void OnUnavailable()
    {
        Log.Error($"{Tag}==> {_adFomart} failed to load with error code: IS not return here!  <==");
        Raise(AdUnitEvent.OnLoadFailed, "reward", $"{_adFomart}", _placement);
        RetryLoad();
    }
}

/// <summary>
/// Its second button gives <c>Watched</c> at each press, without closing the panel; the first closes it.
/// </summary>
public sealed class AdUnitmoduleReward_Base : FakeFullScreenModule
{
    public List<Button> buttons = [];

    protected override string TemplatePath => "AD/Rewarded";

    protected override void Initialize()
    {
        var isNew = unitTemplate is null;
        base.Initialize();
        if (!isNew)
            return;

        buttons = unitTemplate!.FindAllBelow<Button>();
        if (buttons.Count > 1)
            Bind(buttons[1], fakeRewarded);
    }

    private void fakeRewarded()
    {
        Log.Info($"{Tag}==> {_adFomart} reward! <==");
        InvokeCallback(ID, AdUnitState.Watched);
        Raise(AdUnitEvent.OnRewarded);
    }
}
