/*
 * Checks the parameters of the level and shop events by logging through FireBaseBridgeExtention
 * and reading what the duel's analytics recorded. Begin brings about the level_start event, whose
 * time stamp the level_end event must repeat. The tests run the host a little after logging and
 * only then read the events.
 */
namespace ArrowDuel.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void ALevelEndReportsThePlayTimePausesIncludedAndTheStartsTimeStamp()
    {
        using var duel = Duel.Returning().Begin(LevelModes.Hard, level: 4);
        // 30.5 seconds of play and 10 of pause make the 40.5 expected below; the 1.1 seconds run
        // after the call don't count.
        duel.Host.Run(30.5);
        Duel.Game.ChangeState(GameStates.Pause);
        duel.Host.Run(10);
        FireBaseBridgeExtention.Instance.LogLevelEnd(4, LevelSongState.lose, LevelModes.Hard);
        duel.Host.Run(1.1);

        var start = Assert.Single(duel.Analytics.Named("level_start"));
        var end = Assert.Single(duel.Analytics.Named("level_end"));
        Assert.Equal([1L, 4L, "Hard", start["time_stamp"]], [start["battle_count"], start["song_id"], start["mode_id"], end["time_stamp"]]);
        Assert.Equal(40.5, (double)end["time_play"]!, 0.1);
        Assert.Equal(["lose", "false", 4L], [end["status"], end["success"], end["song_id"]]);
    }

    [Fact]
    public void AQuitReportsNoSuccessAndTheShopCountIsLogged()
    {
        using var duel = Duel.Returning().Begin();
        FireBaseBridgeExtention.Instance.LogLevelEnd(2, LevelSongState.quit, LevelModes.Easy);
        FireBaseBridgeExtention.Instance.LogClickShopEvent(3);
        duel.Host.Run(1.1);

        var end = Assert.Single(duel.Analytics.Named("level_end"));
        // Success is the text "false" for a quit as for a loss; only the status tells them apart.
        Assert.Equal(["quit", "false", "Easy"], [end["status"], end["success"], end["mode_id"]]);
        Assert.Equal(3L, Assert.Single(duel.Analytics.Named("click_shop"))["count"]);
        Assert.Contains("[kiro]--- Log Event Click Shop count =3", duel.Host.Logged(LogLevel.Info));
    }
}
