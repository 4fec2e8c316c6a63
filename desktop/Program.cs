namespace ArrowDuel.Desktop;

internal static class Program
{
    private static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    private static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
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
        var textures = new TextureStore(AssetFolder);
        var windowSize = Screen.Connect(experience.DesignSize);
        using var audio = new Speakers(Path.Combine(AssetFolder, "audio", "sounds"), log.Write);
        using var network = new NetworkWatch();
        using var window = new MainWindow(experience.DesignSize, windowSize, textures, signals);
        using var application = new Application(new HostSetup
        {
            AssetFolder = AssetFolder,
            DataFolder = data.Path,
            Clock = TimeProvider.System,
            Seed = options.Seed,
            Log = log.Write,
            Audio = audio,
            Reachability = () => network.Reachability,
        });

        Log.Info($"Starting {experience.Name} with seed {options.Seed}.");
        Display.Current.Size = windowSize;
        SdkServices.Install(experience);
        experience.Start();
        SdkServices.Start(experience);
        window.Show(application);
        Log.Info("Quitting.");
    }
}
