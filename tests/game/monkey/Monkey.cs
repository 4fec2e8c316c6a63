using System.Globalization;
using ArrowDuel.Services.Ads;

namespace ArrowDuel.Game.Tests;

/// <summary>
/// Plays the shipped game at random from a seed: taps anywhere and on the buttons a tap can reach, presses keys,
/// resizes the screen, loses and regains focus, quits and starts again on its record, and now and then plays a combo
/// right, or for a while plays the battle well, so that battles are also won; all the while the ad networks fail at
/// random. Between its moves it checks that the record keeps every unlock and star and holds no entry twice, and that
/// no set of screens lasts so long that it has no way out (Monkey.Checks.cs). The host throws on an unhandled
/// exception. Whatever fails is thrown again as a <see cref="MonkeyFailure"/> that names the seed.
/// </summary>
internal sealed partial class Monkey
{
    /// <summary>
    /// How long one set of screens may last. No screen the game shows is meant to last even half as long while its
    /// buttons are tapped over and over; a battle, the longest, is a few minutes of one song.
    /// </summary>
    public static readonly TimeSpan LongestScreens = TimeSpan.FromMinutes(10);

    private static readonly Key[] Keys =
        [Key.Left, Key.Down, Key.Up, Key.Right, Key.A, Key.S, Key.W, Key.D, Key.Escape, Key.Enter, Key.Space];

    private static readonly (int Width, int Height)[] Sizes =
        [(1080, 1920), (720, 1280), (1920, 1080), (800, 600), (2560, 1440), (1440, 3200), (320, 480)];

    private readonly int seed;
    private readonly Random random;
    private readonly Queue<string> lastMoves = new();
    private readonly Dictionary<int, int> starsOf = [];
    private readonly HashSet<int> backgrounds = [];
    private readonly HashSet<int> arrows = [];
    private bool playsWell;
    private string screens = "";
    private double screensSince;
    private HeadlessHost? running;
    private DateTimeOffset start;
    private double earlier;

    private readonly TimeSpan stuckLimit;

    public Monkey(int seed, TimeSpan? stuckLimit = null) =>
        (this.seed, random, this.stuckLimit) = (seed, new Random(seed), stuckLimit ?? LongestScreens);

    /// <summary>The virtual seconds played so far.</summary>
    public double Played => earlier + (running is null ? 0 : (running.Clock.Now - start).TotalSeconds);

    public int Moves { get; private set; }

    public int Battles { get; private set; }

