using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// A strip that stays on screen while the game runs. Its shows are never refused for want of an ad: the show flag
/// records the wish, and each load applies it.
/// </summary>
public sealed class AdUnitModuleBanner_Admob : AdMobViewModule
{
    private readonly ShowFlags<string> _isBannerCurrentlyShows = new();

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        foreach (var unit in unitIDs)
        {
            _isBannerCurrentlyShows.Seed(unit, Data.BannerDefaultShow);
            _unitRetryAttemps.Seed(unit);
            Load(IdOf(unit));
        }
        return this;
    }

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, NoPlacement);
        if (ViewOf(ID) is not { } view)
            return;

        view.Show();
        _isBannerCurrentlyShows.Want(UnitOf(ID)!);
    }

    public override void Hide(int ID)
    {
        if (ViewOf(ID) is not { } view)
            return;

        view.Hide();
        _isBannerCurrentlyShows.Drop(UnitOf(ID)!);
    }

    public AdMobPosition ConvertBannerPosition(BannerPosition dataPos) => Anchoring.AdMobOf(Data.BannerPosition);

    protected override IAdMobBannerView CreateView(string unit) => AdMob.CreateBannerView(
        unit,
        Data.IsAdptiveBanner ? AdMobSize.FullWidthAdaptive : AdMobSize.Banner,
        ConvertBannerPosition(Data.BannerPosition));

    protected override void OnAdLoaded(string unit)
    {
        base.OnAdLoaded(unit);
        var view = _unitObjs[unit];
        if (Data.CHEAT_BUILD)
        {
            view.Hide();
            return;
        }

        var ID = IdOf(unit);
        if (Refresh.PeriodOf(_adFomart, ID) is { } period)
            CorvoMainThread.wkr.AddJob(() => waitLoadAd(period(), ID));
        _isBannerCurrentlyShows.Apply(unit, cheat: false, view.Show, view.Hide);
    }
}

/// <summary>MAX makes one banner per unit at start, and refreshes it itself unless the game registers a period.</summary>
public sealed class AdUnitModuleBanner_Max : MaxViewModule
{
    private static readonly Color Transparent = new(1, 1, 1, 0);

    private readonly Backoff<string> _bannerRetryAttempts = new();
    private readonly ShowFlags<string> isBannerCurrentlyShows = new();

    protected override IMaxViewAds Views => Max.Banners;


    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        Initialize();
        foreach (var unit in unitIDs)
        {
            _bannerRetryAttempts.Seed(unit);
            isBannerCurrentlyShows.Seed(unit, Data.BannerDefaultShow);
            CreateBanner(IdOf(unit));
        }
        return this;
    }

    public override void Load(int ID)
    {
        if (UnitOf(ID) is not { } unit)
            return;

        Log.Info($"{Tag}==>Start load {_adFomart} {unit} <==");
        Views.Load(unit);
    }

    public override bool IsLoaded(int ID) => Max.IsInitialized;

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, NoPlacement);
        if (UnitOf(ID) is not { } unit)
            return;

        isBannerCurrentlyShows.Want(unit);
        Views.Show(unit);
    }

    public override void Hide(int ID)
    {
        if (UnitOf(ID) is not { } unit)
            return;

        isBannerCurrentlyShows.Drop(unit);
        Views.Hide(unit);
    }

    /// <summary>
    /// Makes the unit's banner: where the configuration puts it, on a clear ground, and with a configured width when
    /// banners are adaptive, where the unit's size x divides the screen's width.
    /// </summary>
    public void CreateBanner(int ID)
    {
        if (!CheckID(ID))
            return;

        var unit = UnitOf(ID)!;
        Views.Create(unit, Anchoring.MaxOf(Data.BannerPosition));
        Views.SetBackground(unit, Transparent);
        if (!Refresh.HasTable(_adFomart))
            Views.StartAutoRefresh(unit);
        var divisor = Data.adUnits[_adFomart].AdUnitDatas[ID].Size.X;
        if (Data.IsAdptiveBanner && divisor is > 0 and < 100)
            Views.SetWidth(unit, Display.Current.Width / divisor / Max.ScreenDensity);
        Load(ID);
    }

    private void Initialize()
    {
        Log.Info($"{Tag}==> Init {_adFomart}!!! <==");
        Subscribe(OnBannerAdLoadedEvent, OnBannerAdFailedEvent);
    }

    private void OnBannerAdLoadedEvent(string unit, MaxAdInfo info)
    {
        Log.Info($" {Tag} ==> {_adFomart} ad loaded {unit} <==");
        Raise(AdUnitEvent.OnLoaded, unit, info, _placement);
        _bannerRetryAttempts.Succeeded(unit);
        isBannerCurrentlyShows.Apply(unit, Data.CHEAT_BUILD, () => Views.Show(unit), () => Views.Hide(unit));
    }

    private void OnBannerAdFailedEvent(string unit, MaxError error)
    {
        Log.Error($" {Tag} ==> {_adFomart} ad failed to load with error code: {error.Message} <==");
        Log.Error("Waterfall Name: ");
        Log.Error(error.Waterfall.Name + " and Test Name: " + error.Waterfall.TestName);
        Raise(AdUnitEvent.OnLoadFailed, unit, error.Message, _placement);
        if (!KeepsTrying)
            return;

        var delay = _bannerRetryAttempts.Failed(unit);
        CorvoMainThread.wkr.AddJob(() => waitLoad(IdOf(unit), delay));
        Log.Error(error.Waterfall.Responses.LastOrDefault() is { } last
            ? $"\nNetwork -> {last.MediatedNetwork}\n...adLoadState: {last.LoadState}"
                + (last.Error is null ? "" : $"\n...error: {last.Error}")
            : "");
    }


}

