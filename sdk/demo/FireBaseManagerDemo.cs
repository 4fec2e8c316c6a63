using QELM;

/// <summary>A facade over <see cref="FireBaseBridge"/> whose logging calls do nothing.</summary>
public sealed class FireBaseManagerDemo : Singleton<FireBaseManagerDemo>
{
    public bool IsFetchDone => FireBaseBridge.Instant.isFetchDOne;

    public void LogButtonGame(string nameBtn) { }

    public void LogSceneGame(string sceneName) { }

    public void LogEvent(string name) { }

    public void LogEvent(string name, string paramName, double value) { }

    public void LogEvent(string name, string paramName, long value) { }

    public void LogEvent(string name, string paramName, int value) { }

    public void LogEvent(string name, string paramName, string value) { }

    /// <summary>Creates the bridge, which starts fetching the remote values.</summary>
    protected override void OnWake()
    {
        base.OnWake();
        _ = FireBaseBridge.Instant;
    }
}