    public int Wins { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Every set of screens seen, with how often it came.</summary>
    public Dictionary<string, int> Seen { get; } = [];

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"seed {seed}: {Played / 60:0.0} game minutes, {Moves} moves, {Battles} battles, {Wins} won, {Restarts} restarts; screens: {string.Join("; ", Seen.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} ×{pair.Value}"))}");

    /// <summary>Plays for a stretch of game time, and returns itself.</summary>
    /// <param name="time">How long to play, in game time.</param>
    /// <param name="meddle">Runs after each move, before the checks: a test's way to break the game on purpose.</param>
    /// <exception cref="MonkeyFailure">An unhandled exception, a lost unlock or star, a duplicate, or a stuck screen.</exception>
    public Monkey Run(TimeSpan time, Action<Monkey>? meddle = null)
    {
        using var folder = new TempFolder();
        var play = Launch(folder);
        try
        {
            while (Played < time.TotalSeconds)
            {
                if (Moves % 200 == 0)
                {
                    ScriptTheNetworks();
                    playsWell = random.Next(3) == 0;
                }
                if (random.Next(500) == 0)
                    play = Relaunch(play, folder);
                else
                    Move(play.Host);
                Moves++;
                meddle?.Invoke(this);
                Check(play.Host);
            }

            // The quit steps save the record, and may fail as any frame may.
            play.Dispose();
        }
        catch (Exception fault) when (fault is not MonkeyFailure)
        {
            throw Failure(fault.Message, fault);
        }
        return this;
    }

    /// <summary>Starts the game on the data folder, its clock where the last run's stopped.</summary>
    private Play Launch(TempFolder folder)
    {
        var resumeAt = running?.Clock.Now;
        var play = Play.NewInstall(seed, dataFolder: folder.Path, setUp: () =>
        {
            if (resumeAt is { } now)
                ((VirtualClock)Application.Current.Host.Clock).Now = now;
        });
        (running, start) = (play.Host, resumeAt ?? play.Host.Clock.Now);
        return play;
    }

    /// <summary>Quits, as a player closes the game, and starts it again on the same record.</summary>
    private Play Relaunch(Play play, TempFolder folder)
    {
        Note("quit and start again");
        Restarts++;
        var stopped = Played;
        play.Dispose();
        play = Launch(folder);
        earlier = stopped;
        ScriptTheNetworks();
        return play;
    }

    private void Move(HeadlessHost host)
    {
        if (playsWell && Play.Game.CheckState(GameStates.Play) && random.Next(10) > 0)
        {
            PlayTheComboRight(host);
            host.Step(random.Next(1, 20));
            return;
        }

        var roll = random.Next(100);
        switch (roll)
        {
            case < 35:
                var buttons = host.ReachableButtons();
                if (buttons.Count > 0)
                {
                    var button = buttons[random.Next(buttons.Count)];
                    Note($"tap {button.Owner.Name}");
                    host.Tap(button);
                }
                break;
            case < 50:
                var point = new Vector2(random.NextSingle() * Display.Current.Width, random.NextSingle() * Display.Current.Height);
                Note($"tap {point.X:0},{point.Y:0}");
                host.Tap(point);
                break;
            case < 75:
                var key = Keys[random.Next(Keys.Length)];
                Note($"press {key}");
                host.Press(key);
                break;
            case < 85:
                PlayTheComboRight(host);
                break;
            case < 87:
                var (width, height) = Sizes[random.Next(Sizes.Length)];
                Note($"resize {width}x{height}");
                host.Resize(width, height);
                break;
            case < 89:
                var away = random.NextDouble() * 20;
                Note($"away {away:0.0} s");
                host.SetFocus(false);
                host.Run(away);
                host.SetFocus(true);
                break;
            default:
                var wait = random.NextDouble() * (roll < 97 ? 1 : 8);
                Note($"wait {wait:0.00} s");
                host.Run(wait);
                break;
        }
        host.Step(random.Next(0, 20));
    }

    /// <summary>Taps the player's combo as it stands, when it is the player's turn.</summary>
    private void PlayTheComboRight(HeadlessHost host)
    {
        if (!(PlayerController.Instance is { hasInput: true } player && Play.Battle is { isPlayer: true }))
            return;

        Note("play the combo");
        foreach (var arrow in player.liArrowCombo.ToArray())
        {
            if (host.ReachableButtons().FindLast(button => button.Owner.Name == Play.ButtonOf[arrow]) is not { } button)
                return;
            host.Tap(button);
        }
    }

    /// <summary>Has the three local networks fail at random, each way for a while, or not at all.</summary>
    private void ScriptTheNetworks()
    {
        var script = AdScript.Current;
        script.FailureChance = random.Next(4) switch { 0 => 0, 1 => 0.2f, 2 => 0.5f, _ => 1 };
        script.NoFill = random.Next(8) == 0;
        script.FailsDisplay = random.Next(8) == 0;
        script.RewardsLate = random.Next(3) == 0;
        Note($"networks: failures {script.FailureChance}, no fill {script.NoFill}, " +
            $"failed display {script.FailsDisplay}, late rewards {script.RewardsLate}");
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"{Played:0.00} s: {move}");
        if (lastMoves.Count > 30)
            lastMoves.Dequeue();
    }

    private MonkeyFailure Failure(string message, Exception? inner = null) => new(
        $"The monkey of seed {seed} failed after {Played:0.0} s of game time and {Moves} moves: {message}\n" +
        $"Its last moves:\n  {string.Join("\n  ", lastMoves)}\n" +
        $"The game's last log lines:\n  {string.Join("\n  ", running?.LogLines.TakeLast(12).Select(line => line.Message) ?? [])}",
        inner);
}
