using System.Diagnostics;

namespace ArrowDuel.Testing.Window;

/// <summary>Starts and stops X servers that draw into memory, on display numbers that they pick themselves.</summary>
internal static class Xvfb
{
    /// <summary>Starts one with these options, and waits until it listens.</summary>
    /// <returns>The server, and what DISPLAY names it, such as ":3".</returns>
    /// <exception cref="InvalidOperationException">Xvfb isn't installed, or didn't start.</exception>
    public static (Process Server, string Name) Start(params string[] options)
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var option in (string[])["-displayfd", "1", .. options, "-nolisten", "tcp"])
            start.ArgumentList.Add(option);
        var server = Programs.Start(start);
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();

        // It writes the number once it listens.
        var number = server.StandardOutput.ReadLine();
        return number is { Length: > 0 }
            ? (server, $":{number}")
            : throw new InvalidOperationException("Xvfb didn't start.");
    }

    public static void Stop(Process server)
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
