namespace ArrowDuel.Sdk.Clients;

/// <summary>The device's memory, in bytes.</summary>
public sealed class MemoryInfo
{
    public long availMem;

    public long totalMem;
}

/// <summary>The engine's player on Android, which knows the activity that runs the game.</summary>
public interface IAndroidPlayer
{
    IAndroidActivity currentActivity { get; }
}

public interface IAndroidActivity
{
    IAndroidContext getApplicationContext();
}

public interface IAndroidContext
{
    /// <summary>A system service by its name, such as "activity"; null for one this device lacks.</summary>
    object? getSystemService(string name);
}

/// <summary>What the SDK needs of Android's activity manager.</summary>
public interface IActivityManager
{
    void getMemoryInfo(MemoryInfo memoryInfo);
}
