using System.Diagnostics;
using System.Text.Json;

namespace ArrowDuel.Bench;

/// <summary>
/// A round of the published game's figures in the real window, taken from its frame trace: a launch to the first
/// frame, a launch to the home screen, the kit scene, and a session of the home list, a battle and the way home.
/// </summary>
internal sealed class GameRound
{
    /// <summary>A record of a player who has won the first battle, so that the game starts at the home screen.</summary>
    private const string PlayedRecord = """{"firstPlay":true}""";

    private const int SettlingFrames = 120;
    private const int MeasuredFrames = 600;

    // A battle that nobody plays is lost turn by turn, which takes its time.
    private static readonly TimeSpan BattlePatience = TimeSpan.FromMinutes(5);

    private readonly VirtualScreen screen;
    private readonly string executable;
    private readonly string folder;
    private int sessions;

    public GameRound(VirtualScreen screen, string executable, string folder) =>
        (this.screen, this.executable, this.folder) = (screen, executable, folder);

    public GameFigures Measure()
    {
        var firstFrame = Measure<double>.Try(() => FromLaunch(window =>
            window.WaitFor(frames => frames.Count > 0, "first frame")[0].End));
        var home = Measure<double>.Try(() => FromLaunch(window => HomeFrame(window).End, PlayedRecord));
        var kit = Measure<double>.Try(MeasureKit);

        using var window = Start(PlayedRecord);
        HomeFrame(window);
        var scrolling = Measure<double>.Try(() => MeasureScrolling(window));
        List<Frame> frames;
        try
        {
            frames = PlayBattle(window);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            var why = $"not measured: {error.Message.ReplaceLineEndings(" ")}";
            return new GameFigures
            {
                FirstFrameMs = firstFrame,
                HomeMs = home,
                KitMs = kit,
                HomeScrollMs = scrolling,
                BattleMs = Measure<double>.Not(why),
                WorstBattleMs = Measure<double>.Not(why),
                BattlePeakBytes = Measure<long>.Not(why),
                BattleFrameBytes = Measure<(long, long, double)>.Not(why),
                ReturnHomeMs = Measure<double>.Not(why),
            };
        }

        var peak = Measure<long>.Of(window.PeakMemory());
        var costs = Statistics.FrameCosts(frames);
        var quiet = frames.Where(frame => !frame.HadInput).Select(frame => (double)frame.Bytes).ToList();
        var allocation = Measure<(long, long, double)>.Of((
            (long)Statistics.Percentile(quiet, 0.95),
            (long)quiet.Max(),
            quiet.Count(bytes => bytes > 0) / (double)quiet.Count));
        return new GameFigures
        {
            FirstFrameMs = firstFrame,
            HomeMs = home,
            KitMs = kit,
            HomeScrollMs = scrolling,
            BattleMs = Measure<double>.Of(Statistics.Median(costs)),
            WorstBattleMs = Measure<double>.Of(costs.Max()),
            BattlePeakBytes = peak,
            BattleFrameBytes = allocation,
            ReturnHomeMs = Measure<double>.Try(() => ReturnHome(window)),
        };
    }

    /// <summary>Launches the game, and gives the time from the launch to the moment that is asked for.</summary>
    private double FromLaunch(Func<Window, long> moment, string? record = null)
    {
        using var window = Start(record);
        return Statistics.Milliseconds(moment(window) - window.Launched);
    }

    private static Frame HomeFrame(Window window) =>
        window.WaitFor(frames => frames.Exists(IsHome), "home screen").Find(IsHome)!;

    /// <summary>The home screen, with its buttons in sight and no popup over it.</summary>
    private static bool IsHome(Frame frame) =>
        frame.Buttons.Contains("Settings") && frame.Buttons.Contains("Shop") && !frame.Buttons.Contains("Close");

    private double MeasureKit()
    {
        using var window = Start(record: null, "--scene", "kit-demo");
        var first = window.WaitFor(frames => frames.Count > 0, "first frame").Count;
        var frames = window.WaitFor(frames => frames.Count > first + SettlingFrames + MeasuredFrames, "frames");
        return Statistics.Median(Statistics.FrameCosts(frames[(first + SettlingFrames)..]));
    }

    /// <summary>Flicks the list of songs up and back down a few times, and takes the frames of that stretch.</summary>
    private static double MeasureScrolling(Window window)
    {
        window.Settle();
        var from = window.Frames().Count;
        for (var flick = 0; flick < 3; flick++)
        {
            window.Drag((270, 820), (270, 420), steps: 20);
            window.Drag((270, 420), (270, 820), steps: 20);
        }
        var frames = window.WaitFrames(30);
        return Statistics.Median(Statistics.FrameCosts(frames[from..]));
    }

    /// <summary>
    /// Opens the first song's card, starts it from its popup, and lets the bot win while nobody presses. Gives the
    /// frames from the countdown, when the battle screen is up, to the result.
    /// </summary>
    private static List<Frame> PlayBattle(Window window)
    {
        window.ClickButton("Play");
        window.WaitFor(frames => frames[^1].Buttons.Contains("Next"), "song's popup");
        window.Settle();
        window.Press("Return");
        static bool IsBattle(Frame frame) => frame.Buttons.Contains("left") && !frame.Buttons.Contains("Next");
        static bool IsResult(Frame frame) => frame.Buttons.Contains("Home");
        var frames = WaitLong(window, frames => frames.Exists(IsBattle) && IsResult(frames[^1]), "battle's result");
        var start = frames.FindIndex(IsBattle);
        return frames[start..frames.FindIndex(start, IsResult)];
    }

    /// <summary>From a click of the result's home button to the first frame of the home screen.</summary>
    private static double ReturnHome(Window window)
    {
        window.Settle();
        var (x, y) = window.ButtonCentre("Home");
        var clicked = Stopwatch.GetTimestamp();
        var from = window.Frames().Count;
        window.Click(x, y);
        var frames = window.WaitFor(frames => frames.Skip(from).Any(IsHome), "home screen after the battle");
        return Statistics.Milliseconds(frames.Skip(from).First(IsHome).End - clicked);
    }

    private static List<Frame> WaitLong(Window window, Func<List<Frame>, bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return window.WaitFor(condition, what);
            }
            catch (TimeoutException) when (waited.Elapsed < BattlePatience)
            {
            }
        }
    }

    private Window Start(string? record, params string[] args)
    {
        var session = Path.Combine(folder, $"game-{++sessions}");
        var data = Directory.CreateDirectory(Path.Combine(session, "data")).FullName;
        if (record is not null)
        {
            var preferences = new Dictionary<string, string> { ["UserData"] = record };
            File.WriteAllText(Path.Combine(data, "preferences.json"), JsonSerializer.Serialize(preferences));
        }
        return new Window(screen, executable, session, ["--data-dir", data, "--seed", "1", .. args]);
    }
}
