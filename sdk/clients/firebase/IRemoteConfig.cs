namespace ArrowDuel.Sdk.Clients;

/// <summary>How a fetch's task ended.</summary>
public enum FetchTaskState { Completed, Faulted, Canceled }

public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Invalid, Throttled, Error }

public enum ValueSource { StaticValue, DefaultValue, RemoteValue }

public sealed record ConfigInfo(
    LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason, DateTimeOffset FetchTime,
    DateTimeOffset ThrottledEndTime);

/// <summary>A value as Remote Config holds it: its text and where it came from.</summary>
public readonly record struct ConfigValue(string StringValue, ValueSource Source)
{
    /// <summary>What a key that Remote Config lacks reads as.</summary>
    public static ConfigValue Empty => new("", ValueSource.StaticValue);
}

public interface IRemoteConfig
{
    ConfigInfo Info { get; }

    /// <summary>The activated values.</summary>
    IReadOnlyDictionary<string, ConfigValue> AllValues { get; }

    /// <param name="cacheExpiration">How old a cached fetch may be; zero always asks the server.</param>
    void Fetch(TimeSpan cacheExpiration, Action<FetchTaskState> done);

    /// <summary>Makes the last fetched values those that are read.</summary>
    void Activate(Action<bool> done);
}
