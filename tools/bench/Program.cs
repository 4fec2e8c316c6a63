using System.Diagnostics;
using ArrowDuel.Bench;

// Publishes the game and the bare window, measures both on one virtual screen, then the game on the headless host,
// and prints one table. Progress goes to the standard error, the table alone to the standard output.
try
{
    return Run();
}
catch (Exception error) when (error is InvalidOperationException or IOException)
{
    Console.Error.WriteLine($"The benchmark stopped: {error.Message}");
    return 1;
}

static int Run()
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

    BareFigures bareFigures;
    GameFigures window;
    using (var screen = new VirtualScreen())
    {
        Say($"Measuring the bare window on {screen.Name}...");
        bareFigures = BareFigures.Measure(screen, bare, runs);
        Say("Measuring the game in the window...");
        window = new GameFigures(screen, game, runs);
        window.Measure();
    }

    Say("Measuring the game on the headless host...");
    var headless = new HeadlessFigures(Path.Combine(root, "assets"), runs);
    headless.Measure();

    Console.Write(Row.Print(Report.Rows(bareFigures, window, headless)));
    Say($"The machine's load average over a minute was {loadBefore} at the start and {LoadAverage()} at the end.");
    return 0;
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
