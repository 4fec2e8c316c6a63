/*
 * Wins the first battle of a new install, closes the game and starts it again on the same data
 * folder, to check that the record was kept and that the second start opens at home.
 */
namespace ArrowDuel.Game.Tests;

public sealed class RecordStories : FolderTest
{
    [Fact]
    public void TheFirstBattlesStarAndTheCountersAreFoundAtTheNextStartWhichOpensAtHome()
    {
        // The block disposes the first game before the second opens the same folder.
        using (var first = Play.NewInstall(seed: 6, dataFolder: Folder.Path))
        {
            first.Run(2.5).TapToPlay();
            Assert.Equal(GameStates.Win, first.PlayEveryCombo());
        }

        using var second = Play.NewInstall(seed: 6, dataFolder: Folder.Path);
        Assert.True(Play.Game.CheckState(GameStates.Home));
        Assert.Equal(0, Play.Record.LevelOf(2)!.stars);
        Assert.Equal((true, 1, 2), (Play.Record.firstPlay, Play.Record.battleCount, Play.Record.sessionInter));
        Assert.True(Play.Record.firstInter);
    }
}
