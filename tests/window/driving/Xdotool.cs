using System.Diagnostics;
using System.Globalization;

namespace ArrowDuel.Testing.Window;

/// <summary>Runs xdotool, which finds windows, moves the pointer, clicks and types, on an X display.</summary>
internal static class Xdotool
{
    /// <summary>Runs it and returns what it wrote. A search that finds nothing is no failure.</summary>
    /// <exception cref="InvalidOperationException">It failed, or isn't installed.</exception>
    public static string Run(string display, params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var xdotool = Programs.Start(start);
        var errors = xdotool.StandardError.ReadToEndAsync();
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 || args[0] == "search"
            ? output
            : throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Result}");
    }

    /// <summary>The first window that a search with these criteria finds, or null when it finds none.</summary>
    public static ulong? Search(string display, params string[] criteria) =>
        Run(display, ["search", .. criteria]).Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var first, ..]
            ? ulong.Parse(first, CultureInfo.InvariantCulture)
            : null;
}
