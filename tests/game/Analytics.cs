using ArrowDuel.Sdk.Clients;
using ArrowDuel.Services;

namespace ArrowDuel.Game.Tests;

/// <summary>The local services, with every analytics event also kept in a list.</summary>
internal sealed class Analytics : IFirebaseClient, IAnalytics
{
    private readonly IFirebaseClient local;

    private Analytics(IFirebaseClient local) => this.local = local;

    public List<(string Name, Dictionary<string, object?> Parameters)> Events { get; } = [];

    public IRemoteConfig RemoteConfig => local.RemoteConfig;

    IAnalytics IFirebaseClient.Analytics => this;

    /// <summary>Installs the local services in the current application, and returns the events' list.</summary>
    public static Analytics Install()
    {
        var clients = LocalServices.Install();
        var recorder = new Analytics(clients.Firebase!);
        clients.Firebase = recorder;
        return recorder;
    }

    /// <summary>Sets remote values as a fetch would have brought them.</summary>
    public static void SetRemote(string key, string value) => QELM.QELM_Data.Shared.FirebaseRemoteDatas[key] = value;

    public void CheckAndFixDependencies(Action<DependencyStatus> done) => local.CheckAndFixDependencies(done);

    public void TouchDefaultApp() => local.TouchDefaultApp();

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        Events.Add((name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value)));
        local.Analytics.LogEvent(name, parameters);
    }

    public List<Dictionary<string, object?>> Named(string name) =>
        [.. Events.Where(e => e.Name == name).Select(e => e.Parameters)];
}
