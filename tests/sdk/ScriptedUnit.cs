namespace ArrowDuel.Sdk.Tests;

/// <summary>
/// A unit module whose ads load when a test says so and stay on screen until it closes them, reporting as the
/// network modules do: <c>Open</c> when shown, then <c>Closed</c> and <c>Watched</c>.
/// </summary>
public sealed class ScriptedUnit : AdUnitModule
{
    public HashSet<int> Loaded { get; } = [];

    public List<string> Requests { get; } = [];

    public bool ThrowsOnShow { get; set; }

    /// <summary>Serves a type on a network in the current application, in place of its real class.</summary>
    public static void Serve(AD_TYPE type, AD_NETWORK network) =>
        UnitClasses.Current.Set(Init_.UnitClassName(type, network), typeof(ScriptedUnit));

    public static ScriptedUnit Of(AD_TYPE type, AD_NETWORK network = AD_NETWORK.Base) =>
        (ScriptedUnit)AdBridge.Instant.InitModules[network].AdUnitModule[type];

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        if (aD_TYPE == Failing)
            throw new NotImplementedException("This unit can't be made.");
        return this;
    }

    public override void Load(int ID) => Requests.Add($"load {ID}");

    public override bool IsLoaded(int ID) => Loaded.Contains(ID);

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        if (ThrowsOnShow)
            throw new InvalidOperationException("The network fell over.");

        base.Show(ID, callback, placement);
        if (!CheckID(ID) || (!IsLoaded(ID) && _adFomart != AD_TYPE.Banner))
            return;

        _isUnitShowed = true;
        InvokeCallback(ID, AdUnitState.Open);
        ModuleSDK.EventCallback(_adFomart, AdUnitEvent.OnShowed, [_unitIDs[ID], null, _placement]);
    }

    public override void Hide(int ID) => Requests.Add($"hide {ID}");

    public void Close(int ID)
    {
        _isUnitShowed = false;
        InvokeCallback(ID, AdUnitState.Closed);
        InvokeCallback(ID, AdUnitState.Watched);
    }

    /// <summary>The ad type whose units throw while they are made, in the current application.</summary>
    public static AD_TYPE? Failing
    {
        get => Application.Local<Script>().Failing;
        set => Application.Local<Script>().Failing = value;
    }

    private sealed class Script
    {
        public AD_TYPE? Failing { get; set; }
    }
}
