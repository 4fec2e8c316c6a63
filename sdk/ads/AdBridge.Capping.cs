namespace QELM;

// Capping: a start time and a length function per (type, unit ID). Only registered pairs are capped, and a show of
// any ID is tested against ID 0 of its type. Times are local clock times.
public sealed partial class AdBridge
{
    private static DateTimeOffset Now => Time.Clock.GetLocalNow();

    /// <param name="isShowStart">Leaves the next show free; otherwise the first period starts now.</param>
    public void SetCappingTime(CappingTimeFunc time, AD_TYPE adType, bool isShowStart, int ID = 0)
    {
        if (!_cappingTimeCounts.TryGetValue(adType, out var starts))
        {
            _cappingTimeCounts.Add(adType, starts = new() { [ID] = Now });
            _cappingTimes[adType] = new() { [ID] = time };
        }
        starts.TryAdd(ID, Now);
        var lengths = _cappingTimes[adType];
        lengths.TryAdd(ID, time);

        starts[ID] = isShowStart ? null : Now;
        lengths[ID] = time;
    }

    /// <summary>Whether a show is allowed now.</summary>
    /// <param name="timeRemain">How long the period still runs.</param>
    public bool checkCappingTime(out float timeRemain, AD_TYPE adType, int ID)
    {
        timeRemain = 0;
        if (adType is AD_TYPE.Banner or AD_TYPE.MRecs)
            return true;
        if (!_cappingTimeCounts.TryGetValue(adType, out var starts)
            || !_cappingTimes.TryGetValue(adType, out var lengths)
            || !starts.TryGetValue(ID, out var start) || start is not { } since)
            return true;

        // A clock set back would hold the period until it caught up again; the period starts over instead.
        if (since > Now)
            starts[ID] = since = Now;

        var elapsed = (Now - since).TotalSeconds;
        timeRemain = (float)(lengths[ID]() - elapsed);
        Log.Info("[Tarvo3rdLib]" + string.Format(
            "==> Check capping: time remain: {0} -- count time: {1} ", timeRemain, (float)elapsed));
        return timeRemain <= 0;
    }

    public bool checkCappingTime(AD_TYPE adType) => checkCappingTime(out _, adType, 0);

    /// <summary>Restarts a registered pair's period; does nothing for a pair that was never registered.</summary>
    public void ResetCappingTime(int ID, AD_TYPE adType)
    {
        if (_cappingTimeCounts.TryGetValue(adType, out var starts) && starts.ContainsKey(ID))
            starts[ID] = Now;
    }

    public void ResetCappingTime(params AD_TYPE[] types)
    {
        foreach (var type in types)
            ResetCappingTime(0, type);
    }
}
