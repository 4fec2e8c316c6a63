using ArrowDuel.Testing.Window;
namespace ArrowDuel.Window.Tests;

/// <summary>The character-controller demo in the real window: the keys walk the hero and make it jump.</summary>
public sealed class KitDemoWindowTests
{
    private static readonly Launch Landscape = new(DesignWidth: 1920, DesignHeight: 1080);

    public KitDemoWindowTests() => GameWindow.RequireDisplay();

    [Fact]
    public void TheKeysMoveTheHeroAndMakeItJump()
    {
        using var game = GameWindow.Start(["--scene", "kit-demo", "--seed", "1"], Landscape);

        // The scene fades in over a second.
        game.WaitFrames(90);
        var standing = game.Capture();
        game.WaitFrames(30);
        Assert.Equal(0, Change(standing, game.Capture()), 0.2);

        // The camera follows the hero up, and back down to where it stood; then walking scrolls the course by.
        game.Hold("space", 3);
        game.WaitFrames(15);
        Assert.InRange(Change(standing, game.Capture()), 2, 255);
        game.WaitFrames(120);
        Assert.Equal(0, Change(standing, game.Capture()), 0.2);

        game.Hold("w", 40);
        game.WaitFrames(60);
        Assert.InRange(Change(standing, game.Capture()), 2, 255);
        Assert.Equal(["KeyDown Space", "KeyDown W"], game.Inputs().Where(input => input.StartsWith("KeyDown", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The mean difference of the channels, 0 to 255, over the lower half of the screen beside the hero, where only the
    /// ground and the signs stand.
    /// </summary>
    private static double Change(Screenshot before, Screenshot after)
    {
        var (sum, count) = (0L, 0);
        for (var y = before.Height / 2; y < before.Height; y += 4)
        {
            for (var x = 0; x < before.Width; x += 4)
            {
                if (Math.Abs(x - before.Width / 2) < before.Width / 6)
                    continue;
                var (a, b) = (before.At(x, y), after.At(x, y));
                for (var shift = 0; shift < 24; shift += 8)
                    sum += Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF));
                count += 3;
            }
        }
        return (double)sum / count;
    }
}
