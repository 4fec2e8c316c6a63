using System.Diagnostics;
using System.Runtime.InteropServices;
using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>The real executable on a new install: its first battle, played to the result screen and again.</summary>
public sealed class FirstBattleWindowTests
{
    private static readonly TimeSpan LongestBattle = TimeSpan.FromSeconds(120);

    public FirstBattleWindowTests() => GameWindow.RequireDisplay();

    /// <summary>
    /// One run serves every check, since most of its time goes to launching and playing: a few arrows at the start
    /// leave every later turn of the player to run out, so the bot wins and the lose screen offers its retry.
    /// </summary>
    [Fact]
    public void ANewPlayerDuelsTheFirstSongToTheLoseScreenWhoseRetryStartsItAgainAndTheRecordIsSavedAtQuit()
    {
        using var game = GameWindow.Start();

        // The splash, the loading bar and the loading screen lead to the battle under its overlay.
        game.WaitUntil(() => game.ShowsButton("TapToPlay"));
        var veiled = game.PixelAt(60, 1650);
        game.ClickButton("TapToPlay");
        game.WaitUntil(() => game.ShowsButton("Pause"));
        Assert.True(IsOrange(game.PixelAt(60, 1650)), $"The left button is #{game.PixelAt(60, 1650):X6}.");
        Assert.False(IsOrange(veiled), $"Under the overlay the left button is #{veiled:X6}.");
        foreach (var arrow in new[] { "Left", "Down", "Up", "Right", "a", "s", "w", "d" })
        {
            game.Press(arrow);
            Thread.Sleep(300);
        }

        // 2 s after the end the lose screen opens, and its buttons come in over the next 1.6 s.
        WaitLong(() => Events(game).Any(line => line.Contains("\"name\":\"level_end\"")));
        game.WaitFrames(420);
        Assert.True(game.ShowsButton("Retry"), "The lose screen offers no retry.");
        // The main button's body, right of its label.
        var main = game.PixelAt(960, 660);
        Assert.True(IsYellow(main), $"The retry button is #{main:X6}.");
        game.ClickButton("Retry");
        WaitLong(() => Starts(game) == 2);

        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(Events(game), line => line.Contains("\"status\":\"lose\"") && line.Contains("\"mode_id\":\"Easy\""));
        var record = game.Preferences()["UserData"];
        Assert.Contains("\"firstPlay\":true", record, StringComparison.Ordinal);
        Assert.Contains("\"battleCount\":2", record, StringComparison.Ordinal);
        Assert.True(game.Recording().Peak > 0.1f, "The battle was not heard.");
        Assert.Equal("", game.StandardError);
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
