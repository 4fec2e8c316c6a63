using System.Diagnostics;
using System.Runtime.InteropServices;

namespace ArrowDuel.Window.Tests;

/// <summary>The real executable on a new install: its first battle, played to the result screen and again.</summary>
public sealed class FirstBattleWindowTests
{
    private static readonly TimeSpan LongestBattle = TimeSpan.FromSeconds(120);

    public FirstBattleWindowTests() => GameWindow.RequireDisplay();

    [Fact]
    public void TheFirstBattlePlaysToItsResultScreenWhoseRetryStartsItAgainAndTheRecordIsSavedAtQuit()
    {
        using var game = GameWindow.Start();

        // After the start-up scenes the battle is dealt, and 2 s of loading later its tap-to-play overlay is up.
        WaitLong(() => Starts(game) == 1);
        game.WaitFrames(180);
        game.Press("space");

        // Untouched, every turn of the player runs out, and the bot wins: 2 s later the lose screen opens, and its
        // buttons come in over the next 1.6 s.
        WaitLong(() => Events(game).Any(line => line.Contains("\"name\":\"level_end\"")));
        game.WaitFrames(420);
        game.ClickButton("Retry");
        WaitLong(() => Starts(game) == 2);

        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(Events(game), line => line.Contains("\"status\":\"lose\"") && line.Contains("\"mode_id\":\"Easy\""));
        var record = game.Preferences()["UserData"];
        Assert.Contains("\"firstPlay\":true", record);
        Assert.Contains("\"battleCount\":2", record);
        Assert.DoesNotContain("Unhandled exception", game.Log);
    }

    private static int Starts(GameWindow game) => Events(game).Count(line => line.Contains("\"name\":\"level_start\""));

    private static string[] Events(GameWindow game)
    {
        var path = Path.Combine(game.DataFolder, "analytics.jsonl");
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    private static void WaitLong(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (waited.Elapsed > LongestBattle)
                throw new TimeoutException($"Still waiting after {LongestBattle.TotalSeconds} s.");
        }
    }
}
