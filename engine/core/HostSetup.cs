namespace ArrowDuel.Engine;

/// <summary>Everything that a host gives an <see cref="Application"/>.</summary>
public sealed record HostSetup
{
    public required string AssetFolder { get; init; }

    /// <summary>Where the player's files are kept; null keeps the preferences in memory only.</summary>
    public string? DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    /// <summary>Receives every log line, on the thread that wrote it.</summary>
    public required Action<LogLevel, string> Log { get; init; }

    public required IAudioOutput Audio { get; init; }

    public Platform Platform { get; init; } = Platform.Desktop;

    /// <summary>The version of a program that tells none.</summary>
    public const string DefaultVersion = "1.0.0";

    /// <summary>The version of the program that runs, as the player is shown it.</summary>
    public string Version { get; init; } = DefaultVersion;

    /// <summary>May be asked every frame, so it must answer at once.</summary>
    public Func<Reachability> Reachability { get; init; } = () => Engine.Reachability.LocalNetwork;

    /// <summary>Vibrates for some milliseconds; null on a device that can't.</summary>
    public Action<int>? Vibrate { get; init; }
}
