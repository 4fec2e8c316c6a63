using ArrowDuel.Game;
using ArrowDuel.Game.KIRO;

namespace ArrowDuel.Layouts;

/// <summary>
/// The scene "Game": the rooftop stage with the two duelists, the managers of the battle, and the canvas on which the
/// screens are made. The stage is drawn for the design space of 1080 × 1920, one world unit to 100 design pixels.
/// </summary>
internal static class GameScene
{
    private static readonly Vector2 BotFeet = FromDesign(280, 1400);
    private static readonly Vector2 PlayerFeet = FromDesign(800, 1400);

    /// <summary>Where each pattern's tile is centred: 355 design pixels above its lane's feet.</summary>
    private const float PatternRise = 3.55f;

    public static IEnumerable<SceneObject> Build()
    {
        var content = GameContent.Current;
        var background = new BackgroundController { liBotColor = content.BotColors };
        var player = new PlayerController();
        var bot = new BotController();
        return
        [
            // The record is loaded in this start step, which must come before every other.
            Node("DataManager").With(new DataManager()),
            Node("Main Camera").With(new Camera { HalfHeight = 9.6f, Background = Pieces.Night }).At(0, 0, -10),
            Stage(background, player, bot),
            Node("GameManager").With(new GameManager
            {
                level = content.Level,
                skin = content.Skin,
                background = content.Background,
                arrow = content.Arrow,
                character = content.Character,
            }),
            Node("LevelManager").With(new LevelManager()),
            Node("PlayerController").With(player),
            Node("BotController").With(bot),
            Node("SongManager").With(new AudioSource()).With(new SongManager()),
            Audio(content),
            Node("Pools").With(new NamedPool
            {
                PoolName = Constant.ARROWUI_POOL,
                Template = new Template(BattleScreen.ArrowIcon),
                InitialCount = 10,
            }),
            Node("Canvas").With(new Canvas { Space = CanvasSpace.Camera }).Holding(Node("GameUI").With(new GameUI())),
        ];
    }

    /// <summary>The manager of the effects and the music, with a source for each.</summary>
    private static SceneObject Audio(GameContent content)
    {
        var (sound, music) = (new AudioSource(), new AudioSource { Loops = true });
        return Node("AudioManager", Node("Sound").With(sound), Node("Music").With(music))
            .With(new AudioManager { asSound = sound, asMusic = music, liSound = content.Sounds, liMusic = content.Music });
    }

    /// <summary>A point of the design space, measured from the top left, in the world.</summary>
    private static Vector2 FromDesign(float x, float y) => new((x - 540) / 100, (960 - y) / 100);

    private static SceneObject Stage(BackgroundController background, PlayerController player, BotController bot)
    {
        // The camera takes in the stage's width, edge to edge, whatever the shape of the screen.
        var (left, right) = (Node("LeftEdge").At(-5.4f, 0), Node("RightEdge").At(5.4f, 0));
        return Node("Stage",
                left, right,
                Sprite("stage/rooftop", order: -100),
                Lane("BotLane", BotFeet).Into(out background.srBotLane),
                Lane("PlayerLane", PlayerFeet).Into(out background.srPlayerLane),
                Pattern("BotPattern", BotFeet).Into(out background.srBotPatern),
                Pattern("PlayerPattern", PlayerFeet).Tinted(GameContent.Current.BotColors[0].parternColor)
                    .Into(out background.srPlayerPatern),
                Spotlight("BotLight", BotFeet).Into(out bot.lightOn),
                Spotlight("PlayerLight", PlayerFeet).Into(out player.lightOn),
                Speaker(0), Speaker(540), Speaker(1080),
                Shadow(BotFeet), Shadow(PlayerFeet),
                Duelist("Bot", BotFeet, "Animators/1", out bot.animator, out bot.sAnimation, "IdleL"),
                Duelist("Player", PlayerFeet, "Animators/0", out player.animator, out player.sAnimation, "IdleR"))
            .With(background)
            .With(new CameraFollow { pointXLeft = left.Transform, pointXRight = right.Transform, minSize = 9.6f });
    }

    private static SceneObject Lane(string name, Vector2 feet) =>
        Sprite("stage/lane", order: -90).Named(name).At(feet.X, feet.Y);

    /// <summary>A lane's pattern, which drifts slowly up and to the side.</summary>
    private static SceneObject Pattern(string name, Vector2 feet) =>
        Node(name)
            .With(new SpriteRenderer
            {
                Size = new Vector2(460, 510),
                IsTiled = true,
                Order = -85,
                Material = new Material(),
            })
            .With(new SanvoStudioAnimateTexture
            {
                texturesToAnimate = [new() { speed = new Vector2(feet.X < 0 ? 0.04f : -0.04f, -0.07f) }],
            })
            .At(feet.X, feet.Y + PatternRise);

    /// <summary>The light on whoever has the turn: a cone from above, and a pool of light at the feet.</summary>
    private static SceneObject Spotlight(string name, Vector2 feet) =>
        Node(name,
                Sprite("stage/spotlight", order: -80).Tinted(Pieces.Gold.WithAlpha(0.85f)),
                Sprite("stage/pool", order: -78).Tinted(Pieces.Gold.WithAlpha(0.9f)))
            .At(feet.X, feet.Y)
            .Inactive();

    private static SceneObject Shadow(Vector2 feet) =>
        Sprite("stage/shadow", order: -75).Named("Shadow").At(feet.X, feet.Y);

    /// <summary>
    /// A duelist: the figure that the animator moves through the battle, and beside it, hidden until the end, the one
    /// that strikes the win and lose poses.
    /// </summary>
    private static SceneObject Duelist(
        string name, Vector2 feet, string controller, out Animator? animator, out Figure? poses, string idle)
    {
        var skeleton = Skeleton.Load("cast");
        var battling = Node($"{name}Battling")
            .With(new Figure { Skeleton = skeleton, Order = -60 })
            .With(new Animator { Controller = AnimationController.Load(controller) });
        var posing = Node($"{name}Posing").With(new Figure { Skeleton = skeleton, InitialClip = idle, Order = -60 })
            .Inactive();
        animator = battling.Get<Animator>();
        poses = posing.Get<Figure>();
        return Node(name, battling, posing).At(feet.X, feet.Y);
    }

    private static SceneObject Speaker(float x)
    {
        var place = FromDesign(x, 1350);
        return Sprite("stage/speaker", order: -70).Named("Speaker").At(place.X, place.Y).With(new ShadowController
        {
            offset = new Vector3(0.1f, -0.08f, 0),
            ShadowColor = Pieces.Night.WithAlpha(0.55f),
        });
    }
}
