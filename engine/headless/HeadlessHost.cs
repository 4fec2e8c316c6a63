using System.Collections.Concurrent;
using System.Diagnostics;

namespace ArrowDuel.Engine.Headless;

public readonly record struct LogLine(LogLevel Level, string Message);

/// <summary>
/// Runs an application with no window, in virtual time, at 60 frames a second. A frame that logs an unhandled exception
/// throws it, unless <see cref="ExpectsUnhandled"/>. Drive it from one thread and never await on that thread: only
/// its frames resume tasks.
/// </summary>
public partial class HeadlessHost : IDisposable
{
    public const double FrameLength = 1.0 / 60;

    private readonly ConcurrentQueue<LogLine> log = new();
    private readonly ConcurrentQueue<string> unhandled = new();
    private readonly DrawList drawing = new();

    public HeadlessHost(
        string assetFolder, string? dataFolder = null, int seed = 1, Platform platform = Platform.Desktop,
        string version = HostSetup.DefaultVersion)
    {
        Application = new Application(new HostSetup
        {
            AssetFolder = assetFolder,
            DataFolder = dataFolder,
            Clock = Clock,
            Seed = seed,
            Log = Record,
            Audio = Audio,
            Platform = platform,
            Version = version,
            Reachability = () => Reachability,
        });
    }

    public Application Application { get; }

    public VirtualClock Clock { get; } = new();

    public RecordedAudio Audio { get; } = new();

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public IReadOnlyCollection<LogLine> LogLines => log;

    public bool ExpectsUnhandled { get; set; }

    /// <summary>Whether every frame is drawn, as in a window, and not only those that are looked at.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The log's messages of one level.</summary>
    public List<string> Logged(LogLevel level) =>
        [.. log.Where(line => line.Level == level).Select(line => line.Message)];

    /// <summary>Forgets the log and the sounds so far.</summary>
    public void ClearRecords()
    {
        log.Clear();
        Audio.Sounds.Clear();
        Audio.Streams.RemoveAll(stream => stream.IsClosed);
    }

    /// <summary>Runs one frame of any length.</summary>
    public void Frame(double seconds)
    {
        Clock.Pass(TimeSpan.FromSeconds(seconds));
        Application.Frame(seconds, DrawsEveryFrame ? drawing : null);
        ThrowUnhandled();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Frame(FrameLength);
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength - 1e-3));

    /// <summary>Steps until a condition holds, and returns the virtual seconds that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within the limit.</exception>
    public double RunUntil(Func<bool> condition, double limit = 200)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameLength > limit)
                throw new TimeoutException($"Still waiting after {limit} s of virtual time.");
            Step();
        }
        return frames * FrameLength;
    }

    /// <summary>
    /// Waits for another thread, the disk or a socket, running frames in which little virtual time passes.
    /// </summary>
    /// <exception cref="TimeoutException">The condition did not hold within 30 real seconds.</exception>
    public void AwaitOutside(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed.TotalSeconds > 30)
                throw new TimeoutException("Still waiting after 30 real seconds.");
            Frame(0.001);
        }
    }

    /// <summary>What a window would draw now.</summary>
    public DrawList Draw()
    {
        Canvas.LayOutAll();
        Application.Local<SceneDrawer>().Draw(drawing);
        ThrowUnhandled();
        return drawing;
    }

    /// <summary>The texts on screen, back to front.</summary>
    public List<string> Texts() =>
        [.. Draw().Graphics.Select(drawn => drawn.Graphic).OfType<Text>().Select(text => text.Value!)];

    /// <summary>Whether anything on or below an object is drawn.</summary>
    public bool Shows(SceneObject node) => Draw().Graphics.Any(drawn => drawn.Graphic.Owner.IsWithin(node));

    /// <summary>Quits the application.</summary>
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        Application.Dispose();
        ThrowUnhandled();
    }

    private void Record(LogLevel level, string message)
    {
        log.Enqueue(new LogLine(level, message));
        if (!ExpectsUnhandled && message.StartsWith(Log.UnhandledPrefix, StringComparison.Ordinal))
            unhandled.Enqueue(message);
    }

    private void ThrowUnhandled()
    {
        if (!unhandled.TryDequeue(out var message))
            return;

        unhandled.Clear();
        throw new InvalidOperationException(message);
    }
}
