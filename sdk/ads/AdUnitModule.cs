using QELM;

/// <summary>
/// The base of every ad unit: the component that serves one ad type on one network. Its network's init module creates
/// it by class name, calls <see cref="Init"/> once, and then forwards <see cref="Load"/>, <see cref="IsLoaded"/>,
/// <see cref="Show"/> and <see cref="Hide"/> for the type. A unit ID is an index into the type's units of all
/// networks (<see cref="_unitIDs"/>).
/// </summary>
public abstract class AdUnitModule : Component
{
    protected AD_TYPE _adFomart;

    protected Init_? _moduleSDK;

    /// <summary>Whether an ad of this module is on screen; written by the concrete modules.</summary>
    protected bool _isUnitShowed;

    /// <summary>The callback of the last accepted show.</summary>
    protected AdShowCallback? _unitCallback;

    /// <summary>The placement of the last accepted show.</summary>
    protected string? _placement = "none";

    public AD_TYPE adFomart => _adFomart;

    public bool IsUnitShowed => _isUnitShowed;

    /// <summary>The owning init module; set by <see cref="Init"/>.</summary>
    public Init_ ModuleSDK => _moduleSDK ?? throw new InvalidOperationException($"{GetType().Name} has no init.");

    /// <summary>The unit-id texts of every unit of the type, of all networks, in configuration order.</summary>
    public List<string> _unitIDs => ModuleSDK.QELM_Data.getAdUnitIds(_adFomart);

    /// <param name="unitIDs">The unit-id texts of the module's own network, which the concrete module loads.</param>
    public virtual AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        _moduleSDK = ModuleSDK;
        _adFomart = aD_TYPE;
        Log.Info("[Tarvo3rdLib]" + string.Format("Module {0}->{1} start init!", ModuleSDK.adNetWork, aD_TYPE));
        return this;
    }

    public abstract void Load(int ID);

    public abstract bool IsLoaded(int ID);

    /// <summary>
    /// The common part of a show: refuses a bad ID or (but for banners) an unloaded unit with <c>None</c> through the
    /// job queue, and otherwise keeps the callback and placement. Network modules call it first.
    /// </summary>
    public virtual void Show(int ID, AdShowCallback? callback, string? placement)
    {
        if (!CheckID(ID))
        {
            AnswerNone(ID, callback);
            return;
        }

        Log.Info(string.Format(
            "{0} ==> {1}_{2} call show! object {3}", "[Tarvo3rdLib]", _adFomart, ModuleSDK.adNetWork, GetType()));
        if (!IsLoaded(ID) && _adFomart != AD_TYPE.Banner)
        {
            Log.Info(string.Format("{0} ==> {1} not loaded yet!", "[Tarvo3rdLib]", _adFomart));
            AnswerNone(ID, callback);
            return;
        }

        _unitCallback = callback;
        _placement = placement;
    }

    public abstract void Hide(int ID);

    /// <summary>Whether the ID is a configured unit that this module may serve.</summary>
    public bool CheckID(int ID)
    {
        var units = ModuleSDK.QELM_Data.adUnits.GetValueOrDefault(_adFomart)?.AdUnitDatas ?? [];
        if (ID >= units.Count)
            return false;

        var unit = units[_unitIDs.IndexOf(units[ID].UnitId)];
        if (ModuleSDK.adNetWork == AD_NETWORK.Base || unit.network == ModuleSDK.adNetWork)
            return true;

        Log.Error("[Tarvo3rdLib]" + string.Format(
            "==>wrong ad net {0} - but current is {1}", unit.network, ModuleSDK.adNetWork));
        return false;
    }

    /// <summary>Hands a state to the callback of the last accepted show, on the calling thread.</summary>
    public void InvokeCallback(int id, AdUnitState adUnitState)
    {
        if (_unitCallback is null)
            return;

        try
        {
            _unitCallback(id, adUnitState);
        }
        catch (Exception error)
        {
            Log.Error(string.Format("{0}==> Callback {1} - {2} error: ", "[Tarvo3rdLib]", adUnitState, _adFomart));
            Log.Error(error.ToString());
        }
    }

    /// <summary>Answers a refused show with <c>None</c>, one queue tick later at the earliest.</summary>
    protected static void AnswerNone(int ID, AdShowCallback? callback) =>
        CorvoMainThread.wkr.AddJob(() => callback?.Invoke(ID, AdUnitState.None));
}
