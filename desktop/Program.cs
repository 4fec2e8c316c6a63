using System.Reflection;

namespace ArrowDuel.Desktop;

internal static class Program
{
    private static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The version of the program that was started: the game, or a program that runs it in its place.</summary>
    private static string ProgramVersion =>
        (Assembly.GetEntryAssembly() ?? typeof(Program).Assembly).GetName().Version?.ToString(3)
        ?? HostSetup.DefaultVersion;

    private static int Main(string[] args) => Start(args);

    /// <summary>Runs what the command line asks for, or the experience given in place of the one that it names.</summary>
    /// <returns>The exit code.</returns>
    internal static int Start(string[] args, Experience? instead = null)
    {
        try
        {
            var options = Options.Parse(args);
            if (instead is not null)
                options = options with { Experience = instead };
            if (options.WantsHelp)
                Console.WriteLine(Options.Help);
            else
                Run(options);
            return 0;
        }
        catch (Exception error) when (error is LaunchException or ContentException)
        {
            Console.Error.WriteLine($"ArrowDuel: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static void Run(Options options)
    {
        var experience = options.Experience;
        using var signals = new QuitSignals();
        using var data = DataFolder.Claim(options.DataFolder);
        using var log = new GameLog(data.PathOf("game.log"));
        var windowSize = Screen.Connect(experience.DesignSize);
        using var audio = new Speakers(Path.Combine(AssetFolder, "audio", "sounds"), log.Write);
        using var network = new NetworkWatch();
        using var application = new Application(new HostSetup
        {
            AssetFolder = AssetFolder,
            DataFolder = data.Path,
            Clock = TimeProvider.System,
            Seed = options.Seed,
            Log = log.Write,
            Audio = audio,
            Version = ProgramVersion,
            Reachability = () => network.Reachability,
        });

        Log.Info($"Starting {experience.Name} with seed {options.Seed}.");
        Display.Current.Size = windowSize;

        // None of this needs the window, so it runs while this thread makes the window and its graphics device.
        TextureStore? textures = null;
        var starting = application.RunAside(() =>
        {
            textures = new TextureStore(AssetFolder);
            SdkServices.Install(experience);
            experience.Start();
            SdkServices.Start(experience);
        });
        using var window = OpenWindow(starting, () => new MainWindow(experience.DesignSize, windowSize, signals));
        starting.GetAwaiter().GetResult();
        window.Show(application, textures!);
        Log.Info("Quitting.");
    }

    /// <summary>
    /// Makes the window while the start runs. Should the window fail, its fault is the one told, once the start has
    /// ended: the start must not outlive the application.
    /// </summary>
    private static MainWindow OpenWindow(Task starting, Func<MainWindow> open)
    {
        try
        {
            return open();
        }
        catch (LaunchException)
        {
            ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
            _ = starting.Exception;
            throw;
        }
    }
}
