using System.Diagnostics;

namespace ArrowDuel.Bench;

/// <summary>
/// An X server of the benchmark's own, on the first free display number, which the server picks itself. Every
/// window of a run shares it, so that the game and the bare window are measured alike.
/// </summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <exception cref="InvalidOperationException">Xvfb isn't installed, or didn't start.</exception>
    public VirtualScreen()
    {
        var start = new ProcessStartInfo("Xvfb")
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"Xvfb can't be started ({error.Message}); ./test.sh installs it.");
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();

        // It writes the number once it listens.
        var number = server.StandardOutput.ReadLine();
        Name = number is { Length: > 0 } ? $":{number}" : throw new InvalidOperationException("Xvfb didn't start.");
    }

    /// <summary>What DISPLAY names it, such as ":3".</summary>
    public string Name { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
