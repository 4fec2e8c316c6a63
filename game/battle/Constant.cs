/*
 * Holds the values that tune a battle and turns scores into short text. LevelManager gathers the
 * sizes, points and times into one row per difficulty, and BotController looks up arrow sounds by
 * id.
 */
using System.Globalization;

namespace ArrowDuel.Game;

/// <summary>The battle's numbers by difficulty, the sound ids and the score text.</summary>
public static class Constant
{
    /// <summary>
    /// LevelManager moves along the sizes as the song runs: halfway, floor(0.5 * 4) = 2 picks 5.
    /// </summary>
    public static readonly int[] SIZE_COMBO_EASY = [3, 4, 5, 6, 7];
    public static readonly int[] SIZE_COMBO_NORMAL = [4, 5, 6, 7, 8];
    public static readonly int[] SIZE_COMBO_HARD = [4, 5, 6, 7, 8, 9, 10];

    public const uint SPN_EASY = 500;
    public const uint SPN_NORMAL = 1000;
    public const uint SPN_HARD = 2000;

    public const uint STACK_SCORE_EASY = 100;
    public const uint STACK_SCORE_NORMAL = 150;
    public const uint STACK_SCORE_HARD = 1000;

    /// <summary>
    /// The seconds between deals. BotController spaces its presses by its own TurnSeconds, so a
    /// change here alone leaves the bot's pace as it was.
    /// </summary>
    public const float COMBO_TIME_EASY = 6;
    public const float COMBO_TIME_NORMAL = 6;
    public const float COMBO_TIME_HARD = 6;

    // Declared beside the others; no rule reads them.
    public const int EASY_SCORE = 1000;
    public const int NORMAL_SCORE = 10000;
    public const int HARD_SCORE = 30000;

    public const string ARROWUI_POOL = "ArrowUIItem";

    public const int SFX_BUTTON = 0;
    public const int SFX_LEFT = 1;
    public const int SFX_DOWN = 2;
    public const int SFX_UP = 3;
    public const int SFX_RIGHT = 4;
    public const int SFX_WRONG = 5;
    public const int SFX_COUNTDOWN = 6;
    public const int SFX_WIN = 7;
    public const int SFX_LOSE = 8;
    public const int SFX_COMBO_WONDERFUL = 9;
    public const int SFX_COMBO_COOL = 10;
    public const int SFX_COMBO_GREAT = 11;
    public const int SFX_COMBO_PERFECT = 12;

    public const string DEBUG_TAG_NAME = "[KIRO]--> ";

    /// <summary>
    /// Largest unit first, because FormatScore takes the first one that the score reaches.
    /// </summary>
    private static readonly (uint Unit, string Suffix)[] ScoreUnits =
        [(1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];

    /// <summary>A score with at most two decimals of thousands, millions or billions: 1500 gives 1.5K.</summary>
    public static string FormatScore(uint score)
    {
        foreach (var (unit, suffix) in ScoreUnits)
        {
            // The cast keeps the fraction that uint division would drop. The unit is chosen before
            // rounding, so 999,999 gives 1000K.
            if (score >= unit)
                return ((double)score / unit).ToString("0.##", CultureInfo.CurrentCulture) + suffix;
        }
        return score.ToString(CultureInfo.CurrentCulture);
    }
}
