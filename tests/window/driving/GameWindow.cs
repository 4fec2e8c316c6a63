using System.Diagnostics;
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
/// arrived, and where each button is; GameWindow.Trace.cs reads it.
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

    /// <summary>
    /// Starts the game and captures the screen as often as it can until the game has drawn a few frames, then keeps
    /// the window's part of each capture: the pictures a player sees first.
    /// </summary>
    public static (GameWindow Game, List<Screenshot> Pictures) StartCapturing(int frames = 6)
    {
        var screens = new List<Screenshot>();
        var game = Launched([], new Launch(), game => game.WaitUntil(() =>
        {
            screens.Add(game.Capture());
            return game.Frames() >= frames;
        }));
        try
        {
            var (x, y, width, height) = game.Geometry();
            return (game, screens.ConvertAll(screen => screen.Part(x, y, width, height)));
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Starts the game, which should end by itself, and waits until it does.</summary>
    public static GameWindow Run(IEnumerable<string> args, Launch launch) =>
        Launched(args, launch, game => game.WaitForExit());

    /// <summary>The colour on screen at a point of the window, in its pixels from the top left.</summary>
    public uint WindowPixelAt(int x, int y)
    {
        var geometry = Geometry();
        return display!.Capture().At(geometry.X + x, geometry.Y + y);
    }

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

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int process, int signal);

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
}
