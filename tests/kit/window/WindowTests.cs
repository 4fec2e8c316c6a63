namespace ArrowDuel.Kit.Tests;

/// <summary>The demo in the real window: the keys walk the hero and make it jump.</summary>
public sealed class WindowTests
{
    public WindowTests() => KitWindow.RequireDisplay();

    [Fact]
    public void TheKeysMoveTheHeroAndMakeItJump()
    {
        using var kit = KitWindow.Open();
        var standing = kit.Capture();
        kit.WaitFrames(30);
        Assert.InRange(Change(standing, kit.Capture()), 0, 0.5);

        // The camera follows the hero up, and back down to where it stood; then walking scrolls the course by.
        kit.Hold("space", 3);
        kit.WaitFrames(15);
        Assert.InRange(Change(standing, kit.Capture()), 4, 255);
        kit.WaitFrames(120);
        Assert.InRange(Change(standing, kit.Capture()), 0, 0.5);

        kit.Hold("w", 40);
        kit.WaitFrames(60);
        Assert.InRange(Change(standing, kit.Capture()), 4, 255);
        Assert.Equal(["Space", "W"], kit.KeysDown());
    }

    /// <summary>The mean difference of the channels, 0 to 255, over the screen below the overlay and around the hero.</summary>
    private static double Change(uint[] before, uint[] after)
    {
        const int Width = 1280, Height = 720;
        var (sum, count) = (0L, 0);
        for (var y = Height / 3; y < Height; y += 4)
        {
            for (var x = 0; x < Width; x += 4)
            {
                if (Math.Abs(x - Width / 2) < 140 && Math.Abs(y - Height / 2) < 140)
                    continue;
                var (a, b) = (before[y * Width + x], after[y * Width + x]);
                for (var shift = 0; shift < 24; shift += 8)
                    sum += Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF));
                count += 3;
            }
        }
        return (double)sum / count;
    }
}
