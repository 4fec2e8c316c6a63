using ArrowDuel.Services;

namespace ArrowDuel.Game.Tests;

/// <summary>
/// A battle won and the game quit on a full disk: every file write goes to /dev/full, which fails as a full disk does.
/// The game plays on, logs what it could not save, and leaves the old record whole for the next start.
/// </summary>
public sealed class FullDiskTests : FolderTest
{
    [Fact]
    public void ABattleOnAFullDiskPlaysOnAndLeavesTheOldRecord()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "This system has no device that is always full.");
        using (Play.NewInstall(dataFolder: Folder.Path))
        {
        }
        var old = File.ReadAllText(Folder.PathOf(Preferences.FileName));
        foreach (var file in new[] { Preferences.FileName + ".new", ServiceRecords.AnalyticsFile, ServiceRecords.RevenueFile })
        {
            File.Delete(Folder.PathOf(file));
            File.CreateSymbolicLink(Folder.PathOf(file), "/dev/full");
        }

        List<string> errors;
        using (var game = Play.NewInstall(dataFolder: Folder.Path))
        {
            Assert.Equal(GameStates.Win, game.TapToPlay().PlayEveryCombo());
            game.Run(3);
            game.Host.Application.Dispose();
            errors = game.Host.Logged(LogLevel.Error);
        }

        Assert.Equal(old, File.ReadAllText(Folder.PathOf(Preferences.FileName)));
        Assert.Contains(errors, line => line.Contains("was not saved: No space left on device", StringComparison.Ordinal));
    }
}
