/*
 * Sets the virtual clock back during play, in battle or between two starts, and checks that ad
 * capping, battle time and the session record hold up. Play starts the game on a host whose clock
 * the tests can write. The last test uses one folder for two starts, so that the second reads the
 * first one's record.
 */
using QELM;

namespace ArrowDuel.Game.Tests;

/// <summary>The device's clock set back while the game runs, or between two starts.</summary>
public sealed class ClockTests : FolderTest
{
    private const string Record =
        """{"firstPlay":true,"firstInter":true,"lastTimePlayGame":"01/15/2030 12:00:00","sessionInter":4}""";

    private static readonly (string, string)[] Capping =
        [("inter_ad_capping_time", "30"), ("inter_ad_capping_time_d0", "30"), ("inter_session", "0")];

    [Theory]
    [InlineData(1.0 / 24)]
    [InlineData(400)]
    public void ACappingPeriodRunsAtMostItsLengthAfterTheClockIsSetBack(double days)
    {
        using var game = Play.NewInstall(storedRecord: Record, remote: Capping);
        game.Host.RunUntil(() => Play.Shows<UIHome>());
        game.Run(10);
        Assert.False(AdBridge.Instant.checkCappingTime(AD_TYPE.Inter));

        game.Host.Clock.Now -= TimeSpan.FromDays(days);
        game.Run(1);
        Assert.False(AdBridge.Instant.checkCappingTime(out var remaining, AD_TYPE.Inter, 0));
        // Measured against the old time, one hour back would leave over 3600 seconds to wait; the
        // remainder must not exceed the 30 of the capping value.
        Assert.InRange(remaining, 0, 30);
        game.Run(31);
        Assert.True(AdBridge.Instant.checkCappingTime(AD_TYPE.Inter));
    }

    [Fact]
    public void ABattleWithTheClockSetBackHalfwayIsWonAndTimedByItsFrames()
    {
        using var game = Play.NewInstall(seed: 3);
        game.TapToPlay();
        game.UntilPlayerTurn();
        game.Host.Clock.Now -= TimeSpan.FromDays(2);

        Assert.Equal(GameStates.Win, game.PlayEveryCombo());
        game.Run(2);
        var end = Assert.Single(game.Analytics.Named("level_end"));
        // The clock's own difference would be near -172800 seconds, so only time counted in frames
        // fits this range.
        Assert.InRange((double)end["time_play"]!, 1, 600);
    }

    [Fact]
    public void AStartWithTheClockBeforeTheFirstStartIsAFirstDayThatKeepsTheDateAndCountsTheSession()
    {
        // Started and closed at once, only to raise sessionInter from 4 to 5; the second start
        // makes it 6.
        using (Play.NewInstall(storedRecord: Record, dataFolder: Folder.Path))
        {
        }

        using var game = Play.NewInstall(dataFolder: Folder.Path, setUp: () =>
            ((VirtualClock)Application.Current.Host.Clock).Now = new DateTimeOffset(2029, 6, 1, 8, 0, 0, TimeSpan.Zero));
        game.Host.RunUntil(() => Play.Shows<UIHome>());
        Assert.Equal(("01/15/2030 12:00:00", 6), (Play.Record.lastTimePlayGame, Play.Record.sessionInter));
        Assert.True(Play.Record.GetValidTimeShowIncome() <= 0);
    }
}
