namespace QELM;

/// <summary>
/// One ad network on the <see cref="AdBridge"/> object. Its steps:
/// <list type="number">
/// <item><see cref="InitSDK"/> takes the configuration and the shared listener registry, and starts the network.</item>
/// <item>When the network is ready, <see cref="onSDKInitDone"/> walks the ad types, and <see cref="checkUnitInit"/>
/// creates the unit module of each type that has units on the network, by class name, in a queued job.</item>
/// <item>Show, hide, load and is-loaded requests go to the type's unit module; its events reach the listeners
/// through the job queue (<see cref="EventCallback"/>).</item>
/// </list>
/// </summary>
public abstract class Init_ : Component
{
    /// <summary>How unit classes are named: ad type, then network, looked up without regard to case.</summary>
    public const string UnitClassPattern = "QELM.AdUnitModule{0}_{1}";

    protected DictUnitModule _adUnitModules = new();

    protected DictUnitCallback _listCallbacks = new();

    protected QELM_Data? _QELM_Data;

    protected AD_NETWORK _adNetWork;

    protected bool _isInitDone;

    public DictUnitModule AdUnitModule => _adUnitModules;

    public QELM_Data QELM_Data => _QELM_Data ?? throw new InvalidOperationException($"{GetType().Name} has no data.");

    public AD_NETWORK adNetWork => _adNetWork;

    public AdBridge AdManager => AdBridge.Instant;

    public abstract bool isInitDone();

    /// <summary>Subclasses set <see cref="_adNetWork"/>, run this, then start their network.</summary>
    public virtual Init_ InitSDK(QELM_Data data, DictUnitCallback callbacks)
    {
        _isInitDone = false;
        _QELM_Data = data;
        _listCallbacks = callbacks;
        Log.Info("[Tarvo3rdLib]" + string.Format("AdnetWork {0} init!", _adNetWork));
        return this;
    }

    /// <summary>Runs when the network reports that it is ready.</summary>
    public virtual void onSDKInitDone()
    {
        Log.Info("[Tarvo3rdLib]" + string.Format("AdnetWork {0} init done!", _adNetWork));
        foreach (var type in AdVocabulary.Types)
            checkUnitInit(type);
    }

    /// <summary>
    /// Creates the type's unit module in a queued job, if the network has units of the type. The ready flag rises as
    /// soon as the first type is settled.
    /// </summary>
    public virtual void checkUnitInit(AD_TYPE type)
    {
        var ids = QELM_Data.getAdUnitIds(type, _adNetWork);
        if (ids.Count == 0)
        {
            _isInitDone = true;
            return;
        }

        var className = UnitClassName(type, _adNetWork);
        Log.Info("[Tarvo3rdLib] ==> Create ad unit " + className);
        if (FindUnitClass(className) is not { } unitClass)
        {
            Log.Error(string.Format("Unit {0} not implement yet! Consider create class {1}", type, className));
            return;
        }

        CorvoMainThread.wkr.AddJob(() =>
        {
            var module = CreateUnit(unitClass, type, ids);
            Log.Info("[Tarvo3rdLib] ==> Add ad unit " + className + " of object " + module.Owner.Name);
            _isInitDone = true;
        });
    }

    public abstract void ShowAdDebugger();

    /// <summary>Starts the show task and returns at once.</summary>
    public virtual void ShowAsync(AD_TYPE adFomart, AdShowCallback? callback, int ID, string? placement) =>
        Show(adFomart, callback, ID, placement).Forget();

    /// <summary>Waits until the network is ready, then hands the show to the type's unit module.</summary>
    public async Task<Init_> Show(AD_TYPE adFomart, AdShowCallback? callback, int ID, string? placement)
    {
        while (!_isInitDone)
            await Time.Delay(100);

        if (_adUnitModules.TryGetValue(adFomart, out var module))
        {
            try
            {
                module.Show(ID, callback, placement);
            }
            catch (Exception error)
            {
                Log.Error("[Tarvo3rdLib]" + string.Format(
                    "==> Show of {0} {1} failed: {2}", adFomart, ID, error));
                return this;
            }
            EventCallback(adFomart, AdUnitEvent.OnPreOpen, []);
        }
        else
        {
            LogMissing(adFomart);
            CorvoMainThread.wkr.AddJob(() => callback?.Invoke(ID, AdUnitState.None));
        }
        return this;
    }

    public virtual Init_ Hide(AD_TYPE adFomart, int ID) => Forward(adFomart, module => module.Hide(ID));

    public virtual Init_ Load(AD_TYPE adFomart, int ID) => Forward(adFomart, module => module.Load(ID));

    public virtual bool IsAdLoaded(AD_TYPE adFomart, int ID)
    {
        if (_adUnitModules.TryGetValue(adFomart, out var module))
            return module.IsLoaded(ID);

        Log.Error(string.Format(
            "adformat {0} not exist, count: {1}, it may casuse SanvoSDK still initing!, dont worry! ",
            adFomart, _adUnitModules.Count));
        return false;
    }

    /// <summary>Hands an ad event to the type's listeners, on the main thread through the job queue.</summary>
    public Init_ EventCallback(AD_TYPE adFomart, AdUnitEvent Event, object?[] datas)
    {
        Log.Info("[Tarvo3rdLib]" + string.Format("==> try EventCallback of {0} - event {1} ", adFomart, Event));
        try
        {
            CorvoMainThread.wkr.AddJob(() =>
            {
                if (_listCallbacks.TryGetValue(adFomart, out var entry)
                    && entry.Event.GetValueOrDefault(Event) is { } listener)
                    listener(_adNetWork, datas);
            });
        }
        catch (Exception error)
        {
            Log.Error("[Tarvo3rdLib]" + string.Format(
                "==> Faild on invoke EventCallback of {0} - event {1} error: {2}", adFomart, Event, error));
        }
        return this;
    }

    public override string ToString() => $"{Owner.Name} ({GetType().Name})";

    internal static string UnitClassName(AD_TYPE type, AD_NETWORK network) =>
        string.Format(UnitClassPattern, type, network);

    /// <summary>A unit class by its full name, without regard to case; null when there is none.</summary>
    internal static Type? FindUnitClass(string className) => UnitClasses.Current.Find(className);

    /// <summary>Creates the type's module on a child object "{type}Module", initialises it and registers it.</summary>
    protected global::AdUnitModule CreateUnit(Type unitClass, AD_TYPE type, List<string> ids)
    {
        var holder = new SceneObject($"{type}Module").Spawn(Owner);
        try
        {
            var module = (global::AdUnitModule)holder.Add(unitClass);
            _adUnitModules.Add(type, module.Init(this, type, ids));
            return module;
        }
        catch
        {
            holder.Destroy();
            throw;
        }
    }

    /// <summary>Runs an action on the main thread once the module is ready, polling every 100 ms.</summary>
    protected void WhenReady(Action action)
    {
        Run().Forget();

        async Task Run()
        {
            while (!_isInitDone)
                await Time.Delay(100);
            action();
        }
    }

    private Init_ Forward(AD_TYPE adFomart, Action<global::AdUnitModule> request)
    {
        if (_adUnitModules.TryGetValue(adFomart, out var module))
            request(module);
        else
            LogMissing(adFomart);
        return this;
    }

    private void LogMissing(AD_TYPE adFomart) => Log.Error(string.Format(
        "{0}==> this module is {1} which not contain adformat {2}!!!", "[Tarvo3rdLib]", this, adFomart)
        + "Please check Getmodule() again");
}
