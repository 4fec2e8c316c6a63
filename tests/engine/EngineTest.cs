/*
 * Creates a HeadlessHost before the test body runs and disposes it afterwards; Show spawns the
 * given objects under a Canvas.
 */
namespace ArrowDuel.Engine.Tests;

/// <summary>Gives each test an application of its own.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new(Repository.Assets);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Show(params SceneObject[] children) =>
        Compose.Node("Canvas", children).With(new Canvas()).Spawn();
}
