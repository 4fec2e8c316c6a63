namespace ArrowDuel.Sdk.Clients;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableUpdaterequired,
    UnavailableOther,
}

/// <summary>What the SDK needs of Firebase. Reports arrive on the main thread.</summary>
public interface IFirebaseClient
{
    IRemoteConfig RemoteConfig { get; }

    IAnalytics Analytics { get; }

    void CheckAndFixDependencies(Action<DependencyStatus> done);

    /// <summary>Makes sure that the default app, which the other calls stand on, exists.</summary>
    void TouchDefaultApp();
}
