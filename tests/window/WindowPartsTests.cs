using ArrowDuel.Desktop;
using ArrowDuel.Engine;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace ArrowDuel.Window.Tests;

/// <summary>The window's arithmetic, which needs no display.</summary>
public sealed class WindowPartsTests
{
    /// <summary>The design, the monitor's usable area, and the window that opens on it.</summary>
    public static TheoryData<int, int, int, int, int, int> Sizes => new()
    {
        { 1080, 1920, 3840, 2160, 1080, 1920 },
        { 1080, 1920, 1920, 1080, 540, 960 },
        { 1080, 1920, 1366, 728, 369, 655 },
        { 1920, 1080, 1920, 1080, 960, 540 },
        { 1920, 1080, 2560, 1440, 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheWindowOpensAtASizeThatFitsTheMonitor(
        int designWidth, int designHeight, int desktopWidth, int desktopHeight, int width, int height)
    {
        var size = Screen.WindowSize(new(designWidth, designHeight), new(desktopWidth, desktopHeight));
        Assert.Equal(new Vector2(width, height), size);
    }

    [Fact]
    public void TheLetterboxCentresTheDesignAndMapsPixelsBothWays()
    {
        var letterbox = Letterbox.Fit(new(1080, 1920), 900, 600);
        Assert.Equal((new XnaRectangle(281, 0, 338, 600), true), (letterbox.Area, letterbox.HasBars));

        // The engine's screen runs up from the bottom left of the letterbox; the window's pixels down from its top.
        Assert.Equal(new Vector2(0.5f, 599.5f), letterbox.ToScreen(281, 0));
        Assert.Equal(new XnaRectangle(291, 490, 100, 100), letterbox.ToWindow(new Rect(new(10, 10), new(110, 110))));
        Assert.False(Letterbox.Fit(new(1080, 1920), 541, 960).HasBars);
    }

    [Fact]
    public void PacedFramesAreSmootherThanTheirSleepsAndAddUpToTheRealTime()
    {
        var pacer = new FramePacer { Period = 1.0 / 60 };
        var (now, counted) = (0.0, 0.0);
        List<double> frames = [], sleeps = [];
        for (var i = 0; i < 600; i++)
        {
            // Sleeping wakes up to 4 ms late.
            var before = now;
            now += pacer.End(now) + (i % 5 * 0.001);
            sleeps.Add(now - before);
            frames.Add(pacer.Begin(now));
            counted += frames[^1];
        }

        Assert.InRange(now - counted, 0, 0.005);
        Assert.InRange(Spread(frames.Skip(10)), 0, Spread(sleeps.Skip(10)) / 2);

        static double Spread(IEnumerable<double> lengths) => lengths.Max() - lengths.Min();
    }
}
