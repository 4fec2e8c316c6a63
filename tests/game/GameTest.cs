namespace ArrowDuel.Game.Tests;

/// <summary>
/// Gives each test an application of its own, on the shipped assets, with an empty scene and the local services.
/// </summary>
public abstract class GameTest : IDisposable
{
    /// <param name="version">The version of the program that the host runs.</param>
    protected GameTest(string version = HostSetup.DefaultVersion)
    {
        Host = new(Repository.Assets, version: version);
        Analytics = Analytics.Install();
    }

    protected HeadlessHost Host { get; }

    private protected Analytics Analytics { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
