/*
 * Keeps medium rectangles loaded, shown and renewed on MAX, AdMob, LevelPlay and a test network. A
 * show records a wish and a finished load reads it, so on AdMob and MAX a show that comes before
 * its ad is completed by the load handler, which then sends Open. Where the game registers a
 * refresh period, a timer loads the unit again, and the load handler starts the next timer as long
 * as the rectangle is still wanted. Wishes must therefore be set before the first load and dropped
 * before a load that should stay hidden.
 */
using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// The medium rectangle, shown inside a screen of the game until it is hidden. It never marks an ad on screen, so it
/// blocks no full-screen ad, and a shown one is renewed after the refresh period that the game registers for it.
/// </summary>
public sealed class AdUnitModuleMrecs_Admob : AdMobViewModule
{
    private readonly ShowFlags<string> _isBannerCurrentlyShows = new();

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        foreach (var unit in unitIDs)
        {
            // Starts unwanted whatever MrecsDefaultShow says, so the first load ends hidden unless
            // a Show comes before it.
            _isBannerCurrentlyShows.Seed(unit, false);
            _unitRetryAttemps.Seed(unit);
            Load(IdOf(unit));
        }
        return this;
    }

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, NoPlacement);
        if (UnitOf(ID) is not { } unit)
            return;

        // Recorded before the check below, so that a show without an ad is not lost: OnAdLoaded
        // finds the wish and finishes the show.
        _isBannerCurrentlyShows.Want(unit);
        // With an ad ready, Open is sent from here; otherwise it waits for OnAdLoaded.
        if (IsLoaded(ID))
        {
            Raise(AdUnitEvent.OnShowed, unit, null, _placement);
            InvokeCallback(ID, AdUnitState.Open);
            // No handle to the timer is kept, so Hide doesn't stop it. A reload that comes after a
            // hide ends in OnAdLoaded, which keeps the view hidden.
            if (Refresh.PeriodOf(_adFomart, ID) is { } period)
                CorvoMainThread.wkr.AddJob(() => waitReloadAd(period(), unit));
        }
        ViewOf(ID)?.Show();
    }

    /// <summary>Hides the rectangle; without a refresh period, also loads it again, so that the next show is fresh.</summary>
    public override void Hide(int ID)
    {
        if (UnitOf(ID) is not { } unit)
            return;

        ViewOf(ID)?.Hide();
        _isBannerCurrentlyShows.Drop(unit);
        // Loads only when a period is registered and its value is not above zero. With 0 the unit
        // is loaded here; with 30 the timers do the renewing; with none registered PeriodOf gives
        // null and nothing is loaded.
        if (Refresh.PeriodOf(_adFomart, ID) is { } period && !(period() > 0))
            Reload(unit);
    }

    /// <summary>Uses the banner position, whatever it is given.</summary>
    public AdMobPosition ConvertBannerPosition(BannerPosition dataPos) => Anchoring.AdMobOf(Data.BannerPosition);

    public void Reload(string adID)
    {
        // Makes the request in the view that exists, which keeps its size and place. A unit
        // without a view is passed over.
        if (_unitObjs.TryGetValue(adID, out var view))
            view.Load();
    }

    protected override IAdMobBannerView CreateView(string unit)
    {
        // MrecsPosition only chooses the branch: for a value other than Custom, the place itself
        // comes from the banner position.
        if (Data.MrecsPosition != BannerPosition.Custom)
            return AdMob.CreateBannerView(unit, AdMobSize.MediumRectangle, ConvertBannerPosition(Data.MrecsPosition));

        var corner = Screen.RectangleCorner(PositionOf(unit));
        // The casts drop the fraction, so a corner at 12.9 goes to 12.
        return AdMob.CreateBannerView(unit, AdMobSize.MediumRectangle, (int)corner.X, (int)corner.Y);
    }

    protected override void OnAdLoaded(string unit)
    {
        base.OnAdLoaded(unit);
        var view = _unitObjs[unit];
        // An unwanted load ends here with no Open and no new timer, which is what ends the refresh
        // cycle after a Hide.
        if (Data.CHEAT_BUILD || !_isBannerCurrentlyShows.IsWanted(unit))
        {
            view.Hide();
            return;
        }

        var ID = IdOf(unit);
        Raise(AdUnitEvent.OnShowed, unit, null, _placement);
        InvokeCallback(ID, AdUnitState.Open);
        view.Show();
        // The period is asked once, so the value tested is the value waited for. With 30, the next
        // request goes out 30 seconds after this load and its result comes back here; with 0 no
        // timer starts.
        if (Refresh.PeriodOf(_adFomart, ID) is { } period && period() is > 0 and var seconds)
            CorvoMainThread.wkr.AddJob(() => waitReloadAd(seconds, unit));
    }

    protected override void OnOpened(string unit)
    {
        base.OnOpened(unit);
        // Raised in addition to the event at the show, and with the view as its data where the
        // show passes null.
        Raise(AdUnitEvent.OnShowed, unit, _unitObjs[unit], _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Open);
    }

    protected override void OnClosed(string unit)
    {
        // The wish is left as it is, so a later load shows the rectangle again; only Hide drops
        // it.
        base.OnClosed(unit);
        Raise(AdUnitEvent.OnClosed, unit, _unitObjs[unit], _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Closed);
    }

    /// <summary>Loads the unit's view again after its refresh period, with a fresh request.</summary>
    private Routine waitReloadAd(float delay, string ID) => delayCallAction(delay, () => Reload(ID));

    private Vector2 PositionOf(string unit) => Data.adUnits[_adFomart].AdUnitDatas[IdOf(unit)].Position;
}

