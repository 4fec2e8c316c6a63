using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>Where the test network's banner-like panels stand, and how the networks name a configured position.</summary>
public static class Anchoring
{
    /// <summary>
    /// Anchors a fake panel to a screen edge by its position, at a height that is a share of the screen. Centred
    /// panels use that share for their side margins too; the middle row stands at the top; <c>Custom</c> keeps the
    /// template's own anchors.
    /// </summary>
    public static void Anchor(UiRect rect, BannerPosition position, float height)
    {
        if (AnchorsOf(position, height) is not var (min, max))
            return;

        rect.AnchorMin = min;
        rect.AnchorMax = max;
    }

    public static (Vector2 Min, Vector2 Max)? AnchorsOf(BannerPosition position, float h) => position switch
    {
        BannerPosition.TopLeft or BannerPosition.CenterLeft => (new(0, 1 - h), new(0.5f, 1)),
        BannerPosition.TopCenter or BannerPosition.Centered => (new(h, 1 - h), new(1 - h, 1)),
        BannerPosition.TopRight or BannerPosition.CenterRight => (new(0.5f, 1 - h), new(1, 1)),
        BannerPosition.BottomLeft => (new(0, 0), new(0.5f, h)),
        BannerPosition.BottomCenter => (new(h, 0), new(1 - h, h)),
        BannerPosition.BottomRight => (new(0.5f, 0), new(1, h)),
        _ => null,
    };

    /// <summary>AdMob's place for a position: top for the middle row, for <c>Custom</c> and for anything unknown.</summary>
    public static AdMobPosition AdMobOf(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => AdMobPosition.TopLeft,
        BannerPosition.TopRight => AdMobPosition.TopRight,
        BannerPosition.Centered => AdMobPosition.Center,
        BannerPosition.BottomLeft => AdMobPosition.BottomLeft,
        BannerPosition.BottomCenter => AdMobPosition.Bottom,
        BannerPosition.BottomRight => AdMobPosition.BottomRight,
        _ => AdMobPosition.Top,
    };

    /// <summary>LevelPlay knows only the top and the bottom: everything above the bottom row is the top.</summary>
    public static LevelPlayPosition LevelPlayOf(BannerPosition position) =>
        position >= BannerPosition.BottomLeft ? LevelPlayPosition.Bottom : LevelPlayPosition.Top;

    /// <summary>
    /// MAX names the nine positions as we do, and is handed any other as it stands: <c>Custom</c> goes on as -1, a
    /// value that MAX defines no place for.
    /// </summary>
    public static MaxPosition MaxOf(BannerPosition position) => (MaxPosition)position;
}
