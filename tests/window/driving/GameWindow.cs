using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace ArrowDuel.Testing.Window;

/// <summary>
/// The built executable, run as a player would run it, in a window on an X server of its own, with a data folder,
/// a working folder and a sound recording of its own, all removed on disposal. A window test goes:
/// <code>
/// GameWindow.RequireDisplay();                      // skips the test where no window can be opened
/// using var game = GameWindow.Start();              // the game, on a data folder of its own
/// game.WaitUntil(() => game.ShowsButton("TapToPlay"));
/// var before = game.PixelAt(150, 1650);             // points of the design, in its pixels from the top left
/// game.ClickButton("TapToPlay");                    // by name, where the frame trace shows it; or Click(540, 960)
/// game.WaitUntil(() => game.PixelAt(150, 1650) != before);
/// game.Signal(PosixSignal.SIGTERM);
/// Assert.Equal(0, game.WaitForExit());
/// Assert.Contains("\"firstPlay\":true", game.Preferences()["UserData"]);
/// Assert.True(game.Recording().Peak > 0.1f);        // readable once the game has quit
/// </code>
/// <see cref="Run"/> starts one that is expected to refuse, with or without a display, and waits for it to end.
/// Another test project compiles this folder in with
/// <c>&lt;Compile Include="../window/driving/*.cs" LinkBase="driving" /&gt;</c> and <c>AllowUnsafeBlocks</c>; for the
/// kit's demo, whose design lies on its side, <see cref="Launch"/> takes its width and height.
/// The executable writes the frame trace that ARROW_DUEL_TRACE names, which tells when a frame is done, which input
/// arrived, and where each button is; the methods here read it.
/// </summary>
public sealed partial class GameWindow : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string folder = Directory.CreateTempSubdirectory("arrow-duel-window-").FullName;
    private readonly VirtualDisplay? display;
    private readonly Process process;
    private readonly StringBuilder standardOutput = new();
    private readonly StringBuilder standardError = new();
    private readonly Vector2 design;
    private ulong? window;

    private GameWindow(IEnumerable<string> args, Launch launch)
    {
        DataFolder = launch.DataFolder ?? Path.Combine(folder, "data");
        design = new Vector2(launch.DesignWidth, launch.DesignHeight);
        var start = new ProcessStartInfo(launch.Executable ?? Executable)
        {
            // Any folder will do: the game finds its assets beside itself.
            WorkingDirectory = Directory.CreateDirectory(Path.Combine(folder, "work")).FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["ARROW_DUEL_TRACE"] = TracePath,
                ["ALSOFT_CONF"] = WriteSoundSettings(launch.HasSound),
                ["WAYLAND_DISPLAY"] = null,
                ["DISPLAY"] = null,
            },
        };
        if (launch.HasDisplay)
            start.Environment["DISPLAY"] = (display = new VirtualDisplay(folder)).Name;
        else if (launch.AbsentDisplay is { } absent)
            start.Environment["DISPLAY"] = absent;
        foreach (var arg in launch.HasDataFolderOption ? args.Prepend(DataFolder).Prepend("--data-dir") : args)
            start.ArgumentList.Add(arg);

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Collect(standardOutput, line.Data);
        process.ErrorDataReceived += (_, line) => Collect(standardError, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Where the built executable is, for the configuration that built the tests.</summary>
    public static string Executable { get; } = Path.Combine(
        Repository.Root, "artifacts", "bin", "ArrowDuel.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name,
        OperatingSystem.IsWindows() ? "ArrowDuel.exe" : "ArrowDuel");

    public string DataFolder { get; }

    public string StandardOutput
    {
        get
        {
            lock (standardOutput)
                return standardOutput.ToString();
        }
    }

    public string StandardError
    {
        get
        {
            lock (standardError)
                return standardError.ToString();
        }
    }

    /// <summary>The game's own log.</summary>
    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    private string TracePath => Path.Combine(folder, "trace.tsv");

    private string RecordingPath => Path.Combine(folder, "sound.wav");

    private string LogPath => Path.Combine(DataFolder, "game.log");

    /// <summary>Skips the calling test unless ARROW_DUEL_WINDOW_TESTS is 1 or there is a display.</summary>
    public static void RequireDisplay() => Assert.SkipUnless(
        Environment.GetEnvironmentVariable("ARROW_DUEL_WINDOW_TESTS") == "1" ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
        "There is no display. ARROW_DUEL_WINDOW_TESTS=1 runs the window tests on a virtual one, as ./test.sh does.");

    /// <summary>Starts the game and waits until it has drawn its first frame.</summary>
    public static GameWindow Start(params string[] args) => Start(args, new Launch());

    public static GameWindow Start(IEnumerable<string> args, Launch launch) => Launched(args, launch, game =>
        game.WaitUntil(() => game.Trace().Any(line => line[0] == "frame") && game.FindWindow() is not null));

    /// <summary>Starts the game, which should end by itself, and waits until it does.</summary>
    public static GameWindow Run(IEnumerable<string> args, Launch launch) =>
        Launched(args, launch, game => game.WaitForExit());

    /// <summary>Clicks a point of the design, in its pixels from the top left corner.</summary>
    public void Click(float x, float y, int times = 1) => ClickWindow(ToWindow(x, y), times);

    /// <summary>Clicks the middle of the button of that name that the game shows now.</summary>
    public void ClickButton(string name, int times = 1) => ClickWindow(ButtonCentre(name), times);

    /// <summary>The middle of the button of that name that the game shows now, in window pixels.</summary>
    public (int X, int Y) ButtonCentre(string name) => Buttons().TryGetValue(name, out var found)
        ? found
        : throw new InvalidOperationException($"No button \"{name}\" among {string.Join(", ", Buttons().Keys)}.");

    /// <summary>
    /// Presses keys one after the other, by their X names, such as "space" or "Return", several to a frame. SDL takes
    /// a key that is let go and pressed again within 2 ms for the keyboard's own repeat, so they are 10 ms apart.
    /// </summary>
    public void Press(params string[] keys)
    {
        Focus();
        Xdotool(["key", "--delay", "10", .. keys]);
    }

    /// <summary>Holds a key down for a while, long enough for the keyboard's repeat to begin, and lets go.</summary>
    public void Hold(string key, TimeSpan time)
    {
        Focus();
        Xdotool("keydown", key, "sleep", $"{time.TotalSeconds.ToString(CultureInfo.InvariantCulture)}", "keyup", key);
    }

    /// <summary>Holds a key down, by its X name, while the game draws some frames.</summary>
    public void Hold(string key, int frames)
    {
        Focus();
        Xdotool("keydown", key);
        WaitFrames(frames);
        Xdotool("keyup", key);
    }

    /// <summary>Gives the keyboard's focus to the screen behind every window, as clicking elsewhere would.</summary>
    public void Unfocus() => Xdotool("windowfocus", Xdotool("search", "--maxdepth", "0", "--name", "").Trim());

    public void Focus() => Xdotool("windowfocus", "--sync", $"{Window}");

    /// <summary>Resizes the window, as dragging its edge would, and waits for the game to draw at that size.</summary>
    public void Resize(int width, int height)
    {
        Xdotool("windowsize", "--sync", $"{Window}", $"{width}", $"{height}");
        WaitFrames();
    }

    /// <summary>The colour on screen at a point of the window, in its pixels from the top left.</summary>
    public uint WindowPixelAt(int x, int y)
    {
        var geometry = Geometry();
        return display!.Capture().At(geometry.X + x, geometry.Y + y);
    }

    /// <summary>Asks the window to close, as its close button would.</summary>
    public void Close() => X11.RequestClose(display!.Name, Window);

    public void Signal(PosixSignal signal)
    {
        var number = signal switch
        {
            PosixSignal.SIGHUP => 1,
            PosixSignal.SIGINT => 2,
            PosixSignal.SIGTERM => 15,
            _ => throw new ArgumentOutOfRangeException(nameof(signal)),
        };
        if (Kill(process.Id, number) != 0)
            throw new InvalidOperationException($"Can't send {signal} to the game.");
    }

    /// <summary>Waits for the game to end, and returns its exit code.</summary>
    /// <exception cref="TimeoutException">It went on running.</exception>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"The game still runs after {Patience.TotalSeconds} s.");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits, in real time, for a condition to hold.</summary>
    /// <exception cref="TimeoutException">It did not, or the game ended.</exception>
    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended with {process.ExitCode}: {StandardError}");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Still waiting after {Patience.TotalSeconds} s.");
        }
    }

    /// <summary>Waits for the game to draw a few more frames, by which time it has handled what came before.</summary>
    public void WaitFrames(int frames = 3)
    {
        var target = Frames() + frames;
        WaitUntil(() => Frames() >= target);
    }

    /// <summary>The middle length, in milliseconds, of the next few frames that begin from now.</summary>
    public double TypicalFrameMilliseconds(int frames = 9)
    {
        var first = Frames();
        WaitUntil(() => Frames() > first + frames);
        var starts = Trace().Where(line => line[0] == "frame").Skip(first).Take(frames + 1)
            .Select(line => long.Parse(line[1], CultureInfo.InvariantCulture)).ToList();
        var lengths = starts.Zip(starts.Skip(1), (start, next) => (next - start) * 1000.0 / Stopwatch.Frequency);
        return lengths.Order().ElementAt(frames / 2);
    }

    /// <summary>The colour on screen at a point of the design, as 0xRRGGBB.</summary>
    public uint PixelAt(float x, float y)
    {
        var (windowX, windowY) = ToWindow(x, y);
        return WindowPixelAt(windowX, windowY);
    }

    public Screenshot Capture() => display!.Capture();

    /// <summary>The preferences on disk.</summary>
    public Dictionary<string, string> Preferences()
    {
        var path = Path.Combine(DataFolder, "preferences.json");
        return File.Exists(path)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path))!
            : [];
    }

    /// <summary>All that the game played, which is complete once it has quit.</summary>
    public Recording Recording() => global::ArrowDuel.Testing.Window.Recording.Read(RecordingPath);

    /// <summary>The input that reached the engine, in order, as "PointerDown", "KeyDown Space" and so on.</summary>
    public List<string> Inputs() =>
        [.. Trace().Where(line => line[0] == "input").Select(line => $"{line[1]} {line[2]}".TrimEnd())];

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
        display?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private ulong Window => window ?? FindWindow() ?? throw new InvalidOperationException("The game has no window.");

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int process, int signal);

    private void ClickWindow((int X, int Y) point, int times) => Xdotool(
        "mousemove", "--window", $"{Window}", $"{point.X}", $"{point.Y}",
        "click", "--repeat", $"{times}", "--delay", "1", "1");

    private static GameWindow Launched(IEnumerable<string> args, Launch launch, Action<GameWindow> awaitReady)
    {
        var game = new GameWindow(args, launch);
        try
        {
            awaitReady(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void Collect(StringBuilder text, string? line)
    {
        if (line is null)
            return;
        lock (text)
            text.AppendLine(line);
    }

    private ulong? FindWindow()
    {
        if (window is not null || display is null)
            return window;

        return window = global::ArrowDuel.Testing.Window.Xdotool.Search(
            Display, "--pid", $"{process.Id}", "--name", "^Arrow Duel$");
    }

    private (int X, int Y, int Width, int Height) Geometry()
    {
        var fields = Xdotool("getwindowgeometry", "--shell", $"{Window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (fields["X"], fields["Y"], fields["WIDTH"], fields["HEIGHT"]);
    }

    /// <summary>A point of the design in window pixels, as the game letterboxes it.</summary>
    private (int X, int Y) ToWindow(float x, float y)
    {
        var geometry = Geometry();
        var scale = MathF.Min(geometry.Width / design.X, geometry.Height / design.Y);
        var (left, top) = ((geometry.Width - (design.X * scale)) / 2, (geometry.Height - (design.Y * scale)) / 2);
        return ((int)(left + (x * scale)), (int)(top + (y * scale)));
    }

    /// <summary>Whether the game shows a button of that name now.</summary>
    public bool ShowsButton(string name) => Buttons().ContainsKey(name);

    private Dictionary<string, (int X, int Y)> Buttons()
    {
        var fields = Trace().LastOrDefault(line => line[0] == "buttons") ?? ["buttons"];
        Dictionary<string, (int, int)> buttons = [];
        for (var i = 1; i + 2 < fields.Length; i += 3)
        {
            buttons[fields[i]] = (int.Parse(fields[i + 1], CultureInfo.InvariantCulture),
                int.Parse(fields[i + 2], CultureInfo.InvariantCulture));
        }
        return buttons;
    }

    private int Frames() => Trace().Count(line => line[0] == "frame");

    private List<string[]> Trace()
    {
        if (!File.Exists(TracePath))
            return [];

        using var file = new FileStream(TracePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var lines = new StreamReader(file).ReadToEnd().Split('\n');

        // The last line may still be being written.
        return [.. lines[..^1].Select(line => line.Split('\t'))];
    }

    /// <summary>
    /// Records the sound in a file, or else offers only a sound card that isn't there, as on a machine with none, and
    /// lets the system's sound library say what it will of that.
    /// </summary>
    private string WriteSoundSettings(bool hasSound)
    {
        var path = Path.Combine(folder, "alsoft.conf");
        File.WriteAllText(path, hasSound
            ? $"[general]\ndrivers=wave\n[wave]\nfile={RecordingPath}\n"
            : "[general]\ndrivers=alsa\n[alsa]\ndevice=no-such-card\n");
        return path;
    }

    private string Display => display?.Name ?? throw new InvalidOperationException("The game has no display.");

    private string Xdotool(params string[] args) => global::ArrowDuel.Testing.Window.Xdotool.Run(Display, args);
}

/// <summary>How to start the game.</summary>
/// <param name="DataFolder">Its data folder; by default a new one of the test's own.</param>
/// <param name="HasDataFolderOption">Whether the command line names the data folder.</param>
/// <param name="AbsentDisplay">With no display of its own, what DISPLAY names instead; by default nothing.</param>
/// <param name="DesignWidth">The width of the design that the window letterboxes, as the scene gives it.</param>
/// <param name="Executable">The executable to start, such as a published one; by default the built one.</param>
public sealed record Launch(
    bool HasDisplay = true,
    bool HasSound = true,
    string? DataFolder = null,
    bool HasDataFolderOption = true,
    float DesignWidth = 1080,
    float DesignHeight = 1920,
    string? AbsentDisplay = null,
    string? Executable = null);
