namespace ArrowDuel.Game;

/// <summary>Colours the two lanes and the pattern of the stage for the current bot and the chosen background.</summary>
public sealed class BackgroundController : Singleton<BackgroundController>
{
    public SpriteRenderer? srPlayerLane;
    public SpriteRenderer? srBotLane;
    public SpriteRenderer? srPlayerPatern;
    public SpriteRenderer? srBotPatern;
    public BotColor[] liBotColor = [];

    public BotColor[] GetLiBotColor() => liBotColor;

    /// <summary>The colours of a side, or all zero when it has none.</summary>
    public BotColor ColorsOf(int botId) =>
        Array.Find(liBotColor, colors => colors.id == botId) ?? new BotColor(botId, default, default, default);

    public void SetUp()
    {
        var game = GameManager.Instance;
        var botId = game.level.liLevel.Find(level => level.id == game.currentLevel?.id)?.botId ?? -1;
        var bot = ColorsOf(botId);
        Paint(srBotLane, bot.laneColor);
        Paint(srBotPatern, bot.parternColor);

        var pattern = game.background.liBackground
            .Find(background => background.id == DataManager.Instance.userData.backgroundId)?.patern;
        srBotPatern?.Picture = pattern;
        srPlayerPatern?.Picture = pattern;

        if (liBotColor.Length > 0)
            Paint(srPlayerLane, liBotColor[0].laneColor);
    }

    private static void Paint(SpriteRenderer? renderer, Color color) => renderer?.Color = color;
}
