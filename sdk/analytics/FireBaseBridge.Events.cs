using System.Collections;
using System.Text.RegularExpressions;
using ArrowDuel.Sdk.Clients;

namespace QELM;

// Analytics events. Every call returns at once; the event leaves once the fetch is done or 360 s have passed.
public sealed partial class FireBaseBridge
{
    /// <summary>
    /// The table path: every entry is cleaned and sent as a text parameter, from the main thread; an entry of no value
    /// (a failure without a message) is sent as the empty text.
    /// </summary>
    public async Task LogEventWithParameter(string event_name, Hashtable? hash)
    {
        Log.Info("[Tarvo3rdLib] ==> call LogEventWithParameter async " + event_name);
        if (!await WaitForFetch())
        {
            Log.Error(string.Format(
                "[Tarvo3rdLib]==> Logevent {0} fail, becuz time out! Check your network please!<==", event_name));
        }
        if (hash is null || hash.Count == 0)
        {
            Log.Error("[Tarvo3rdLib] ==> call LogEventWithParameter but hash null or count = 0 " + event_name);
            return;
        }

        var parameters = new Parameter[hash.Count];
        var i = 0;
        foreach (DictionaryEntry entry in hash)
        {
            var name = Checker(entry.Key.ToString()!);
            var value = Checker(entry.Value?.ToString() ?? "");
            parameters[i++] = new Parameter(name, value);
            Log.Info("[Tarvo3rdLib]==> LogEvent " + event_name + "- Key = " + name + " -  Value =" + value + " <==");
        }
        Client.Analytics.LogEvent(event_name, parameters);
    }

    public void LogEventWithParameterAsync(string event_name, Hashtable? hash)
    {
        Log.Info("[Tarvo3rdLib] ==> call LogEventWithParameter " + event_name);
        LogEventWithParameter(event_name, hash).Forget();
    }

    /// <summary>Sends the event with the one parameter "value" = "1".</summary>
    public void LogEventWithOneParam(string eventName)
    {
        Log.Info("[Tarvo3rdLib]==> LogEvent " + eventName + " <==");
        LogEventWithParameter(eventName, new Hashtable { ["value"] = 1 }).Forget();
    }

    /// <summary>The typed path: the parameters go as they are, from a job of the queue. Any thread may call it.</summary>
    public async Task LogEventWithParameter(string event_name, Parameter[]? parameter)
    {
        if (!await WaitForFetch())
        {
            Log.Error(string.Format(
                "[Tarvo3rdLib]==>Logevent {0} fail, becuz time out! Check your network please!<==", event_name));
        }
        ArgumentNullException.ThrowIfNull(parameter);
        var analytics = Client.Analytics;
        CorvoMainThread.wkr.AddJob(() => analytics.LogEvent(event_name, parameter));
    }

    public void LogEventWithParameterAsync(string event_name, Parameter[]? parameter) =>
        LogEventWithParameter(event_name, parameter).Forget();

    public void LogLevelStart(int levelID, int worldID)
    {
        _isLevelPlaying = true;
        _timePlay = 0;
        _timeStamp = Time.Clock.GetUtcNow().ToUnixTimeSeconds();
        _current_level = levelID;
        _current_worldID = worldID;
        LogEventWithParameterAsync("level_start", [
            new Parameter("level", levelID),
            new Parameter("world_id", worldID),
            new Parameter("time_stamp", _timeStamp),
            new Parameter("play_mode", string.Format("{0}_{1}", worldID, levelID)),
        ]);
    }

    public void LogLevelEnd(int levelID, LevelState isWin, int worldID)
    {
        _isLevelPlaying = false;
        LogEventWithParameterAsync("level_end", [
            new Parameter("level", levelID),
            new Parameter("status", isWin.ToString()),
            new Parameter("world_id", worldID),
            new Parameter("time_play", (double)_timePlay),
            new Parameter("time_stamp", _timeStamp),
            new Parameter("success", isWin == LevelState.win ? "true" : "false"),
            new Parameter("play_mode", string.Format("{0}_{1}", worldID, levelID)),
            new Parameter("error", levelID == _current_level ? "none" : string.Format("{0}_not_start!", levelID)),
        ]);
        _current_level = 0;
        _current_worldID = 0;
    }

    /// <summary>Spaces become "_", and anything but ASCII letters, digits, "_", "+" and "-" is dropped.</summary>
    public static string Checker(string str) => NotAllowed().Replace(str.Replace(" ", "_"), "");

    [GeneratedRegex("[^0-9A-Za-z_+-]")]
    private static partial Regex NotAllowed();
}
