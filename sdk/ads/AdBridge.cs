namespace QELM;

/// <summary>
/// The one door through which the game asks for ads, by ad type and unit ID. Its waking starts the SDK:
/// <list type="number">
/// <item>keeps its object across loads and adds the consent component if no scene has one;</item>
/// <item>creates the update manager and the job queue, and starts the queue's pump on this object;</item>
/// <item>builds the listener registry, adds the four network modules and starts each;</item>
/// <item>subscribes the ad tracking to the registry.</item>
/// </list>
/// A show is refused while the type's capping time runs, while the unit is not loaded, or while another full-screen
/// ad is on screen; each refusal answers <c>None</c> through the queue and raises <c>OnShowFailed</c>.
/// </summary>
public sealed partial class AdBridge : Singleton<AdBridge>
{
    /// <summary>The network modules, in the order they are created and started.</summary>
    public static readonly Type[] InitModuleClasses =
        [typeof(Init_Admob), typeof(Init_Applovin), typeof(Init_Base), typeof(Init_IronSource)];

    public DictUnitCallback Callbacks = new();

    public DictAdInitModule InitModules = new();

    private QELM_Data? _QELM_Data;
    private Canvas? _topCanvas;
    private SceneObject? _noAdText;
    private int _devTapCount;
    private readonly DictCappingTime _cappingTimeCounts = new();
    private readonly Dictionary<AD_TYPE, Dictionary<int, CappingTimeFunc>> _cappingTimes = [];

    /// <summary>A no-ads switch that nothing in the SDK sets; the fake app-open unit reads it.</summary>
    public static bool IsNoAds
    {
        get => Application.Local<Switches>().IsNoAds;
        set => Application.Local<Switches>().IsNoAds = value;
    }

    public QELM_Data QELM_Data => _QELM_Data ??= QELM_Data.Shared;

    /// <summary>The capping lengths by type and unit ID; banners and MRECs refresh at that period.</summary>
    public IReadOnlyDictionary<AD_TYPE, Dictionary<int, CappingTimeFunc>> CappingTimes => _cappingTimes;

    protected override void OnWake()
    {
        base.OnWake();
        if (IsDuplicate)
            return;

        Owner.KeepAcrossLoads();
        if (Scenes.FindActive<GDPRScript>() is null)
            Owner.Add<GDPRScript>();
        Log.Info("[Tarvo3rdLib]" + string.Format("Create Update Manager ==> {0}", UpdateManager.Instant));
        Log.Info("[Tarvo3rdLib]" + string.Format("Create main thread ==> {0}", CorvoMainThread.wkr));
        StartRoutine(CorvoMainThread.wkr.UnscaleTime(QELM_Data.UNSCALE_TIME_AD_EVENT));
        FindAndInitAllSDK();
        TrackingDefault.Instant.Init();
    }

    public void ShowAd(
        AD_TYPE adType, int ID, AdShowCallback? callback = null, bool isShowNoAd = false, string? placement = null)
    {
        if (QELM_Data.CHEAT_BUILD && adType != AD_TYPE.Reward)
        {
            Log.Info("[Tarvo3rdLib]" + string.Format("==> Cheat ad {0}!", adType));
            CorvoMainThread.wkr.AddJob(
                () => callback?.Invoke(ID, AdUnitState.Open),
                () => callback?.Invoke(ID, AdUnitState.Closed),
                () => callback?.Invoke(ID, AdUnitState.Watched));
            return;
        }

        Log.Info("[Tarvo3rdLib]" + string.Format("==> AdBridge Call Show Ad {0}!", adType));
        var module = GetModule(adType, ID);
        if (Refusal(adType, ID, module, isShowNoAd) is { } refusal)
        {
            Refuse(adType, ID, callback, placement, module, refusal);
            return;
        }

        if (adType is AD_TYPE.Banner or AD_TYPE.Native or AD_TYPE.MRecs or AD_TYPE.Collapse)
        {
            ResetCappingTime(ID, adType);
        }
        else
        {
            callback += (_, state) =>
            {
                if (state == AdUnitState.Closed)
                    ResetCappingTime([AD_TYPE.Inter, AD_TYPE.Aoa, AD_TYPE.Reward]);
            };
        }

        try
        {
            callback?.Invoke(ID, AdUnitState.PreOpen);
        }
        catch (Exception error)
        {
            Log.Error("Error on invoke PreOpen: " + error.Message);
        }
        module.ShowAsync(adType, callback, ID, placement);
    }

    /// <summary>
    /// Shows a native unit into a parent, once it opens; does nothing when the unit has no live view.
    /// </summary>
    public void ShowAd(Transform parent, int ID, string placement, float MinX, float MinY, float MaxX, float MaxY)
    {
        if (getNativeObject()?.GetValueOrDefault(ID) is not { } view || !view.IsAlive())
            return;

        ShowAd(AD_TYPE.Native, ID, (id, state) =>
        {
            if (state == AdUnitState.Open)
                view.Show(parent, id, MinX, MinY, MaxX, MaxY);
        }, isShowNoAd: false, placement);
    }

    /// <summary>The AdMob native unit's own table of views by unit ID, or null before there is such a unit.</summary>
    /// <exception cref="InvalidCastException">AdMob's native unit is of another class.</exception>
    public DictNativeObject? getNativeObject() =>
        InitModules.TryGetValue(AD_NETWORK.Admob, out var admob)
        && admob.AdUnitModule.TryGetValue(AD_TYPE.Native, out var native)
            ? ((AdUnitModuleNative_Admob)native).NativeObjects
            : null;

