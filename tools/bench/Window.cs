using System.Diagnostics;
using System.Globalization;

namespace ArrowDuel.Bench;

/// <summary>
/// A published executable started in a window on the benchmark's screen, with the frame limiter off, no sound device,
/// and a folder of its own for its trace and its data. It is killed on disposal.
/// </summary>
internal sealed class Window : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen screen;
    private readonly Process process;
    private readonly string tracePath;
    private ulong? handle;

    public Window(VirtualScreen screen, string executable, string folder, params string[] args)
    {
        this.screen = screen;
        Directory.CreateDirectory(folder);
        tracePath = Path.Combine(folder, "trace.tsv");
        var soundSettings = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(soundSettings, "[general]\ndrivers=none-at-all\n");
        var start = new ProcessStartInfo(executable)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["ARROW_DUEL_TRACE"] = tracePath,
                ["ARROW_DUEL_UNPACED"] = "1",
                ["ALSOFT_CONF"] = soundSettings,
            },
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);

        Launched = Stopwatch.GetTimestamp();
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The Stopwatch timestamp just before the process started, on the clock that the trace uses.</summary>
    public long Launched { get; }

    public List<Frame> Frames() => FrameLog.Read(tracePath);

    /// <summary>The most memory that the process has held at once so far, in bytes.</summary>
    public long PeakMemory()
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
    }

    /// <summary>Waits, in real time, for the trace to show what is wanted, and returns the frames it has then.</summary>
    /// <exception cref="TimeoutException">It did not, in time.</exception>
    /// <exception cref="InvalidOperationException">The program ended.</exception>
    public List<Frame> WaitFor(Func<List<Frame>, bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(10))
        {
            var frames = Frames();
            if (condition(frames))
                return frames;
            if (process.HasExited)
                throw new InvalidOperationException($"It ended with {process.ExitCode} before {what}.");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"No {what} after {Patience.TotalSeconds} s.");
        }
    }

    /// <summary>Waits for that many frames more than it has drawn now.</summary>
    public List<Frame> WaitFrames(int count)
    {
        var target = Frames().Count + count;
        return WaitFor(frames => frames.Count >= target, $"{count} more frames");
    }

    /// <summary>
    /// Lets a screen that has just come finish its entrance, which takes its time in seconds however fast the frames
    /// are, and draw a few frames more.
    /// </summary>
    public void Settle()
    {
        Thread.Sleep(TimeSpan.FromSeconds(1));
        WaitFrames(3);
    }

    /// <summary>Clicks a point of the window, in its own pixels.</summary>
    public void Click(int x, int y) =>
        Xdotool("mousemove", "--window", $"{Handle}", $"{x}", $"{y}", "click", "1");

    /// <summary>Clicks the middle of a button that the last frame shows, where the trace says it is.</summary>
    public void ClickButton(string name)
    {
        var centre = ButtonCentre(name);
        Click(centre.X, centre.Y);
    }

    /// <summary>Drags the pointer from one point of the window to another, in small steps, as a finger would.</summary>
    public void Drag((int X, int Y) from, (int X, int Y) to, int steps)
    {
        Xdotool("mousemove", "--window", $"{Handle}", $"{from.X}", $"{from.Y}", "mousedown", "1");
        for (var i = 1; i <= steps; i++)
        {
            var (x, y) = (from.X + ((to.X - from.X) * i / steps), from.Y + ((to.Y - from.Y) * i / steps));
            Xdotool("mousemove", "--window", $"{Handle}", $"{x}", $"{y}");
        }
        Xdotool("mouseup", "1");
    }

    /// <summary>Presses keys by their X names, such as "Return".</summary>
    public void Press(params string[] keys)
    {
        Xdotool("windowfocus", "--sync", $"{Handle}");
        Xdotool(["key", "--delay", "10", .. keys]);
    }

    public (int X, int Y) ButtonCentre(string name)
    {
        var line = File.ReadLines(tracePath).LastOrDefault(line => line.StartsWith("buttons", StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"No button is in sight, so none is \"{name}\".");
        var fields = line.Split('\t');
        for (var i = 1; i + 2 < fields.Length; i += 3)
        {
            if (fields[i] == name)
                return (int.Parse(fields[i + 1], CultureInfo.InvariantCulture), int.Parse(fields[i + 2], CultureInfo.InvariantCulture));
        }
        throw new InvalidOperationException($"No button \"{name}\" is in sight.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }

    private ulong Handle => handle ??= FindHandle();

    private ulong FindHandle()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(20))
        {
            if (Testing.Window.Xdotool.Search(screen.Name, "--pid", $"{process.Id}") is { } found)
                return found;
        }
        throw new TimeoutException("The program shows no window.");
    }

    private string Xdotool(params string[] args) => Testing.Window.Xdotool.Run(screen.Name, args);
}
