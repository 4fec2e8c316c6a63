namespace ArrowDuel.Game.Tests;

/// <summary>Gives each test an application of its own, on the shipped assets, with an empty scene.</summary>
public abstract class GameTest : IDisposable
{
    protected HeadlessHost Host { get; } = new(Repository.Assets);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Every log line so far, whatever its level.</summary>
    protected List<string> LogText => [.. Host.LogLines.Select(line => line.Message)];
}
