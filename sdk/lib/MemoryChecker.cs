using ArrowDuel.Sdk.Clients;

namespace QELM.Lib;

/// <summary>How much memory the Android device uses, from its activity manager.</summary>
public sealed class MemoryChecker : Component
{
    /// <summary>The unit of <see cref="GetUsedRAM"/>: ten mebibytes.</summary>
    public const long Unit = 10 * 1048576;

    private static IActivityManager activityManager => Application.Local<State>().ActivityManager;

    private static MemoryInfo memoryInfo => Application.Local<State>().MemoryInfo;

    /// <summary>Used memory in units of 10,485,760 bytes, the remainder dropped; 0 off Android.</summary>
    public static long GetUsedRAM()
    {
        if (Device.Platform != Platform.Android)
            return 0;

        activityManager.getMemoryInfo(memoryInfo);
        return (memoryInfo.totalMem - memoryInfo.availMem) / Unit;
    }

    private sealed class State
    {
        public IActivityManager ActivityManager { get; } =
            SdkClients.Require(SdkClients.Current.ActivityManager, "activity manager");

        public MemoryInfo MemoryInfo { get; } = new();
    }
}
