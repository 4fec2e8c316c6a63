using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Android;

/// <summary>
/// This machine as an Android player with one activity, whose only system service is the activity manager.
/// </summary>
public sealed class LocalAndroidPlayer : IAndroidPlayer, IAndroidActivity, IAndroidContext
{
    private readonly LocalActivityManager activityManager = new();

    public IAndroidActivity currentActivity => this;

    public IAndroidContext getApplicationContext() => this;

    public object? getSystemService(string name) => name == "activity" ? activityManager : null;
}

/// <summary>The activity manager's memory figures, read from this machine's <c>/proc/meminfo</c>.</summary>
public sealed class LocalActivityManager : IActivityManager
{
    private const string MemInfo = "/proc/meminfo";

    public void getMemoryInfo(MemoryInfo memoryInfo)
    {
        var figures = File.Exists(MemInfo) ? Read() : [];
        memoryInfo.totalMem = figures.GetValueOrDefault("MemTotal");
        memoryInfo.availMem = figures.GetValueOrDefault("MemAvailable");
    }

    /// <summary>Lines such as "MemTotal:  16318412 kB", in bytes.</summary>
    private static Dictionary<string, long> Read()
    {
        Dictionary<string, long> figures = [];
        foreach (var line in File.ReadLines(MemInfo))
        {
            var parts = line.Split(':', 2);
            var words = parts.Length == 2 ? parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries) : [];
            if (words.Length > 0 && long.TryParse(words[0], out var amount))
                figures[parts[0]] = words.Length > 1 && words[1] == "kB" ? amount * 1024 : amount;
        }
        return figures;
    }
}
