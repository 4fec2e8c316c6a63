using System.Runtime.InteropServices;
using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>
/// The loading scene that the SDK's loading screen drives, which no option of the game starts, in the real window:
/// the program beside the tests runs it in the game's place.
/// </summary>
public sealed class SdkLoadingWindowTests
{
    private static readonly string Program = Path.Combine(
        AppContext.BaseDirectory, "..", "..", "ArrowDuel.Window.Scenes", new DirectoryInfo(AppContext.BaseDirectory).Name,
        OperatingSystem.IsWindows() ? "ArrowDuel.Window.Scenes.exe" : "ArrowDuel.Window.Scenes");

    /// <summary>The middle of the popup's bar, from the top of the design, and the ends of its fill.</summary>
    private const float BarY = 915;
    private const float FillLeft = 192;
    private const float FillWidth = 696;

    [Fact]
    public void ThePopupsBarFillsFromTheLeftAndGoesWhenLoadingIsDone()
    {
        GameWindow.RequireDisplay();
        using var game = GameWindow.Start(["--seed", "1"], new Launch(Executable: Program));

        Assert.False(IsFilled(game, share: 0.9f));
        game.WaitUntil(() => IsFilled(game, share: 0.15f));
        game.WaitUntil(() => game.Log.Contains("[Tarvo3rdLib]==>Loading Done!<==", StringComparison.Ordinal));
        game.WaitFrames();
        Assert.False(IsFilled(game, share: 0.15f));

        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Unhandled exception in", game.Log, StringComparison.Ordinal);
    }

    /// <summary>Whether the bar's yellow reaches that share of its length.</summary>
    private static bool IsFilled(GameWindow game, float share)
    {
        var colour = game.PixelAt(FillLeft + (share * FillWidth), BarY);
        var (red, green, blue) = (colour >> 16, (colour >> 8) & 0xFF, colour & 0xFF);
        return red > 0xC0 && green > 0x90 && blue < 0x80;
    }
}
