using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// The SDK's door to remote config and analytics. At its start it checks the service, fetches remote config with no
/// cache, activates it and copies every value, as text, into the configuration's value table, where every reader
/// looks; then it raises the fetch-done flag. Each analytics event waits for that flag (at most 360 s) and is then
/// sent, from a table of loose values that it cleans into text parameters, or from typed parameters that it hands to
/// the job queue.
/// </summary>
public sealed partial class FireBaseBridge : Singleton<FireBaseBridge>
{
    private const int FetchWaitLimit = 360000;

    private int _isFetchDone;
    private List<string> _keyConfigs = [];
    private float _timePlay;
    private bool _isLevelPlaying;
    private long _timeStamp;
    private int _current_level;
    private int _current_worldID;

    /// <summary>The configuration, loaded on first use.</summary>
    private static readonly PerApplication<QELM_Data> _QELM_Data = new();

    public static QELM_Data QELM_Data => _QELM_Data.Value ??= QELM.QELM_Data.Shared;

    public bool isFetchDOne => _isFetchDone == 1;

    public IReadOnlyList<string> keyConfigs => _keyConfigs;

    public int CurrentLevel => _current_level;

    public int CurrentWorldID => _current_worldID;

    private static IFirebaseClient Client => SdkClients.Require(SdkClients.Current.Firebase, "Firebase");

    /// <summary>The table's text for a key, or "0" with an empty key when the table lacks it.</summary>
    public static QztConfigValue GetValueRemote(string key)
    {
        if (QELM_Data.FirebaseRemoteDatas.TryGetValue(key, out var data))
            return new QztConfigValue(data, key);

        Log.Error("[Tarvo3rdLib]==> Some how error make data remote key " + key + " not exist!");
        return new QztConfigValue("0", "");
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (IsDuplicate)
            return;

        Log.Info("[Tarvo3rdLib]==========><color=#00FF00>Firebase start Init!</color><==========");
        Owner.KeepAcrossLoads();
        Client.CheckAndFixDependencies(status =>
        {
            if (status == DependencyStatus.Available)
            {
                Client.TouchDefaultApp();
                FetchDataAsync();
                return;
            }
            Log.Error("[Tarvo3rdLib]"
                + string.Format("==> Could not resolve all Firebase dependencies: {0} <==", status));
        });
    }

    protected override void OnFrame()
    {
        if (_isLevelPlaying)
            _timePlay += Time.Delta;
    }

    private void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Client.RemoteConfig.Fetch(TimeSpan.Zero, FetchComplete);
    }

    private void FetchComplete(FetchTaskState fetchTask)
    {
        Log.Info(fetchTask switch
        {
            FetchTaskState.Canceled => "[Tarvo3rdLib]==> Fetch canceled. <==",
            FetchTaskState.Faulted => "[Tarvo3rdLib]==> Fetch encountered an error <==",
            _ => "[Tarvo3rdLib]==> Fetch completed successfully! <==",
        });

        var remote = Client.RemoteConfig;
        var info = remote.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                remote.Activate(_ => CopyValues(info));
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                Log.Info("[Tarvo3rdLib]==> Fetch throttled until " + info.ThrottledEndTime + " <==");
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Error:
                Log.Info("[Tarvo3rdLib]==> Fetch failed for unknown reason <==");
                break;
            case LastFetchStatus.Pending:
                Log.Info("[Tarvo3rdLib]==> Latest Fetch call still pending. <==");
                break;
        }
    }

    private void CopyValues(ConfigInfo info)
    {
        var values = Client.RemoteConfig.AllValues;
        Log.Info(string.Format(
            "[Tarvo3rdLib]==> Remote data loaded and ready, total {1} keys (last fetch time {0}).<==",
            info.FetchTime, values.Count));
        foreach (var (key, value) in values)
        {
            Log.Info("[Tarvo3rdLib]==>Fetch " + key + " : " + value.StringValue + " ");
            QELM_Data.FirebaseRemoteDatas[key] = value.StringValue;
        }
        Interlocked.Exchange(ref _isFetchDone, 1);
        _keyConfigs = [.. values.Keys];
    }

    /// <summary>Waits, without blocking, until the fetch is done; false after 360 s without it.</summary>
    private async Task<bool> WaitForFetch()
    {
        var waited = 0;
        while (Interlocked.Add(ref _isFetchDone, 0) == 0 && waited < FetchWaitLimit)
        {
            waited += 1000;
            await Time.Delay(1000);
        }
        return waited < FetchWaitLimit;
    }
}
