using ArrowDuel.Sdk.Clients;

namespace QELM;

// Remote Config's own values, once the fetch is done.
public sealed partial class FireBaseBridge
{
    /// <summary>Calls <paramref name="waitOnDone"/> with Remote Config's value once the fetch is done.</summary>
    public async Task GetValueRemote(string key, Action<ConfigValue>? waitOnDone)
    {
        if (!await WaitForFetch())
        {
            Log.Error(string.Format(
                "[Tarvo3rdLib]==>Fetch data {0} fail, becuz time out, using default! Check your network please!<==",
                key));
        }
        else if (_keyConfigs.Contains(key))
        {
            waitOnDone?.Invoke(Client.RemoteConfig.AllValues[key]);
        }
        else
        {
            Log.Error(string.Format("[Tarvo3rdLib]==>Remote dont have key {0} using default value !<==", key));
        }
    }

    public void GetValueRemoteAsync(string key, Action<ConfigValue>? waitOnDone) =>
        GetValueRemote(key, waitOnDone).Forget();

    /// <summary>Remote Config's value once the fetch is done, or an empty value.</summary>
    public async Task<ConfigValue> GetConfigValueRemote(string key)
    {
        if (!await WaitForFetch())
        {
            Log.Error(string.Format(
                "[Tarvo3rdLib]==>Fetch data {0} fail, becuz time out! Check your network please!<==", key));
            return ConfigValue.Empty;
        }
        return ValueOrEmpty(key);
    }

    /// <summary>
    /// What <see cref="GetConfigValueRemote"/> gives, at once: before the fetch is done, an empty value, since the
    /// main thread must not wait for it.
    /// </summary>
    public ConfigValue GetConfigValueRemoteAsync(string key) =>
        Interlocked.Add(ref _isFetchDone, 0) == 0 ? ConfigValue.Empty : ValueOrEmpty(key);

    /// <summary>Queues the callback on the job queue once the fetch is done, polling every 100 ms.</summary>
    public void OnInitDone(Action callback) => OnInitDoneAsync(callback).Forget();

    public async Task OnInitDoneAsync(Action callback)
    {
        while (Interlocked.Add(ref _isFetchDone, 0) == 0)
            await Time.Delay(100);
        CorvoMainThread.wkr.AddJob(callback);
    }

    private ConfigValue ValueOrEmpty(string key)
    {
        if (_keyConfigs.Contains(key))
            return Client.RemoteConfig.AllValues[key];

        Log.Error(string.Format("[Tarvo3rdLib]==>Remote dont have key {0} !<==", key));
        return ConfigValue.Empty;
    }
}
