using System.Diagnostics;

namespace ArrowDuel.Game.Tests;

/// <summary>
/// The built executable in a window of the current display, driven with xdotool. Only where
/// ARROW_DUEL_WINDOW_TESTS is 1 and a display is set, as the test script runs them.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private readonly Process process;

    private RealWindow(string dataFolder, int seed)
    {
        var executable = Path.Combine(Repository.Root, "artifacts", "bin", "ArrowDuel.Desktop", Configuration, "ArrowDuel");
        Assert.True(File.Exists(executable), $"Build the desktop first: {executable} is missing.");
        process = Process.Start(new ProcessStartInfo(executable)
        {
            ArgumentList = { "--data-dir", dataFolder, "--seed", seed.ToString() },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["ALSOFT_DRIVERS"] = "null" },
        })!;
        Window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Arrow Duel$").Split('\n')[0];
    }

    public string Window { get; }

    public static bool CanRun => Environment.GetEnvironmentVariable("ARROW_DUEL_WINDOW_TESTS") == "1"
        && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

#if DEBUG
    private static string Configuration => "debug";
#else
    private static string Configuration => "release";
#endif

    public static RealWindow Launch(string dataFolder, int seed) => new(dataFolder, seed);

    /// <summary>Presses a key in the focused window, as a person would.</summary>
    public void Press(string key)
    {
        Xdotool("windowfocus", "--sync", Window);
        Xdotool("key", "--window", Window, key);
    }

    /// <summary>Asks the program to quit, as the system does at log-off, and waits for it.</summary>
    public int Quit()
    {
        using (var kill = Process.Start("kill", ["-TERM", process.Id.ToString()]))
            kill.WaitForExit();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(20)), "The program did not quit.");
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.Dispose();
    }

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(30)), $"xdotool {string.Join(' ', arguments)} hangs.");
        return output.Trim();
    }
}
