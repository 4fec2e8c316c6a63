/*
 * Checks the extras that reach AdMob when a collapsible banner is shown. A recording client is put
 * around the local AdMob client before the SDK starts, and wraps every banner view that it
 * creates. Each load on such a view adds its extras to a list shared with the test and then goes
 * on to the real view, so the banner behaves as it would without the recorder.
 */
namespace ArrowDuel.Ads.Tests;

/// <summary>What AdMob is asked for at each show of a collapsible banner.</summary>
public sealed class CollapsibleTests : AdsTest
{
    /// <summary>
    /// One entry for each load, in order. The test, the recording client and its views all hold
    /// this same list.
    /// </summary>
    private readonly List<IReadOnlyList<(string Key, string Value)>> requests = [];

    /// <summary>
    /// The base constructor has already installed the local clients, so there is one to wrap. The
    /// swap has to come before StartSdk, or banner views could be made by the unwrapped client.
    /// </summary>
    public CollapsibleTests() => SdkClients.Current.AdMob = new RecordingAdMob(SdkClients.Current.AdMob!, requests);

    /// <summary>
    /// The positions without a collapsible name of their own, here CenterLeft and Custom, ask for
    /// "top".
    /// </summary>
    [Theory]
    [InlineData(BannerPosition.Centered, "center")]
    [InlineData(BannerPosition.BottomCenter, "bottom")]
    [InlineData(BannerPosition.BottomLeft, "bottomleft")]
    [InlineData(BannerPosition.TopCenter, "top")]
    [InlineData(BannerPosition.CenterLeft, "top")]
    [InlineData(BannerPosition.Custom, "top")]
    public void Each_show_asks_for_a_new_collapsible_ad_where_the_configuration_puts_it(
        BannerPosition position, string collapsible)
    {
        Data.CollapsePosition = position;
        AddUnit(AD_TYPE.Collapse, AD_NETWORK.Admob, "collapsible");
        StartSdk();
        // Starting the SDK asks for nothing, so the two requests counted below come from the two
        // shows.
        Assert.Empty(requests);

        // No frame runs between the shows and the count, so each show has to make its request
        // before it returns.
        Show(AD_TYPE.Collapse);
        Show(AD_TYPE.Collapse);

        Assert.Equal(2, requests.Count);
        // The order of the extras matters here: the placement is read at index 0 and the request
        // ID at index 1.
        Assert.All(requests, extras => Assert.Equal(("collapsible", collapsible), extras[0]));
        var ids = requests.Select(extras => extras[1]).ToList();
        Assert.All(ids, id => Assert.Equal("collapsible_request_id", id.Key));
        // The shape of a GUID in its default text form, with lower-case digits in groups of 8, 4,
        // 4, 4 and 12.
        Assert.All(ids, id => Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id.Value));
        // A new ID for each show is what sets the second request apart from the first.
        Assert.NotEqual(ids[0].Value, ids[1].Value);
    }

    /// <summary>AdMob, with a note of the extras of every banner request.</summary>
    private sealed class RecordingAdMob(IAdMobClient network, List<IReadOnlyList<(string, string)>> requests)
        : IAdMobClient
    {
        public void Initialize(Action<string> completed) => network.Initialize(completed);

        public void OpenAdInspector(Action<AdMobError?> closed) => network.OpenAdInspector(closed);

        public void LoadFullScreen(AdMobFormat format, string unitId, Action<IAdMobFullScreenAd?, AdMobError?> done) =>
            network.LoadFullScreen(format, unitId, done);

        /// <summary>
        /// Both overloads wrap their view, so a banner is recorded whether it is placed by a named
        /// position or by coordinates.
        /// </summary>
        public IAdMobBannerView CreateBannerView(string unitId, AdMobSize size, AdMobPosition position) =>
            new View(network.CreateBannerView(unitId, size, position), requests);

        public IAdMobBannerView CreateBannerView(string unitId, AdMobSize size, int x, int y) =>
            new View(network.CreateBannerView(unitId, size, x, y), requests);

        public IAdMobNativeLoader CreateNativeLoader(string unitId) => network.CreateNativeLoader(unitId);

        private sealed class View(IAdMobBannerView view, List<IReadOnlyList<(string, string)>> requests)
            : IAdMobBannerView
        {
            /// <summary>
            /// Handlers go straight to the inner view, here and in the events below. The wrapper
            /// keeps no handlers, so removing one works as it does on the inner view.
            /// </summary>
            public event Action? Loaded { add => view.Loaded += value; remove => view.Loaded -= value; }

            public event Action<AdMobError>? LoadFailed
            {
                add => view.LoadFailed += value;
                remove => view.LoadFailed -= value;
            }

            public event Action<AdMobAdValue>? Paid { add => view.Paid += value; remove => view.Paid -= value; }

            public event Action? ImpressionRecorded
            {
                add => view.ImpressionRecorded += value;
                remove => view.ImpressionRecorded -= value;
            }

            public event Action? Clicked { add => view.Clicked += value; remove => view.Clicked -= value; }

            public event Action? FullScreenOpened
            {
                add => view.FullScreenOpened += value;
                remove => view.FullScreenOpened -= value;
            }

            public event Action? FullScreenClosed
            {
                add => view.FullScreenClosed += value;
                remove => view.FullScreenClosed -= value;
            }

            public void Load(params IReadOnlyList<(string Key, string Value)> extras)
            {
                // Noted before the network acts, so the entry is there even if the load throws.
                // The list itself is kept, not a copy.
                requests.Add(extras);
                // Passed on as the whole list, so the inner view gets the same extras and not a
                // list within a list.
                view.Load(extras);
            }

            public void Show() => view.Show();

            public void Hide() => view.Hide();
        }
    }
}
