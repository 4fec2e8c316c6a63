using System.Diagnostics;
using System.Runtime.InteropServices;
using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>The real executable on a new install: its first battle, played to the result screen and again.</summary>
public sealed class FirstBattleWindowTests
{
    private static readonly TimeSpan LongestBattle = TimeSpan.FromSeconds(120);

    public FirstBattleWindowTests() => GameWindow.RequireDisplay();

    [Fact]
    public void ANewPlayerTapsToPlayDuelsTheFirstSongAndReachesItsResultScreen()
    {
        using var game = GameWindow.Start();

        // The splash, the loading bar and the loading screen lead to the battle under its overlay.
        game.WaitUntil(() => game.ShowsButton("TapToPlay"));
        var veiled = game.PixelAt(60, 1650);
        game.ClickButton("TapToPlay");
        game.WaitUntil(() => game.ShowsButton("Pause"));
        Assert.True(IsOrange(game.PixelAt(60, 1650)), $"The left button is #{game.PixelAt(60, 1650):X6}.");
        Assert.False(IsOrange(veiled), $"Under the overlay the left button is #{veiled:X6}.");

        string[] arrows = ["Left", "Down", "Up", "Right", "a", "s", "w", "d"];
        var played = Stopwatch.StartNew();
        for (var press = 0; !game.ShowsButton("Home"); press++)
        {
            Assert.True(played.Elapsed < LongestBattle, "The battle has not ended.");
            game.Press(arrows[press % arrows.Length]);
            Thread.Sleep(300);
        }

        var retry = game.ShowsButton("Retry");
        game.WaitFrames(30);
        // The main button's body, right of its label: Retry after a loss, Home after a win.
        var main = game.PixelAt(retry ? 960 : 760, 660);
        Assert.True(IsYellow(main), $"The main button of the result is #{main:X6}.");
        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());

        Assert.Contains("\"firstPlay\":true", game.Preferences()["UserData"], StringComparison.Ordinal);
        Assert.True(game.Recording().Peak > 0.1f, "The battle was not heard.");
        Assert.Equal("", game.StandardError);
    }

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

    private static bool IsOrange(uint rgb) => Red(rgb) > 200 && Green(rgb) is > 110 and < 210 && Blue(rgb) < 120;

    private static bool IsYellow(uint rgb) => Red(rgb) > 200 && Green(rgb) > 150 && Blue(rgb) < 120;

    private static int Red(uint rgb) => (int)(rgb >> 16) & 0xFF;

    private static int Green(uint rgb) => (int)(rgb >> 8) & 0xFF;

    private static int Blue(uint rgb) => (int)rgb & 0xFF;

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
