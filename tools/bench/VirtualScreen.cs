using System.Diagnostics;
using ArrowDuel.Testing.Window;

namespace ArrowDuel.Bench;

/// <summary>
/// An X server of the benchmark's own, on the first free display number, which the server picks itself. Every
/// window of a run shares it, so that the game and the bare window are measured alike.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <exception cref="InvalidOperationException">Xvfb isn't installed, or didn't start.</exception>
    public VirtualScreen() => (server, Name) = Xvfb.Start("-screen", "0", "1280x1024x24");

    /// <summary>What DISPLAY names it, such as ":3".</summary>
    public string Name { get; }

    public void Dispose() => Xvfb.Stop(server);
}
