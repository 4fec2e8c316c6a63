/*
 * Makes the AdMob ads, banners and native loaders that run on this machine, and notes their unit
 * ids for the inspector. A full-screen ad starts loading at once and reaches the caller through
 * done, while banners and native loaders are returned for the caller to load. ErrorOf and ValueOf
 * translate shared failures and earnings into AdMob's types for those classes.
 */
using ArrowDuel.Sdk.Clients;
using static ArrowDuel.Services.Ads.ViewPlace;

namespace ArrowDuel.Services.Ads;

/// <summary>AdMob, played on this machine with house ads.</summary>
public sealed class LocalAdMob : IAdMobClient
{
    /// <summary>
    /// Filled by each method that takes a unit id. The set drops repeats, and ordinal comparison
    /// keeps the inspector's order independent of the culture.
    /// </summary>
    private readonly SortedSet<string> units = new(StringComparer.Ordinal);

    /// <summary>
    /// Start-up has no failure to report, so completed gets "ready" each time, by way of Post and
    /// not from inside this call.
    /// </summary>
    public void Initialize(Action<string> completed) => Application.Current.Post(() => completed("ready"));

    public void OpenAdInspector(Action<AdMobError?> closed) =>
        DebuggerPanel.Open("AdMob ad inspector", units.Select(unit => $"Unit: {unit}"), () => closed(null));

    public void LoadFullScreen(AdMobFormat format, string unitId, Action<IAdMobFullScreenAd?, AdMobError?> done)
    {
        units.Add(unitId);
        // The ad isn't kept here; the caller first receives it through done, if loading succeeds.
        new AdMobFullScreenAd(format, unitId, done).Load();
    }

    /// <summary>
    /// A position without a case of its own lands at the top middle.
    /// </summary>
    public IAdMobBannerView CreateBannerView(string unitId, AdMobSize size, AdMobPosition position) =>
        CreateView(unitId, size, position switch
        {
            AdMobPosition.Bottom => At(Middle, Bottom),
            AdMobPosition.TopLeft => At(Left, Top),
            AdMobPosition.TopRight => At(Right, Top),
            AdMobPosition.BottomLeft => At(Left, Bottom),
            AdMobPosition.BottomRight => At(Right, Bottom),
            AdMobPosition.Center => At(Middle, Middle),
            _ => At(Middle, Top),
        });

    public IAdMobBannerView CreateBannerView(string unitId, AdMobSize size, int x, int y) =>
        CreateView(unitId, size, FromTopLeft(x, y));

    public IAdMobNativeLoader CreateNativeLoader(string unitId)
    {
        units.Add(unitId);
        return new AdMobNativeLoader(unitId);
    }

    internal static AdMobError ErrorOf(AdFailure failure) => new((int)failure, failure.Message());

    /// <summary>
    /// Counts in millionths of a dollar: 0.02 for Rewarded becomes 20000. Rounding comes before the
    /// cast because the cast alone would cut a product just below a whole number down by one.
    /// </summary>
    internal static AdMobAdValue ValueOf(AdFormat format) => new((long)Math.Round(format.Revenue() * 1e6), "USD");

    private AdMobBannerView CreateView(string unitId, AdMobSize size, ViewPlace place)
    {
        units.Add(unitId);
        // The view is set visible before it has loaded, so a caller that wants it hidden must call
        // Hide.
        var view = new AdMobBannerView { Place = place, IsVisible = true };
        // A rectangle changes the format and a full-width banner the width; other sizes keep the
        // slot's defaults. A display 1080 wide at density 3 gives a width of 360.
        if (size == AdMobSize.MediumRectangle)
            view.Format = AdFormat.Rectangle;
        else if (size == AdMobSize.FullWidthAdaptive)
            view.Width = Display.Current.Width / ViewSlot.ScreenDensity;
        return view;
    }
}