    public void HideAd(AD_TYPE adType, int ID) => GetModule(adType, ID).Hide(adType, ID);

    public void LoadAd(AD_TYPE adType, int ID) => GetModule(adType, ID).Load(adType, ID);

    public bool IsAdLoaded(AD_TYPE adType, int ID)
    {
        var module = GetModule(adType, ID);
        Log.Info("[Tarvo3rdLib]==>check ad loaded " + module.adNetWork);
        return module.IsAdLoaded(adType, ID);
    }

    /// <summary>
    /// Whether any unit module of any network has an ad on screen; banners and MRECs never wait for other ads.
    /// </summary>
    public bool IsAnyUnitShowing(AD_TYPE currentAdType) =>
        currentAdType is not (AD_TYPE.Banner or AD_TYPE.MRecs)
        && InitModules.Values.Any(init => init.AdUnitModule.Values.Any(unit => unit.IsUnitShowed));

    /// <summary>The network's module, or the fake network's when it has none.</summary>
    public Init_ GetModule(AD_NETWORK network) =>
        InitModules.TryGetValue(network, out var module) ? module : InitModules[AD_NETWORK.Base];

    /// <summary>The module of the unit's network.</summary>
    /// <exception cref="IndexOutOfRangeException">The type has fewer units than that.</exception>
    public Init_ GetModule(AD_TYPE adType, int ID)
    {
        if (!QELM_Data.adUnits.TryGetValue(adType, out var units))
            return GetModule(AD_NETWORK.Base);
        if (ID < units.AdUnitDatas.Count)
            return GetModule(units.AdUnitDatas[ID].network);

        throw new IndexOutOfRangeException(
            string.Format("your {0} only has {1} IDs! \n", adType, units.AdUnitDatas.Count)
            + string.Format("what do u mean: \"Show {0} ID number {1}\"?", adType, ID));
    }

    public void SetReload(bool isReload, params AD_TYPE[] types)
    {
        foreach (var type in types)
        {
            if (QELM_Data.KeepTryReload.ContainsKey(type))
                QELM_Data.KeepTryReload[type] = isReload;
        }
    }

    /// <summary>Appends a listener once the registry holds its type and event, polling every 100 ms.</summary>
    public void AddCallback(AD_TYPE type, AdUnitEvent unitEvent, AdEventListener listener)
    {
        Add().Forget();

        async Task Add()
        {
            while (!Callbacks.ContainsKey(type))
                await Time.Delay(100);
            while (!Callbacks[type].Event.ContainsKey(unitEvent))
                await Time.Delay(100);
            Callbacks[type].Event[unitEvent] += listener;
        }
    }

    public bool isInitDone() => InitModules.Values.All(module => module.isInitDone());

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            ResetCappingTime(0, AD_TYPE.Aoa);

        try
        {
            foreach (var listener in Scenes.FindAllActive<IAppStateChange>())
            {
                if (listener is Component { Owner: var owner } && owner == Owner)
                    continue;
                listener.OnAppStateChanged(focused ? AppState.Foreground : AppState.Background);
            }
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    private void FindAndInitAllSDK()
    {
        foreach (var type in AdVocabulary.Types)
        {
            var entry = new UcalEventCallback();
            foreach (var unitEvent in AdVocabulary.Events)
                entry.Event.Add(unitEvent, null);
            Callbacks.Add(type, entry);
        }

        foreach (var moduleClass in InitModuleClasses)
            Owner.Add(moduleClass);

        foreach (var module in Owner.Components.OfType<Init_>().ToList())
        {
            try
            {
                module.InitSDK(QELM_Data, Callbacks);
            }
            catch (Exception error)
            {
                Log.Error(error.ToString());
            }
            InitModules[module.adNetWork] = module;
        }
    }

    /// <summary>Why a show can't happen now, or null when it can.</summary>
    private (string Reason, string Message)? Refusal(AD_TYPE adType, int ID, Init_ module, bool isShowNoAd)
    {
        if (!checkCappingTime(out var timeRemain, adType, 0))
            return ("Capping_time", string.Format("==> {0} still capping time in {1} seconds!", adType, timeRemain));

        if (adType != AD_TYPE.Banner && !module.IsAdLoaded(adType, ID))
        {
            if (isShowNoAd && FindCanvas())
                _noAdText!.SetActive(true);
            return ("AD_not_ready", string.Format("==> Ad {0}_{1} not loaded yet !", adType, module.adNetWork));
        }

        if (IsAnyUnitShowing(adType))
            return ("Another_AD_showing", string.Format("==> Other ad showing, skip this {0} !", adType));

        return null;
    }

    private static void Refuse(
        AD_TYPE adType, int ID, AdShowCallback? callback, string? placement, Init_ module,
        (string Reason, string Message) refusal)
    {
        Log.Info("[Tarvo3rdLib]" + refusal.Message);
        CorvoMainThread.wkr.AddJob(() => callback?.Invoke(ID, AdUnitState.None));
        module.EventCallback(adType, AdUnitEvent.OnShowFailed, [ID, refusal.Reason, placement]);
    }

    private sealed class Switches
    {
        public bool IsNoAds { get; set; }
    }
}
