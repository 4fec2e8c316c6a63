namespace ArrowDuel.Engine;

public enum Platform { Desktop, Android, IOS }

public enum Reachability { None, CarrierData, LocalNetwork }

/// <summary>The machine that the application runs on.</summary>
public static class Device
{
    public static Platform Platform => Application.Current.Host.Platform;

    public static Reachability Reachability => Application.Current.Host.Reachability();

    /// <summary>Must come before the first <see cref="Vibrate"/>.</summary>
    public static void PrepareVibration() => Application.Local<Motor>().Pulse = Application.Current.Host.Vibrate;

    /// <summary>Does nothing on a device that can't vibrate, such as a desktop.</summary>
    public static void Vibrate(int milliseconds) => Application.Local<Motor>().Pulse?.Invoke(milliseconds);

    private sealed class Motor
    {
        public Action<int>? Pulse { get; set; }
    }
}
