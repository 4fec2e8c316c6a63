/*
 * Starts a virtual X server and the game on it, sends keys through xdotool and reads back pixels
 * and trace lines. The constructor starts the server first, because the game needs its display
 * number. Time is counted in frames that the game has traced, not in seconds, so a slow machine
 * only makes a test longer. Open returns once the demo is running; Hold, WaitFrames, KeysDown and
 * Capture can then be used until Dispose stops both processes.
 */
using System.Buffers.Binary;
using System.Diagnostics;

namespace ArrowDuel.Kit.Tests;

/// <summary>
/// The real executable running the kit's demo on an X server of the test's own, driven with xdotool. Its screen is
/// read from the server's frame buffer file, and its frames from the trace that the executable writes.
/// </summary>
internal sealed class KitWindow : IDisposable
{
    private static readonly string Executable =
        Path.Combine(Repository.Root, "artifacts", "bin", "ArrowDuel.Desktop", "release", "ArrowDuel");

    private readonly TempFolder folder = new();
    private readonly Process server;
    private readonly Process game;
    private readonly string display;
    /// <summary>
    /// The id of the game's window, looked up at the first key and kept from then on.
    /// </summary>
    private string? window;

    private KitWindow()
    {
        // Checked before anything is started, so that a missing build leaves no server running.
        if (!File.Exists(Executable))
            throw new InvalidOperationException($"{Executable} is missing: build with dotnet build -c Release.");

        var frames = Directory.CreateDirectory(folder.PathOf("screen")).FullName;
        // With -displayfd 1 the server picks a free display number itself and writes it to its
        // standard output, so several can run side by side. With -fbdir it keeps the screen in a
        // file, which Capture reads.
        server = Start("Xvfb", [
            "-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", frames, "-nolisten", "tcp"]);
        // Blocks until the server has written its number. If it exits first, the line is null and
        // this throws.
        display = server.StandardOutput.ReadLine() is { Length: > 0 } number
            ? $":{number}"
            : throw new InvalidOperationException("Xvfb didn't start.");

        var start = new ProcessStartInfo(Executable)
        {
            ArgumentList = { "--scene", "kit-demo", "--seed", "1", "--data-dir", folder.PathOf("data") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (start.Environment["DISPLAY"], start.Environment["ARROW_DUEL_TRACE"]) = (display, TracePath);
        game = Process.Start(start)!;
        // The output is read and dropped, because a pipe that nobody empties fills up and would
        // block the game.
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    private string TracePath => folder.PathOf("trace.tsv");

    /// <summary>Skips the calling test unless ARROW_DUEL_WINDOW_TESTS is 1 or there is a display.</summary>
    public static void RequireDisplay() => Assert.SkipUnless(
        Environment.GetEnvironmentVariable("ARROW_DUEL_WINDOW_TESTS") == "1" ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
        "There is no display. ARROW_DUEL_WINDOW_TESTS=1 runs the window tests on a virtual one, as ./test.sh does.");

    /// <summary>Starts the demo, and waits until its fade-in is over.</summary>
    public static KitWindow Open()
    {
        var kit = new KitWindow();
        kit.WaitFrames(90);
        return kit;
    }

    /// <summary>
    /// Waits for that many frames beyond those already drawn: at 200 frames, a count of 90 waits
    /// for frame 290. It throws if the game exits or 60 s pass before that.
    /// </summary>
    public void WaitFrames(int count)
    {
        var target = Frames() + count;
        for (var waited = Stopwatch.StartNew(); Frames() < target; Thread.Sleep(20))
        {
            if (game.HasExited || waited.Elapsed.TotalSeconds > 60)
                throw new TimeoutException($"The game drew only {Frames()} frames; its log: {Log()}");
        }
    }

    public void Hold(string key, int frames)
    {
        Xdotool("keydown", key);
        WaitFrames(frames);
        Xdotool("keyup", key);
    }

    /// <summary>The keys that the game heard go down, in order.</summary>
    public List<string> KeysDown() => [.. TraceLines().Where(line => line.StartsWith("input\tKeyDown", StringComparison.Ordinal))
        .Select(line => line.Split('\t')[2])];

    /// <summary>The colour of every pixel, as 0xRRGGBB, row by row from the top.</summary>
    public uint[] Capture()
    {
        var file = File.ReadAllBytes(Path.Combine(folder.PathOf("screen"), "Xvfb_screen0"));
        // The file is in the XWD format: a header of big-endian 32-bit numbers, the first being
        // the header's own length and the one at index 19 the number of colour entries. The
        // entries take 12 bytes each, and the pixels follow. A header of 160 bytes and 256 entries
        // would put the first pixel at 160 + 3072 = 3232.
        var header = (int)BinaryPrimitives.ReadUInt32BigEndian(file);
        var colours = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(19 * 4));
        var start = header + 12 * colours;
        // Each pixel takes four bytes, blue first, and the mask drops the fourth, which holds no
        // colour.
        return [.. Enumerable.Range(0, (file.Length - start) / 4)
            .Select(i => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(start + 4 * i)) & 0xFFFFFF)];
    }

    public void Dispose()
    {
        // The game goes before the server that it draws on, and the folder last, once neither
        // process can still write to it.
        foreach (var process in (Process[])[game, server])
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }

    /// <summary>
    /// Starts a program and drains only its error output. Standard output is left to the caller,
    /// since the constructor reads the display number from it directly.
    /// </summary>
    private static Process Start(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        try
        {
            var process = Process.Start(start)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            return process;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"{program} can't be started ({error.Message}); ./test.sh installs it.");
        }
    }

    private void Xdotool(string action, string key)
    {
        // With --sync the search waits until the window exists. Several matches come one to a
        // line, and the first is taken.
        window ??= Run("search", "--sync", "--name", "Arrow Duel").Split('\n')[0];
        // The key is sent to whichever window has the focus, so the game gets the focus before
        // each one.
        Run("windowfocus", "--sync", window);
        Run(action, key);

        string Run(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["DISPLAY"] = display;
            arguments.ToList().ForEach(start.ArgumentList.Add);
            using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool didn't start.");
            // Reads to the end before waiting for the exit; the other way round, a full pipe could
            // keep xdotool from ever finishing.
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return output.Trim();
        }
    }

    private int Frames() => TraceLines().Count(line => line.StartsWith("frame\t", StringComparison.Ordinal));

    private List<string> TraceLines()
    {
        // The game may not have created its trace yet, which counts as no frames so far.
        if (!File.Exists(TracePath))
            return [];
        // The game still has the file open for writing, so it must be opened with write sharing.
        using var reader = new StreamReader(File.Open(TracePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n')];
    }

    /// <summary>
    /// Goes into the message of a timeout, where "none" means that the game never got as far as
    /// writing a log.
    /// </summary>
    private string Log() => File.Exists(folder.PathOf("data/game.log")) ? File.ReadAllText(folder.PathOf("data/game.log")) : "none";
}
