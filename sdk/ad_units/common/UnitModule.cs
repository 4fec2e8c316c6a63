using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// What every unit module of this SDK shares beyond <see cref="AdUnitModule"/>: the log tag, the way from a unit's
/// ID to its unit-id text and back, its events, and the waits of scaled game time that retries and delays use.
/// </summary>
public abstract class UnitModule : AdUnitModule
{
    protected const string Tag = "[Tarvo3rdLib]";

    /// <summary>
    /// What a show passes on when its type keeps no placement: the events after it then carry none, where the
    /// events before the first show carry "none".
    /// </summary>
    protected const string? NoPlacement = null;

    protected QELM_Data Data => ModuleSDK.QELM_Data;

    /// <summary>Whether a unit of this type goes on loading after failures.</summary>
    protected bool KeepsTrying => Data.KeepTryReload.GetValueOrDefault(_adFomart);

    protected static IAdMobClient AdMob => Init_Admob.Client;

    protected static IMaxClient Max => Init_Applovin.Client;

    protected static ILevelPlayClient LevelPlay => Init_IronSource.Client;

    /// <summary>The unit ID of a unit-id text: the first configured unit of the type that carries it.</summary>
    protected int IdOf(string unit) => _unitIDs.IndexOf(unit);

    /// <summary>The unit-id text of a unit ID, or null for an ID beyond the type's list.</summary>
    protected string? UnitOf(int ID) => _unitIDs is var units && ID >= 0 && ID < units.Count ? units[ID] : null;

    protected void Raise(AdUnitEvent adEvent, params object?[] datas) =>
        ModuleSDK.EventCallback(_adFomart, adEvent, datas);

    /// <summary>
    /// Waits some seconds of scaled game time, then runs the callback if there is one. A wait starts on the main
    /// thread, so a handler that may run elsewhere posts its start through the job queue.
    /// </summary>
    protected Routine delayCallAction(float timeDelay, Action? callback) => StartRoutine(Waiting(timeDelay, callback));

    /// <summary>Loads a unit after some seconds of scaled game time: the retry and refresh wait of AdMob's units.</summary>
    protected Routine waitLoadAd(float delay, int ID) => delayCallAction(delay, () => Load(ID));

    /// <summary>The same wait, as the units of MAX and LevelPlay take it.</summary>
    protected Routine waitLoad(int ID, float delay) => waitLoadAd(delay, ID);

    protected static NotImplementedException NotImplemented() => new($"This ad type has no such call.");

    private static IEnumerator<Wait> Waiting(float seconds, Action? then)
    {
        yield return Wait.Seconds(seconds);
        then?.Invoke();
    }
}
