namespace ArrowDuel.Services.Ads;

/// <summary>
/// A banner or rectangle, which is on screen while it is visible and holds an ad. Each ad counts as one impression,
/// when it is first seen. A network words the steps as its own reports.
/// </summary>
internal abstract class ViewSlot
{
    /// <summary>Design pixels to a density-independent one, on a canvas scaled by the screen's shorter side.</summary>
    private const float Density = 3;

    private const float ShorterSide = 1080;
    private const float BannerWidth = 320, BannerHeight = 50;

    private static readonly Vector2 RectangleSize = new(300, 250);

    private HouseAd? ad;
    private SceneObject? screen;
    private bool isCounted;
    private bool isExpanded;

    public AdFormat Format { get; set; } = AdFormat.Banner;

    public ViewPlace Place { get; set; }

    /// <summary>A banner's width in density-independent pixels.</summary>
    public float Width { get; set; } = BannerWidth;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>Whether an ad that has been on screen for a while is replaced.</summary>
    public bool AutoRefreshes { get; set; }

    public bool IsVisible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Present();
        }
    }

    /// <summary>Screen pixels to a density-independent one.</summary>
    public static float ScreenDensity => Display.Current.Dpi / 160;

    /// <param name="collapsible">Whether the ad opens as a rectangle, which a button collapses to the banner.</param>
    public void Request(bool collapsible = false) => AdServer.Request(() => Receive(collapsible), OnLoadFailed);

    protected abstract void OnLoaded();

    protected abstract void OnLoadFailed(AdFailure failure);

    protected abstract void OnImpression();

    protected abstract void OnClicked();

    protected virtual void OnExpanded() { }

    protected virtual void OnCollapsed() { }

    private void Receive(bool collapsible)
    {
        (ad, isCounted, isExpanded) = (HouseAd.Next(), false, collapsible);

        // The report comes first, since its listener may hide the view, and then the ad was never seen.
        OnLoaded();
        Present();
    }

    private void Present()
    {
        screen?.SetActive(false);
        screen?.Destroy();
        screen = IsVisible && ad is not null ? Build(ad).MoveTo(Scenes.Foreground) : null;
        if (screen is null || isCounted)
            return;

        isCounted = true;
        Application.Current.Post(OnImpression);
        if (isExpanded)
            Application.Current.Post(OnExpanded);
    }

    private SceneObject Build(HouseAd shown)
    {
        var isTall = isExpanded || Format == AdFormat.Rectangle;
        var look = isTall ? ViewLooks.Rectangle(shown, isExpanded ? Collapse : null) : ViewLooks.Banner(shown);
        var view = Compose.Node("View", Compose.Solid(Background), look.Calls(OnClicked));
        view.Rect.SetAnchors(Place.Anchor, Place.Anchor);
        view.Rect.Pivot = Place.Anchor;
        view.Rect.Position = Place.Offset * Density;
        view.Rect.Size = (isTall ? RectangleSize : new Vector2(Width, BannerHeight)) * Density;
        return Compose.Node($"{Format}Slot", view)
            .With(new Canvas { DesignSize = new Vector2(ShorterSide), SortOrder = isTall ? -1 : -2 })
            .With(new Refresher(this));
    }

    private void Collapse()
    {
        isExpanded = false;
        Present();
        OnCollapsed();
    }

    private sealed class Refresher(ViewSlot slot) : Component
    {
        private const float Period = 30;

        private float seen;

        protected override void OnFrame()
        {
            if (!slot.AutoRefreshes || (seen += Time.Delta) < Period)
                return;

            seen = 0;
            slot.Request();
        }
    }
}
