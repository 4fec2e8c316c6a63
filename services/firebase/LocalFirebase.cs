using ArrowDuel.Sdk.Clients;

namespace ArrowDuel.Services.Firebase;

/// <summary>Firebase on this machine: always available, its remote config and analytics in the data folder.</summary>
public sealed class LocalFirebase : IFirebaseClient
{
    public IRemoteConfig RemoteConfig { get; } = new LocalRemoteConfig();

    public IAnalytics Analytics { get; } = new LocalAnalytics();

    public void CheckAndFixDependencies(Action<DependencyStatus> done) =>
        Application.Current.Post(() => done(DependencyStatus.Available));

    /// <summary>The local services need no app.</summary>
    public void TouchDefaultApp()
    {
    }
}
