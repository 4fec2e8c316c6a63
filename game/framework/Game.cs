namespace ArrowDuel.Game;

/// <summary>
/// The one-time start-up, and the component on "GameLauncher" that writes every loaded record when the application
/// is paused and when it quits.
/// </summary>
public sealed class Game : Component
{
    public const string LauncherName = "GameLauncher";

    public static GameData Data { get => Local.Data; set => Local.Data = value; }

    public static GameConfig Config { get => Local.Config; set => Local.Config = value; }

    public static GameAsset Asset { get => Local.Asset; set => Local.Asset = value; }

    public static GameUpdate? Update { get => Local.Update; set => Local.Update = value; }

    public static bool IsLaunched { get => Local.IsLaunched; set => Local.IsLaunched = value; }

    private static State Local => Application.Local<State>();

    /// <summary>Sets the frame rate, vibration and screen sleep and makes the launcher and providers; once.</summary>
    public static void Launch()
    {
        if (IsLaunched)
            return;

        Display.Current.WishedFrameRate = 60;
        Display.Current.WishedSyncInterval = 1;
        Device.PrepareVibration();
        Display.Current.KeepsAwake = true;

        var launcher = SceneObject.Create(LauncherName);
        launcher.Add<Game>();
        Update = launcher.Add<GameUpdate>();
        Data = new GameData();
        Config = new GameConfig();
        Asset = new GameAsset();
        launcher.KeepAcrossLoads();
        IsLaunched = true;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Data.SaveAll();
    }

    protected override void OnQuit() => Data.SaveAll();

    private sealed class State
    {
        public GameData Data { get; set; } = new();

        public GameConfig Config { get; set; } = new();

        public GameAsset Asset { get; set; } = new();

        public GameUpdate? Update { get; set; }

        public bool IsLaunched { get; set; }
    }
}