/// <summary>MAX's rectangle, made again before every load; without refresh periods MAX renews a shown one itself.</summary>
public sealed class AdUnitModuleMrecs_Max : MaxViewModule
{
    private readonly Backoff<string> _bannerRetryAttempts = new();
    private readonly ShowFlags<string> _isBannerCurrentlyShows = new();
    /// <summary>
    /// Set by a good load and put back only by Init, so IsLoaded stays true while a later load runs
    /// or fails.
    /// </summary>
    private readonly Dictionary<string, bool> _isBannerLoaded = [];

    protected override IMaxViewAds Views => Max.Mrecs;


    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        // The handlers must be subscribed before the loads below, or a result could arrive
        // unheard.
        Initialize();
        _isBannerCurrentlyShows.Clear();
        foreach (var unit in unitIDs)
        {
            // With MrecsDefaultShow on, the first good load shows the rectangle without a call to
            // Show.
            _isBannerCurrentlyShows.Seed(unit, Data.MrecsDefaultShow);
            _isBannerLoaded[unit] = false;
            Load(IdOf(unit));
        }
        return this;
    }

    public override void Load(int ID)
    {
        if (!CheckID(ID))
            return;

        var unit = UnitOf(ID)!;
        if (Data.MrecsPosition == BannerPosition.Custom)
        {
            var corner = Screen.RectangleCorner(Data.adUnits[_adFomart].AdUnitDatas[ID].Position);
            Views.Create(unit, corner.X, corner.Y);
        }
        else
        {
            Views.Create(unit, Anchoring.MaxOf(Data.MrecsPosition));
        }
        Log.Info($"{Tag}==>Start load {_adFomart} {unit} <==");
        Views.Load(unit);
        // Load also runs for retries and refreshes, so the backoff is seeded once; a fresh seed
        // each time would lose the failures counted so far.
        _bannerRetryAttempts.SeedOnce(unit);
    }

    public override bool IsLoaded(int ID) =>
        Max.IsInitialized && UnitOf(ID) is { } unit && _isBannerLoaded.GetValueOrDefault(unit);

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, NoPlacement);
        if (UnitOf(ID) is not { } unit)
            return;

        Views.Show(unit);
        _isBannerCurrentlyShows.Want(unit);
        // Without an ad no Open is sent here; the load handler sends it, since the wish is already
        // recorded.
        if (IsLoaded(ID))
        {
            Raise(AdUnitEvent.OnShowed, unit, null, _placement);
            InvokeCallback(ID, AdUnitState.Open);
        }
        if (!Refresh.HasTable(_adFomart))
            return;

        // MAX's own refresh has to stop once the game has a table, or both would renew the
        // rectangle.
        Views.StopAutoRefresh(unit);
        // A unit with no period gives null, which fails the test just as 0 does, so neither starts
        // a timer.
        if (Refresh.PeriodOf(_adFomart, ID)?.Invoke() is > 0 and var seconds)
            CorvoMainThread.wkr.AddJob(() => waitReLoad(unit, seconds));
    }

    public override void Hide(int ID)
    {
        if (UnitOf(ID) is not { } unit)
            return;

        Views.Hide(unit);
        // Dropped before the load below, whose handler would otherwise bring the rectangle back.
        _isBannerCurrentlyShows.Drop(unit);
        if (!Refresh.HasTable(_adFomart))
            return;

        Views.StopAutoRefresh(unit);
        if (Refresh.PeriodOf(_adFomart, ID) is { } period && !(period() > 0))
            Load(ID);
    }

    /// <summary>Asks MAX for a new rectangle of a unit. Nothing in the SDK calls it.</summary>
    public void Reload(string adUnitID) => Views.Load(adUnitID);

    private void Initialize()
    {
        Log.Info($" {Tag} ==> Init {_adFomart}! <==");
        Subscribe(OnMRecAdLoadedEvent, OnMRecAdLoadFailedEvent);
        Views.Expanded += OnMRecAdExpandedEvent;
        Views.Collapsed += OnMRecAdCollapsedEvent;
    }

    private void OnMRecAdExpandedEvent(string unit, MaxAdInfo info) =>
        Log.Info($" {Tag} ==> {_adFomart} ad expanded! <==");

    private void OnMRecAdCollapsedEvent(string unit, MaxAdInfo info) =>
        Log.Info($" {Tag} ==> {_adFomart} ad collapse! <==");

    /// <summary>
    /// Takes the unit's string, whatever the parameter is called, and turns it into the ID that
    /// waitLoad needs.
    /// </summary>
    private void waitReLoad(string ID, float delay) => waitLoad(IdOf(ID), delay);

    private void OnMRecAdLoadedEvent(string unit, MaxAdInfo info)
    {
        Log.Info($" {Tag} ==> {_adFomart} ad loaded {unit} <==");
        Raise(AdUnitEvent.OnLoaded, unit, info, _placement);
        _bannerRetryAttempts.Succeeded(unit);
        _isBannerLoaded[unit] = true;
        // Hiding an unwanted rectangle also leaves out the refresh, so nothing more is scheduled
        // for it.
        if (!_isBannerCurrentlyShows.IsWanted(unit))
        {
            Views.Hide(unit);
            return;
        }

        Views.Show(unit);
        Raise(AdUnitEvent.OnShowed, unit, null, _placement);
        InvokeCallback(IdOf(unit), AdUnitState.Open);
        // With no table the renewing is left to MAX; with one, the timer below does it.
        if (!Refresh.HasTable(_adFomart))
        {
            Views.StartAutoRefresh(unit);
            return;
        }

        Views.StopAutoRefresh(unit);
        if (Refresh.PeriodOf(_adFomart, IdOf(unit))?.Invoke() is > 0 and var seconds)
            CorvoMainThread.wkr.AddJob(() => waitReLoad(unit, seconds));
    }

    private void OnMRecAdLoadFailedEvent(string unit, MaxError error)
    {
        Log.Error($" {Tag} ==> {_adFomart} ad failed to load with error code: {error.Code} <==");
        Raise(AdUnitEvent.OnLoadFailed, unit, error.Message, _placement);
        // The caller hears of a failure only while the rectangle is wanted; a failed load in the
        // background reaches just the event's listeners.
        if (_isBannerCurrentlyShows.IsWanted(unit))
            InvokeCallback(IdOf(unit), AdUnitState.Interupt);
        if (!KeepsTrying)
            return;

        // Counted here and not in the job, so the failure is recorded when it happens and the job
        // only waits.
        var delay = _bannerRetryAttempts.Failed(unit);
        CorvoMainThread.wkr.AddJob(() => waitReLoad(unit, delay));
    }


}

