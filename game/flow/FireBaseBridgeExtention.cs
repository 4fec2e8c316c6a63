/*
 * Reports level starts, level ends and button clicks through FireBaseBridge. LogLevelStart resets
 * the clock and opens the timing, OnFrame adds to it each frame, and LogLevelEnd closes it and
 * sends the total, so a start must come before its end.
 */
using ArrowDuel.Sdk.Clients;
using QELM;

namespace ArrowDuel.Game;

/// <summary>How a level ended, as "level_end" reports it.</summary>
public enum LevelSongState { win = 0, lose = 1, quit = 2 }

/// <summary>Builds the game's analytics events and times how long a level is played, pauses included.</summary>
public sealed class FireBaseBridgeExtention : Singleton<FireBaseBridgeExtention>
{
    public float _timePlay;
    public bool _isLevelPlaying;
    public long _timeStamp;
    public int _current_level;

    /// <summary>
    /// Indexed by the enum's value, which works because LevelModes runs from 0 without gaps.
    /// </summary>
    private static readonly string[] ModeNames = Enum.GetNames<LevelModes>();

    public void LogLevelStart(int songId, LevelModes mode, int currentCount)
    {
        _isLevelPlaying = true;
        _timePlay = 0;
        // Unix seconds of the start; level_end sends the same number, so the two events can be
        // paired.
        _timeStamp = Time.Clock.GetUtcNow().ToUnixTimeSeconds();
        _current_level = songId;
        Send("level_start", [
            new("battle_count", (long)currentCount), new("song_id", (long)songId), new("mode_id", ModeNames[(int)mode]),
            new("time_stamp", _timeStamp)]);
    }

    public void LogLevelEnd(int songId, LevelSongState isWin, LevelModes mode)
    {
        // Stops the count but leaves _timePlay for the event below. A quit is sent with status
        // "quit" and success "false".
        _isLevelPlaying = false;
        Send("level_end", [
            new("song_id", (long)songId), new("status", isWin.ToString()), new("mode_id", ModeNames[(int)mode]),
            new("time_play", (double)_timePlay), new("time_stamp", _timeStamp),
            new("success", isWin == LevelSongState.win ? "true" : "false")]);
    }

    public void LogClickShopEvent(int currentCount)
    {
        Send("click_shop", [new("count", (long)currentCount)]);
        Log.Info("[kiro]--- Log Event Click Shop count =" + currentCount);
    }

    public void LogClickQuitEvent(int currentCount)
    {
        Send("quit_count", [new("count", (long)currentCount)]);
        Log.Info("[kiro]--- Log Event Quit Click - count =" + currentCount);
    }

    protected override void OnFrame()
    {
        if (_isLevelPlaying)
            _timePlay += Time.Delta;
    }

    private static void Send(string name, Parameter[] parameters) =>
        FireBaseBridge.Instant.LogEventWithParameterAsync(name, parameters);
}
