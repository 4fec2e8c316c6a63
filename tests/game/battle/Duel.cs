/*
 * Sets up a battle without screens and drives it for the tests. NewInstall or Returning makes the
 * host and stores the record before the private constructor loads the scene, which Stage describes
 * object by object. Begin then brings the game into play, and UntilPlayerTurn, PressCombo and
 * PlayEveryComboRight run frames or press arrows from there. The static properties read the
 * managers' singletons, so they need a loaded scene. Dispose ends the host and the battle with it.
 */
namespace ArrowDuel.Game.Tests;

/// <summary>
/// A battle on a bare stage: the managers with the shipped content and figures, but no screens. It plays as the
/// countdown would, and presses arrows as the player would.
/// </summary>
internal sealed class Duel : IDisposable
{
    private Duel(HeadlessHost host)
    {
        Host = host;
        Analytics = Analytics.Install();
        Scenes.BuildOrder.Add(new SceneLayout("Game", Stage));
        Scenes.Load(0);
        Scenes.RunLoads();
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Analytics Analytics { get; }

    public static LevelManager Level => LevelManager.Instance;

    public static PlayerController Player => PlayerController.Instance;

    public static BotController Bot => BotController.Instance;

    public static GameManager Game => GameManager.Instance;

    public static UserData Record => DataManager.Instance.userData;

    /// <summary>A first start on a new device, with a stored record if one is given.</summary>
    public static Duel NewInstall(int seed = 1, string? storedRecord = null, string? dataFolder = null)
    {
        var host = new HeadlessHost(Repository.Assets, dataFolder, seed);
        // A record already in the data folder wins over the given one, so a second start on the
        // same folder goes on from the first. The record must be stored before the constructor
        // loads the scene.
        if (storedRecord is not null && Preferences.Get(nameof(UserData)) is null)
            Preferences.Set(nameof(UserData), storedRecord);
        return new Duel(host);
    }

    /// <summary>A record that has played before, so that the scene opens at home.</summary>
    public static Duel Returning(int seed = 1, string? dataFolder = null) =>
        NewInstall(seed, """{"firstPlay":true}""", dataFolder);

    /// <summary>Goes from the loading screen into play, as the end of the countdown does.</summary>
    public Duel Begin(LevelModes mode = LevelModes.Easy, int level = GameContent.FirstLevelId)
    {
        // After a first start the game already stands in Start with its level chosen, so mode and
        // level are ignored; they count only when the scene opened elsewhere, as with Returning.
        if (!Game.CheckState(GameStates.Start))
        {
            Game.currentLevel = Game.level.liLevel.Find(info => info.id == level);
            Game.currentMode = mode;
            Game.ChangeState(GameStates.Start);
            // An id that the content lacks leaves currentLevel null, and the test fails here.
            Level.InitLevel(mode, level, Game.currentLevel!.song);
            BackgroundController.Instance.SetUp();
        }
        Game.ChangeState(GameStates.Play);
        SongManager.Instance.Play();
        return this;
    }

    /// <summary>Runs until the next combo has been dealt to the player.</summary>
    public Duel UntilPlayerTurn()
    {
        Host.RunUntil(() => Player.hasInput);
        return this;
    }

    /// <summary>Presses the player's combo, wrong from a given press on.</summary>
    public void PressCombo(int wrongFrom = int.MaxValue)
    {
        // A copy, so that the loop still has each arrow if a press makes the player change or drop
        // its list. Presses after a wrong one are sent all the same.
        var combo = Player.liArrowCombo.ToArray();
        for (var i = 0; i < combo.Length; i++)
            Player.AddArrowInput(i >= wrongFrom ? Other(combo[i]) : combo[i]);
    }

    /// <summary>Plays every player turn right until the battle ends, and returns the result state.</summary>
    public GameStates PlayEveryComboRight()
    {
        while (!Game.CheckState(GameStates.Win) && !Game.CheckState(GameStates.Lose))
        {
            // Waits for a result as well, because after the player's last turn no other one opens
            // and waiting for input alone would not succeed.
            Host.RunUntil(() => Player.hasInput || Game.CheckState(GameStates.Win) || Game.CheckState(GameStates.Lose));
            if (Player.hasInput)
                PressCombo();
        }
        return Game.State;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Takes the next of the four arrows, with 3 going round to 0, so the result differs from the
    /// one given.
    /// </summary>
    private static ArrowTypes Other(ArrowTypes arrow) => (ArrowTypes)(((int)arrow + 1) % 4);

    /// <summary>
    /// An iterator, so each object is made only when the next one is asked for, in the order given
    /// here: the data and game managers come before the two sides that play.
    /// </summary>
    private static IEnumerable<SceneObject> Stage()
    {
        var content = GameContent.Current;
        var skeleton = Skeleton.Load("cast");
        yield return Side<DataManager>();
        yield return Side<AudioManager>(audio =>
        {
            audio.asSound = audio.Owner.Add<AudioSource>();
            audio.asMusic = audio.Owner.Add(new AudioSource { Loops = true });
            audio.liSound = content.Sounds;
            audio.liMusic = content.Music;
        });
        yield return Side<GameManager>(game =>
        {
            game.level = content.Level;
            game.arrow = content.Arrow;
            game.background = content.Background;
            game.character = content.Character;
            game.skin = content.Skin;
        });
        yield return Side<BackgroundController>(stage =>
        {
            stage.liBotColor = content.BotColors;
            stage.srBotLane = Sprite(stage, "BotLane");
            stage.srPlayerLane = Sprite(stage, "PlayerLane");
            stage.srBotPatern = Sprite(stage, "BotPattern");
            stage.srPlayerPatern = Sprite(stage, "PlayerPattern");
        });
        yield return Side<LevelManager>();
        yield return Side<SongManager>();
        yield return Side<FireBaseBridgeExtention>();
        yield return Side<PlayerController>(player => Dress(player, skeleton, "Animators/0"));
        yield return Side<BotController>(bot => Dress(bot, skeleton, "Animators/1"));
        yield return Side<GameUI>();
    }

    /// <summary>
    /// Both sides share one skeleton. Battle carries the animator, while Poses holds a second
    /// figure that starts inactive, as does the light.
    /// </summary>
    private static void Dress<T>(BattleSide<T> side, Skeleton skeleton, string controller) where T : BattleSide<T>
    {
        var battle = new SceneObject("Battle");
        battle.SetParent(side.Owner, keepWorld: false);
        battle.Add(new Figure { Skeleton = skeleton });
        side.animator = battle.Add(new Animator { Controller = Resources.Find<AnimationController>(controller) });
        var poses = new SceneObject("Poses");
        poses.SetParent(side.Owner, keepWorld: false);
        side.sAnimation = poses.Add(new Figure { Skeleton = skeleton });
        poses.SetActive(false);
        side.lightOn = new SceneObject("Light");
        side.lightOn.SetParent(side.Owner, keepWorld: false);
        side.lightOn.SetActive(false);
    }

    private static SpriteRenderer Sprite(Component parent, string name)
    {
        var node = new SceneObject(name);
        node.SetParent(parent.Owner, keepWorld: false);
        return node.Add<SpriteRenderer>();
    }

    private static SceneObject Side<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var node = new SceneObject(typeof(T).Name);
        // The component joins its node before setUp runs, so setUp can use its Owner, as the audio
        // and lane set-ups do.
        var component = node.Add<T>();
        setUp?.Invoke(component);
        return node;
    }
}
