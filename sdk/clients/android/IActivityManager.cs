namespace ArrowDuel.Sdk.Clients;

/// <summary>The device's memory, in bytes.</summary>
public sealed class MemoryInfo
{
    public long availMem;

    public long totalMem;
}

/// <summary>What the SDK needs of Android's activity manager.</summary>
public interface IActivityManager
{
    void getMemoryInfo(MemoryInfo memoryInfo);
}
