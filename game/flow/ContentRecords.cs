namespace ArrowDuel.Game;

/// <summary>The home screen's two tabs.</summary>
public enum SongTypes { ChillAndFun = 0, FastAndFrenzy = 1 }

/// <summary>One level: its song, its tab and the bot that it is played against.</summary>
public sealed record LevelInfo(
    int id, string nameSong, SongTypes songType, string nameBot, int botId,
    Picture avatarBot, Picture avatarBotBattle, Picture fullBodyBot, AudioClip song);

/// <summary>An arrow skin: its shop icon and one picture for each arrow, by <see cref="ArrowTypes"/> value.</summary>
public sealed record ArrowInfo(int id, Picture main, List<Picture> liSprite);

/// <summary>A stage background: its shop icon and the pattern of the lanes.</summary>
public sealed record BackgroundInfo(int id, Picture iconSprite, Picture patern);

/// <summary>A face of the cast; entry 0 is the player.</summary>
public sealed record CharacterInfo(int id, string name, Picture smile, Picture cry, Picture fullBody);

/// <summary>A character skin of the shop.</summary>
public sealed record SkinInfo(int id, Picture sprite);

/// <summary>The colours of one side; the entry at index 0 is the player's.</summary>
public sealed record BotColor(int id, Color laneColor, Color parternColor, Color uiColor);

/// <summary>The level list.</summary>
public sealed class Level
{
    public List<LevelInfo> liLevel = [];
}

public sealed class Arrow
{
    public List<ArrowInfo> liArrow = [];
}

public sealed class Background
{
    public List<BackgroundInfo> liBackground = [];
}

public sealed class Character
{
    public List<CharacterInfo> liCharacter = [];
}

public sealed class Skin
{
    public List<SkinInfo> liSkin = [];
}
