/*
 * Plays one battle in the built program instead of the simulated host: a key press starts it,
 * nobody plays, and the bot wins. The test can see the game only through the files in its data
 * folder, so it polls the analytics file for the end of the level, quits the program and then
 * reads the events, the preferences and the log.
 */
namespace ArrowDuel.Game.Tests;

public sealed class FirstBattleWindowTests : FolderTest
{
    [Fact]
    public void TheFirstBattlePlaysToItsResultScreenInTheRealExecutableAndItsRecordIsSaved()
    {
        Assert.SkipUnless(RealWindow.CanRun, "Window tests run with ARROW_DUEL_WINDOW_TESTS=1 on a display.");
        using var window = RealWindow.Launch(Folder.Path, seed: 1);
        // The game runs in its own process and in real time, so the key press has to wait until it
        // is ready for input.
        Thread.Sleep(3000);
        window.Press("space");

        // Untouched, the player's turns run out and the bot wins: the level ends 2 s after the song's last combo.
        var analytics = Folder.PathOf("analytics.jsonl");
        var ended = WaitFor(() => File.Exists(analytics) && File.ReadAllText(analytics).Contains("\"level_end\""), 120);
        Assert.True(ended, "No level_end within two minutes.");
        Thread.Sleep(3000);
        Assert.Equal(0, window.Quit());

        var events = File.ReadAllLines(analytics);
        Assert.Contains(events, line => line.Contains("\"name\":\"level_start\"") && line.Contains("\"mode_id\":\"Easy\""));
        Assert.Contains(events, line => line.Contains("\"name\":\"level_end\"") && line.Contains("\"status\":\"lose\""));
        var preferences = File.ReadAllText(Folder.PathOf(Preferences.FileName));
        // The record is saved as JSON text inside a JSON file, so each of its quotes has a
        // backslash before it.
        Assert.Contains("\\\"firstPlay\\\":true", preferences);
        Assert.Contains("\\\"battleCount\\\":1", preferences);
        Assert.DoesNotContain(Log.UnhandledPrefix, File.ReadAllText(Folder.PathOf("game.log")));
    }

    private static bool WaitFor(Func<bool> condition, int seconds)
    {
        // Ten checks a second: 120 seconds make 1200 tries with 100 ms between them.
        for (var waited = 0; waited < seconds * 10; waited++)
        {
            if (condition())
                return true;
            Thread.Sleep(100);
        }
        return false;
    }
}