/// <summary>LevelPlay's one banner. A banner hidden when its load ends is refreshed after the registered period.</summary>
public sealed class AdUnitModuleBanner_IronSource : IronSourceViewModule
{
    private bool isLoaded;

    protected override LevelPlayBannerSize Size => LevelPlayBannerSize.Banner;

    protected override bool DefaultShow => Data.BannerDefaultShow;

    public override bool IsLoaded(int ID) => CheckID(ID) && isLoaded;

    /// <summary>A show of an ID beyond the banners' list ends with the base show's refusal.</summary>
    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, NoPlacement);
        if (UnitOf(ID) is null)
            return;

        isBannerCurrentlyShows = true;
        LevelPlay.Banner.Display();
    }

    /// <summary>A hide of an ID beyond the banners' list does nothing.</summary>
    public override void Hide(int ID)
    {
        if (UnitOf(ID) is not null)
            base.Hide(ID);
    }

    protected override void BannerOnAdLoadedEvent(LevelPlayAdInfo info)
    {
        retryAttempt.Succeeded(unit);
        Log.Info($"{Tag}==> {_adFomart} loaded <==");
        Raise(AdUnitEvent.OnLoaded, info.AdUnit, info, _placement);
        isLoaded = true;
        if (!Data.CHEAT_BUILD && isBannerCurrentlyShows)
        {
            Show(unit, null, NoPlacement);
            return;
        }

        Hide(unit);
        if (!Data.CHEAT_BUILD && Refresh.PeriodOf(_adFomart, unit) is { } period)
            CorvoMainThread.wkr.AddJob(() => waitLoad(unit, period()));
    }
}

/// <summary>
/// The test network's banner: a panel at a screen edge, shown as soon as it loads when banners show by default.
/// It raises no events, and never shows in a cheat build.
/// </summary>
public sealed class AdUnitModuleBanner_Base : FakeUnitModule<int>
{
    private const float bannerHeigh = 0.12f;

    /// <summary>The unit ID of the panel last shown.</summary>
    public int ID;

    private readonly ShowFlags<string> _isBannerCurrentlyShows = new();

    protected override string TemplatePath => "AD/Banner";

    protected override int KeyOf(int ID) => ID;

    protected override void Opened(int ID) => this.ID = ID;

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        if (!Data.CHEAT_BUILD)
            base.Show(ID, callback, placement);
    }

    public override void Hide(int ID) => unitTemplate?.SetActive(false);

    protected override void Initialize()
    {
        Log.Info($"{Tag}==> {_adFomart} Init! <==");
        var isNew = unitTemplate is null;
        base.Initialize();
        if (isNew)
            Anchoring.Anchor(unitTemplate!.Children[0].Rect, Data.BannerPosition, bannerHeigh);
    }

    protected override void Seed(int ID)
    {
        _isBannerCurrentlyShows.Seed(UnitOf(ID)!, Data.BannerDefaultShow);
        base.Seed(ID);
    }

    protected override void OnLoaded(int ID)
    {
        base.OnLoaded(ID);
        if (_isBannerCurrentlyShows.IsWanted(UnitOf(ID)!))
            Show(ID, null, NoPlacement);
    }
}
