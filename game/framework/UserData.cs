using System.Globalization;

namespace ArrowDuel.Game;

/// <summary>The player record: settings, unlocked levels and their stars, the shop's choices and the counters.</summary>
public sealed class UserData : SavePlayerPreferences
{
    public string lastTimePlayGame = "";
    public int currentCoin;
    public int currentLevel;
    public bool soundOn = true;
    public bool musicOn = true;
    public bool vibrateOn = true;
    public bool noAds;
    public bool isResetQuest;
    public bool firstInitData;
    public bool firstPlay;
    public bool firstInter;
    public List<LevelData> liLevelData = DefaultLevels();
    public int openShopCount;
    public int battleCount;
    public int backgroundId = 1;
    public int arrowId = 1;
    public List<int> liBackgroundId = [1];
    public List<int> liArrowId = [1];
    public int sessionAOA;
    public int sessionInter;
    public int sessionBanner;

    /// <summary>
    /// Whole days since the first start, whose date the first call fixes. A date that the current culture can't read
    /// (the device's language changed) is tried in the invariant culture, and else stamped anew.
    /// </summary>
    public int GetValidTimeShowIncome()
    {
        var now = Time.Clock.GetLocalNow().DateTime;
        if (lastTimePlayGame.Length == 0)
            lastTimePlayGame = now.ToString(CultureInfo.CurrentCulture);

        if (!DateTime.TryParse(lastTimePlayGame, CultureInfo.CurrentCulture, out var first)
            && !DateTime.TryParse(lastTimePlayGame, CultureInfo.InvariantCulture, out first))
        {
            Log.Warning($"{Constant.DEBUG_TAG_NAME}The first play date \"{lastTimePlayGame}\" can't be read; it starts anew.");
            lastTimePlayGame = now.ToString(CultureInfo.CurrentCulture);
            first = now;
        }
        return (int)(now - first).TotalDays;
    }

    /// <summary>The entry of a level, or null while it is locked.</summary>
    public LevelData? LevelOf(int id) => liLevelData.Find(level => level.id == id);

    /// <summary>One more, except at the largest count, which a counter keeps rather than wrapping to a negative one.</summary>
    public static int CountUp(int count) => count == int.MaxValue ? count : count + 1;

    /// <summary>
    /// Puts back the lists and texts that a damaged or edited record holds as null, brings stars that no difficulty
    /// stands for back within -1 (none won) to Hard, and starts counters that are below zero at zero.
    /// </summary>
    public void Repair()
    {
        openShopCount = Math.Max(openShopCount, 0);
        battleCount = Math.Max(battleCount, 0);
        sessionAOA = Math.Max(sessionAOA, 0);
        sessionInter = Math.Max(sessionInter, 0);
        sessionBanner = Math.Max(sessionBanner, 0);
        liLevelData ??= DefaultLevels();
        liLevelData.RemoveAll(level => level is null);
        foreach (var level in liLevelData)
            level.stars = Math.Clamp(level.stars, -1, (int)LevelModes.Hard);
        liBackgroundId ??= [1];
        liArrowId ??= [1];
        lastTimePlayGame ??= "";
    }

    /// <summary>Goes back to arrow skin 1 when the chosen one is not in the content.</summary>
    /// <param name="hasArrowSkin">Whether the content has an arrow skin of that id.</param>
    public void KeepArrowSkin(Func<int, bool> hasArrowSkin)
    {
        if (hasArrowSkin(arrowId))
            return;

        Log.Warning($"{Constant.DEBUG_TAG_NAME}There is no arrow skin {arrowId}; skin 1 is used.");
        arrowId = 1;
    }

    private static List<LevelData> DefaultLevels() => [new(2, -1), new(17, -1)];
}
