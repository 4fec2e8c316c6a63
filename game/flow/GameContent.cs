namespace ArrowDuel.Game;

/// <summary>
/// The shipped tables, read and checked together: a missing or unreadable song or picture, a duplicate id, a bot id
/// outside 0 to 8 or a list without level 2 stops the start with a <see cref="ContentException"/> that names the file
/// and the entry.
/// </summary>
public sealed class GameContent
{
    public const int FirstLevelId = 2;
    public const int LastBotId = 8;

    /// <summary>The sound effects by id, as <see cref="Constant"/> numbers them.</summary>
    public static readonly string[] SoundNames =
    [
        "button", "left", "down", "up", "right", "wrong", "countdown", "win", "lose",
        "wonderful", "cool", "great", "perfect",
    ];

    public static readonly string[] MusicNames = ["lounge", "skyline"];

    private GameContent()
    {
    }

    public Level Level { get; } = new();

    public Arrow Arrow { get; } = new();

    public Background Background { get; } = new();

    public Character Character { get; } = new();

    public Skin Skin { get; } = new();

    public BotColor[] BotColors { get; private set; } = [];

    public List<AudioClip> Sounds { get; } = [];

    public List<AudioClip> Music { get; } = [];

    /// <summary>The application's content, read and checked at the first call.</summary>
    public static GameContent Current => Application.Local<Cache>().Content ??= Read();

    /// <summary>Reads every table and the clips that they and the sounds name.</summary>
    /// <exception cref="ContentException">Something is missing or wrong.</exception>
    public static GameContent Read()
    {
        var content = new GameContent();
        content.Level.liLevel.AddRange(Entries("levels", entry => new LevelInfo(
            entry["id"].Int, entry["nameSong"].Text, entry["songType"].Enum<SongTypes>(), entry["nameBot"].Text,
            BotId(entry["botId"]), entry["avatarBot"].Picture, entry["avatarBotBattle"].Picture,
            entry["fullBodyBot"].Picture, entry["song"].Clip)));
        content.Arrow.liArrow.AddRange(Entries("arrows", entry => new ArrowInfo(
            entry["id"].Int, entry["main"].Picture, [.. entry["liSprite"].Items.Select(sprite => sprite.Picture)])));
        content.Background.liBackground.AddRange(Entries("backgrounds", entry => new BackgroundInfo(
            entry["id"].Int, entry["iconSprite"].Picture, entry["patern"].Picture)));
        content.Character.liCharacter.AddRange(Entries("characters", entry => new CharacterInfo(
            BotId(entry["id"]), entry["name"].Text, entry["smile"].Picture, entry["cry"].Picture,
            entry["fullBody"].Picture)));
        content.Skin.liSkin.AddRange(Entries("skins", entry => new SkinInfo(entry["id"].Int, entry["sprite"].Picture)));
        content.BotColors = [.. Entries("bot_colors", entry => new BotColor(
            BotId(entry["id"]), entry["laneColor"].Color, entry["parternColor"].Color, entry["uiColor"].Color))];

        if (!content.Level.liLevel.Exists(level => level.id == FirstLevelId))
            throw new ContentException($"{TableFile("levels")}: there is no level {FirstLevelId}, which a new player duels first.");

        content.Sounds.AddRange(SoundNames.Select(name => Assets.Clip("sounds/" + name)));
        content.Music.AddRange(MusicNames.Select(name => Assets.Clip("menu/" + name)));
        return content;
    }

    private static string TableFile(string table) => $"tables/{table}.json";

    private static List<T> Entries<T>(string table, Func<ContentValue, T> read)
    {
        var file = TableFile(table);
        var ids = new HashSet<int>();
        List<T> entries = [];
        foreach (var entry in Assets.ReadJson(file).Items)
        {
            var id = entry["id"];
            if (!ids.Add(id.Int))
                throw id.Fault($"repeats the id {id.Int}");
            if (table == "arrows")
                CheckArrowSkin(entry);
            entries.Add(read(entry));
        }
        return entries;
    }

    /// <summary>An arrow skin has a picture for each arrow, and the button effects that it names exist.</summary>
    private static void CheckArrowSkin(ContentValue entry)
    {
        if (entry["liSprite"].Items.Count() != 4)
            throw entry["liSprite"].Fault("must name four pictures, one for each arrow");
        _ = entry.Optional("backFx")?.Picture;
        _ = entry.Optional("frontFx")?.Picture;
    }

    private static int BotId(ContentValue value) => value.Int is >= 0 and <= LastBotId
        ? value.Int
        : throw value.Fault($"must be a bot id from 0 to {LastBotId}");

    private sealed class Cache
    {
        public GameContent? Content { get; set; }
    }
}
