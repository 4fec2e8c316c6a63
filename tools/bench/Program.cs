using System.Diagnostics;
using ArrowDuel.Bench;

// Publishes the game and the bare window, measures both on one virtual screen in alternate rounds, then the game on
// the headless host, and prints one table. Progress goes to the standard error, the table alone to the standard
// output. "--rounds N" sets how many rounds each side gets.
try
{
    return Run(RoundCount(args));
}
catch (Exception error) when (error is InvalidOperationException or IOException)
{
    Console.Error.WriteLine($"The benchmark stopped: {error.Message}");
    return 1;
}

static int Run(int rounds)
{
    var root = RepositoryRoot();
    var work = Path.Combine(root, "artifacts", "bench");
    var runs = Path.Combine(work, "runs");
    if (Directory.Exists(runs))
        Directory.Delete(runs, recursive: true);

    var loadBefore = LoadAverage();
    Say("Publishing the game and the bare window...");
    var game = Publish(Path.Combine(root, "desktop"), Path.Combine(work, "game"), "ArrowDuel");
    var bare = Publish(Path.Combine(root, "tools", "bench", "bare"), Path.Combine(work, "bare"), "BareWindow");

    List<BareFigures> bareRounds;
    List<GameFigures> gameRounds;
    using (var screen = new VirtualScreen())
    {
        (bareRounds, gameRounds) = Rounds.Alternate(
            rounds,
            round =>
            {
                Say($"Round {round} of {rounds}, load average {LoadAverage()}: the bare window on {screen.Name}...");
                return BareFigures.Measure(screen, bare, Path.Combine(runs, $"round-{round}", "bare"));
            },
            round =>
            {
                Say($"Round {round} of {rounds}, load average {LoadAverage()}: the game in the window...");
                return new GameRound(screen, game, Path.Combine(runs, $"round-{round}")).Measure();
            });
    }

    Say("Measuring the game on the headless host...");
    var headless = new HeadlessFigures(Path.Combine(root, "assets"), runs);
    headless.Measure();

    Console.Write(Row.Print(Report.Rows(BareFigures.Median(bareRounds), GameFigures.Median(gameRounds), headless)));
    Say($"The machine's load average over a minute was {loadBefore} at the start and {LoadAverage()} at the end.");
    return 0;
}

static int RoundCount(string[] args)
{
    if (args.Length == 0)
        return Rounds.Fewest;
    if (args is ["--rounds", var text] && int.TryParse(text, out var count) && count >= Rounds.Fewest)
        return count;
    throw new InvalidOperationException($"Give no arguments, or \"--rounds N\" with N at least {Rounds.Fewest}.");
}

static void Say(string text) => Console.Error.WriteLine(text);

// Other programs on the machine slow both windows, but not always alike: the load tells how far to trust a run.
static string LoadAverage() =>
    File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

static string RepositoryRoot()
{
    for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "ArrowDuel.slnx")))
            return folder.FullName;
    }
    throw new InvalidOperationException("Run the benchmark from inside the repository.");
}

static string Publish(string project, string output, string name)
{
    var start = new ProcessStartInfo("dotnet")
    {
        ArgumentList = { "publish", project, "-c", "Release", "-o", output, "--nologo", "-v", "quiet" },
        RedirectStandardOutput = true,
    };
    using var publish = Process.Start(start)!;
    var log = publish.StandardOutput.ReadToEnd();
    publish.WaitForExit();
    return publish.ExitCode == 0
        ? Path.Combine(output, name)
        : throw new InvalidOperationException($"dotnet publish {project} failed:\n{log}");
}
