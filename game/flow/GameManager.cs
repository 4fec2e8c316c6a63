namespace ArrowDuel.Game;

/// <summary>
/// The game's state, the level and difficulty being played and the content. Changing the state opens its screen and
/// sound; a new install goes straight into the first battle, and going home reloads the scene.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const int VibrationMilliseconds = 100;

    public LevelInfo? currentLevel;
    public LevelModes currentMode;
    public Level level = new();
    public Skin skin = new();
    public Background background = new();
    public Arrow arrow = new();
    public Character character = new();

    // Neither Home nor Start, so that the first change at start opens its screen.
    private GameStates _state = GameStates.Tutorial;

    public GameStates State => _state;

    private static UserData Record => DataManager.Instance.userData;

    public void ChangeState(GameStates newState)
    {
        if (newState == _state)
            return;

        Exit(_state);
        _state = newState;
        Enter(newState);
    }

    public bool CheckState(GameStates state) => _state == state;

    /// <summary>Reloads the game scene, which starts again at the home screen.</summary>
    public void Reset() => Scenes.Load(Owner.Scene?.BuildIndex ?? 0).Forget();

    public void Vibrate()
    {
        if (Record.vibrateOn)
            Device.Vibrate(VibrationMilliseconds);
    }

    protected override void OnStart()
    {
        Record.KeepArrowSkin(id => arrow.liArrow.Exists(skin => skin.id == id));
        if (Record.firstPlay)
        {
            ChangeState(GameStates.Home);
            return;
        }

        currentLevel = level.liLevel.Find(info => info.id == GameContent.FirstLevelId);
        ChangeState(GameStates.Start);
        if (currentLevel is not null)
            LevelManager.Instance.InitLevel(LevelModes.Easy, currentLevel.id, currentLevel.song);
        BackgroundController.Instance.SetUp();
    }

    protected override void OnFrame() => CheckInternet();

    private static void Exit(GameStates state)
    {
        if (!Enum.IsDefined(state))
            throw new ArgumentOutOfRangeException(nameof(state), state, "There is no such state.");
    }

    private static void Enter(GameStates state)
    {
        switch (state)
        {
            case GameStates.Home:
                GameUI.Instance.Get<UIHome>()?.Show();
                AudioManager.Instance.SetMusic();
                break;
            case GameStates.Start:
                GameUI.Instance.Get<UILoading>()?.Show();
                break;
            case GameStates.Win:
                GameUI.Instance.Get<UIWin>()?.Show();
                AudioManager.Instance.PlayAudio(Constant.SFX_WIN);
                break;
            case GameStates.Lose:
                GameUI.Instance.Get<UILose>()?.Show();
                AudioManager.Instance.PlayAudio(Constant.SFX_LOSE);
                break;
            case GameStates.Tutorial or GameStates.Play or GameStates.Pause:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, "There is no such state.");
        }
    }

    /// <summary>Opens the disconnected popup while remote config forbids offline play and the device is offline.</summary>
    private static void CheckInternet()
    {
        if (RemoteValues.Bool(FirebaseKeys.offline_play_on_off) && Device.Reachability == Reachability.None)
            GameUI.Instance.Get<UIDisconnected>()?.Show();
    }
}
