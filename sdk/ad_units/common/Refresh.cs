namespace QELM;

/// <summary>
/// The refresh periods of banner-like units, which the game may register as capping times of their type. Each is
/// asked again whenever it is needed.
/// </summary>
public static class Refresh
{
    /// <summary>Whether any refresh period is registered for the type.</summary>
    public static bool HasTable(AD_TYPE type) => AdBridge.Instant.CappingTimes.ContainsKey(type);

    /// <summary>The unit's refresh period, or null when it has none.</summary>
    public static CappingTimeFunc? PeriodOf(AD_TYPE type, int ID) =>
        AdBridge.Instant.CappingTimes.TryGetValue(type, out var units) ? units.GetValueOrDefault(ID) : null;
}
