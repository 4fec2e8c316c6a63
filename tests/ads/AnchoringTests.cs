/*
 * Pins how Anchoring turns one configured banner position into the values that AdMob, LevelPlay
 * and MAX take, and into screen fractions for a test panel. The conversions are called directly,
 * so no test here starts the SDK. The last test covers the corner of a rectangle, which depends on
 * the display size that it sets first.
 */
namespace ArrowDuel.Ads.Tests;

/// <summary>Where each network puts a configured position, and where the test network's panels stand.</summary>
public sealed class AnchoringTests : AdsTest
{
    /// <summary>
    /// AdMob and LevelPlay have fewer positions here, and what they can't name becomes the top:
    /// CenterLeft gives Top on both, and Centered gives Top on LevelPlay only. MAX names them all
    /// but Custom, which gives -1.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.TopLeft, AdMobPosition.TopLeft, LevelPlayPosition.Top, MaxPosition.TopLeft)]
    [InlineData(BannerPosition.TopCenter, AdMobPosition.Top, LevelPlayPosition.Top, MaxPosition.TopCenter)]
    [InlineData(BannerPosition.Centered, AdMobPosition.Center, LevelPlayPosition.Top, MaxPosition.Centered)]
    [InlineData(BannerPosition.CenterLeft, AdMobPosition.Top, LevelPlayPosition.Top, MaxPosition.CenterLeft)]
    [InlineData(BannerPosition.CenterRight, AdMobPosition.Top, LevelPlayPosition.Top, MaxPosition.CenterRight)]
    [InlineData(BannerPosition.BottomLeft, AdMobPosition.BottomLeft, LevelPlayPosition.Bottom, MaxPosition.BottomLeft)]
    [InlineData(BannerPosition.BottomCenter, AdMobPosition.Bottom, LevelPlayPosition.Bottom, MaxPosition.BottomCenter)]
    [InlineData(BannerPosition.Custom, AdMobPosition.Top, LevelPlayPosition.Top, (MaxPosition)(-1))]
    public void Each_network_names_a_position_its_own_way(
        BannerPosition position, AdMobPosition admob, LevelPlayPosition levelPlay, MaxPosition max) =>
        Assert.Equal(
            (admob, levelPlay, max),
            (Anchoring.AdMobOf(position), Anchoring.LevelPlayOf(position), Anchoring.MaxOf(position)));

    /// <summary>
    /// In the centre column the height is also the side margin: 0.3 spans 0.3 to 0.7 across, and
    /// 0.12 spans 0.12 to 0.88. Left and right positions take half the width. Centered and
    /// CenterLeft stand at the top edge, so a height of 0.12 runs from 0.88 to 1.
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.BottomCenter, 0.3f, 0.3f, 0, 0.7f, 0.3f)]
    [InlineData(BannerPosition.BottomCenter, 0.12f, 0.12f, 0, 0.88f, 0.12f)]
    [InlineData(BannerPosition.Centered, 0.12f, 0.12f, 0.88f, 0.88f, 1)]
    [InlineData(BannerPosition.CenterLeft, 0.3f, 0, 0.7f, 0.5f, 1)]
    [InlineData(BannerPosition.BottomRight, 0.12f, 0.5f, 0, 1, 0.12f)]
    public void A_test_panel_stands_at_a_screen_edge_at_its_height(
        BannerPosition position, float height, float minX, float minY, float maxX, float maxY)
    {
        var (min, max) = Anchoring.AnchorsOf(position, height)!.Value;
        Assert.Equal((minX, minY, maxX, maxY), (min.X, min.Y, max.X, max.Y), Close);
    }

    /// <summary>
    /// Null tells the caller to leave the anchors alone, so code that reads the result must allow
    /// for it.
    /// </summary>
    [Fact]
    public void A_custom_panel_keeps_its_templates_anchors() => Assert.Null(Anchoring.AnchorsOf(BannerPosition.Custom, 0.3f));

    [Fact]
    public void A_rectangle_at_the_middle_of_a_tall_screen_has_its_corner_half_its_size_up_and_left()
    {
        // The expected corner agrees with a 300 by 250 rectangle at three pixels to a unit: (30 +
        // 150, 195 + 125) is (180, 320), and three times that is (540, 960), the middle of this
        // screen.
        Display.Current.Size = new Vector2(1080, 1920);
        Assert.Equal(new Vector2(30, 195), QELM.Screen.RectangleCorner(new Vector2(50, 50)));
    }

    /// <summary>
    /// Allows for rounding, as 1 - 0.3f need not equal 0.7f exactly. The four differences share one
    /// tolerance. No hash function is given, so this comparer can't serve a set or dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float, float)> Close =
        EqualityComparer<(float, float, float, float)>.Create((a, b) =>
            MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3)
            + MathF.Abs(a.Item4 - b.Item4) < 1e-5f);
}
