using ArrowDuel.Sdk.Clients;

namespace QELM.Lib;

/// <summary>How much memory the Android device uses, from its activity manager.</summary>
public sealed class MemoryChecker : Component
{
    /// <summary>The unit of <see cref="GetUsedRAM"/>: ten mebibytes.</summary>
    public const long Unit = 10 * 1048576;

    // Bound together, once, on the first use on Android.
    private static readonly PerApplication<IAndroidPlayer> corvoPlayer = new();
    private static readonly PerApplication<IAndroidActivity> activity = new();
    private static readonly PerApplication<IAndroidContext> context = new();
    private static readonly PerApplication<IActivityManager> activityManager = new();
    private static readonly PerApplication<MemoryInfo> memoryInfo = new();

    /// <summary>Used memory in units of 10,485,760 bytes, the remainder dropped; 0 off Android.</summary>
    public static long GetUsedRAM()
    {
        if (Device.Platform != Platform.Android)
            return 0;

        var (manager, info) = Bound();
        manager.getMemoryInfo(info);
        return (info.totalMem - info.availMem) / Unit;
    }

    private static (IActivityManager, MemoryInfo) Bound()
    {
        if (activityManager.Value is { } manager && memoryInfo.Value is { } info)
            return (manager, info);

        corvoPlayer.Value = SdkClients.Require(SdkClients.Current.AndroidPlayer, "Android player");
        activity.Value = corvoPlayer.Value.currentActivity;
        context.Value = activity.Value.getApplicationContext();
        activityManager.Value = context.Value.getSystemService("activity") as IActivityManager
            ?? throw new InvalidOperationException("The device has no activity manager.");
        memoryInfo.Value = new MemoryInfo();
        return (activityManager.Value, memoryInfo.Value);
    }
}
