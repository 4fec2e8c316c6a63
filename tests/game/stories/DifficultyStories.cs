/*
 * Plays whole battles of level 2 in each difficulty, once with perfect taps and once with only
 * misses, and checks score, stars, unlocked level and analytics. Each test starts from a seeded
 * install with a stored record, so the combos come out the same on each run. The expected scores
 * are worked out twice, from the Rules table and as literals in Duels, so that a changed constant
 * is noticed.
 */
namespace ArrowDuel.Game.Tests;

public sealed class DifficultyStories
{
    // Level 2's song lasts 64.5 s, so the player gets five combos, dealt at 0.5, 12.5, 24.5, 36.5 and 48.5 s: on Easy
    // of 3, 3, 4, 5 and 6 arrows (21 × 500 and one streak of 100), on Normal of 4, 4, 5, 6 and 7 (26 × 1000 and 150),
    // on Hard of 4, 5, 6, 7 and 8 (30 × 2000 and 1000).
    public static TheoryData<LevelModes, int, int, string, uint> Duels => new()
    {
        // mode, seed, stars before, stored levels, the player's score
        { LevelModes.Easy, 11, -1, """[{"id":2,"stars":-1},{"id":17,"stars":-1}]""", 10_600 },
        { LevelModes.Normal, 12, 0, """[{"id":2,"stars":0},{"id":17,"stars":-1}]""", 26_150 },
        { LevelModes.Hard, 13, 1, """[{"id":2,"stars":1},{"id":17,"stars":-1}]""", 61_000 },
    };

    [Theory]
    [MemberData(nameof(Duels))]
    public void APlayerWhoTapsEveryComboRightWinsScoresByTheRulesAndEarnsTheDifficultysStar(
        LevelModes mode, int seed, int starsBefore, string levels, uint score)
    {
        // With two dollar signs only doubled braces interpolate, so the single ones are plain
        // JSON. The stored battle count of 4 makes this the fifth battle, as the start event must
        // report.
        using var game = Play.NewInstall(seed, $$"""{"firstPlay":true,"battleCount":4,"liLevelData":{{levels}}}""");
        game.StartLevel(2, mode);
        List<int> sizes = [];
        while (game.UntilPlayerTurn())
        {
            // The size is noted before the combo is tapped, because the next turn deals a new one.
            sizes.Add(PlayerController.Instance.liArrowCombo.Count);
            game.TapCombo();
        }
        Assert.Equal(GameStates.Win, game.RunUntilResult());

        var (perNote, streak) = Rules[(int)mode];
        // Integer division gives one streak for every three combos: 5 / 3 = 1, so Easy scores 21 *
        // 500 + 100 = 10,600.
        Assert.Equal((uint)(sizes.Sum() * perNote + sizes.Count / 3 * streak), PlayerController.Instance.score);
        Assert.Equal(score, PlayerController.Instance.score);
        Assert.Equal(Constant.FormatScore(PlayerController.Instance.score), Play.Battle!.playerScore.Value);
        Assert.True(BotController.Instance.score < PlayerController.Instance.score);

        Assert.Equal(starsBefore + 1, Play.Record.LevelOf(2)!.stars);
        // Only a win on Hard adds level 3, and it arrives without a star; when there is no entry,
        // the pattern is simply false.
        Assert.Equal(mode == LevelModes.Hard, Play.Record.LevelOf(3) is { stars: -1 });

        game.Run(1.1);
        var start = Assert.Single(game.Analytics.Named("level_start"));
        var end = Assert.Single(game.Analytics.Named("level_end"));
        Assert.Equal([5L, 2L, mode.ToString()], [start["battle_count"], start["song_id"], start["mode_id"]]);
        // The end event carries the start event's time stamp, which ties the two together.
        Assert.Equal(["win", "true", mode.ToString(), start["time_stamp"]], [end["status"], end["success"], end["mode_id"], end["time_stamp"]]);
    }

    [Theory]
    [InlineData(LevelModes.Easy, 21)]
    [InlineData(LevelModes.Normal, 22)]
    [InlineData(LevelModes.Hard, 23)]
    public void APlayerWhoMissesEveryComboLosesWithNoStarAndTheBotScoresByItsPresses(LevelModes mode, int seed)
    {
        using var game = Play.NewInstall(seed, """{"firstPlay":true}""");
        game.StartLevel(2, mode);
        Assert.Equal(GameStates.Lose, game.PlayEveryCombo(wrongFrom: 0));

        var bot = BotController.Instance;
        var (perNote, streak) = Rules[(int)mode];
        Assert.Equal(0u, PlayerController.Instance.score);
        Assert.True(bot.score > 0);
        // Whole notes leave no remainder, so what is left over can only come from a streak. On
        // Easy that is 0 or 100; two streaks would leave 200 and fail.
        Assert.Contains(bot.score % perNote, new[] { 0u, streak % perNote });
        Assert.Equal(-1, Play.Record.LevelOf(2)!.stars);
        Assert.Null(Play.Record.LevelOf(3));

        game.Run(1.1);
        var end = Assert.Single(game.Analytics.Named("level_end"));
        Assert.Equal(["lose", "false"], [end["status"], end["success"]]);
    }

    /// <summary>
    /// Indexed by the numeric value of LevelModes, so the rows must keep the order Easy, Normal,
    /// Hard.
    /// </summary>
    private static readonly (uint PerNote, uint Streak)[] Rules =
    [
        (Constant.SPN_EASY, Constant.STACK_SCORE_EASY),
        (Constant.SPN_NORMAL, Constant.STACK_SCORE_NORMAL),
        (Constant.SPN_HARD, Constant.STACK_SCORE_HARD),
    ];
}
