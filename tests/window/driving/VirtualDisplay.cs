using System.Diagnostics;

namespace ArrowDuel.Testing.Window;

/// <summary>
/// An X server of the tests' own, on a display number that it picks, whose screen it keeps in a file that can be read
/// at any time.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly string screenFile;

    /// <exception cref="InvalidOperationException">Xvfb isn't installed, or didn't start.</exception>
    public VirtualDisplay(string folder, int width = 1280, int height = 1024)
    {
        var frames = Directory.CreateDirectory(Path.Combine(folder, "screen")).FullName;
        screenFile = Path.Combine(frames, "Xvfb_screen0");
        (server, Name) = Xvfb.Start("-screen", "0", $"{width}x{height}x24", "-fbdir", frames);
    }

    /// <summary>What DISPLAY names it, such as ":3".</summary>
    public string Name { get; }

    /// <summary>The whole screen as it is now.</summary>
    public Screenshot Capture() => Screenshot.FromXwd(File.ReadAllBytes(screenFile));

    public void Dispose() => Xvfb.Stop(server);
}
