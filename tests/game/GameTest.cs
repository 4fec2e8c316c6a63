namespace ArrowDuel.Game.Tests;

/// <summary>
/// Gives each test an application of its own, on the shipped assets, with an empty scene and the local services.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => Analytics = Analytics.Install();

    protected HeadlessHost Host { get; } = new(Repository.Assets);

    private protected Analytics Analytics { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