/// <summary>
/// LevelPlay's rectangle, in the one view that its banner uses too. A reload shows it again without a callback, so
/// the caller hears nothing more of it after one.
/// </summary>
public sealed class AdUnitModuleMrecs_IronSource : IronSourceViewModule
{
    protected override LevelPlayBannerSize Size => LevelPlayBannerSize.Rectangle;

    protected override bool DefaultShow => Data.MrecsDefaultShow;

    /// <summary>
    /// True for a valid ID even before an ad has arrived.
    /// </summary>
    public override bool IsLoaded(int ID) => CheckID(ID);

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, NoPlacement);
        // One flag serves the whole module, whichever ID is shown.
        isBannerCurrentlyShows = true;
        LevelPlay.Banner.Display();
        // Stored last, after the base show has run with NoPlacement. The load handler's own Show
        // passes NoPlacement and so replaces it.
        Network._placement = placement;
    }

    protected override void BannerOnAdLoadedEvent(LevelPlayAdInfo info)
    {
        retryAttempt.Succeeded(unit);
        // Done before the event is raised, so listeners to OnLoaded run after the show or hide has
        // been requested.
        if (isBannerCurrentlyShows)
            Show(unit, null, NoPlacement);
        else
            Hide(unit);
        Log.Info($"{Tag}==> {_adFomart} loaded <==");
        Raise(AdUnitEvent.OnLoaded, info.AdUnit, info, _placement);
    }
}

/// <summary>
/// The test network's rectangle, anchored by the banner position. Its wish to be seen is set once, at start: with
/// rectangles shown by default it shows itself after each good load.
/// </summary>
public sealed class AdUnitModuleMrecs_Base : FakeCollapsibleModule
{
    private readonly ShowFlags<string> _isBannerCurrentlyShows = new();

    protected override BannerPosition Position => Data.BannerPosition;

    protected override void Seed(int ID)
    {
        // OnLoaded reads this wish, so it is set before the base does its own seeding.
        _isBannerCurrentlyShows.Seed(UnitOf(ID)!, Data.MrecsDefaultShow);
        base.Seed(ID);
    }

    protected override void OnLoaded(int ID)
    {
        base.OnLoaded(ID);
        // Runs after the base has dealt with the load, and passes no callback.
        if (_isBannerCurrentlyShows.IsWanted(UnitOf(ID)!))
            Show(ID, null, NoPlacement);
    }
}
