namespace QELM;

/// <summary>
/// A module on ironSource LevelPlay, which has one ad of each format, so its calls name no unit. The module reports
/// and reloads its one unit by that unit's own ID, and keeps one retry counter.
/// </summary>
public abstract class IronSourceUnitModule : UnitModule
{
    protected readonly Backoff<int> retryAttempt = new();

    /// <summary>The ID of the module's unit.</summary>
    protected int unit;

    protected Init_IronSource Network => (Init_IronSource)ModuleSDK;

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        unit = unitIDs.Count > 0 ? IdOf(unitIDs[0]) : 0;
        retryAttempt.SeedOnce(unit);
        Initialize();
        foreach (var own in unitIDs)
            Load(IdOf(own));
        return this;
    }

    protected abstract void Initialize();

    /// <summary>Counts a failed load, and loads again after the back-off.</summary>
    protected void RetryLoad() => PostWaitLoad(retryAttempt.Failed(unit));

    /// <summary>Loads again after the wait that the failures so far have earned, without counting one more.</summary>
    protected void ReloadSoon() => PostWaitLoad(retryAttempt.Current(unit));

    private void PostWaitLoad(float delay) => CorvoMainThread.wkr.AddJob(() => waitLoad(unit, delay));
}
