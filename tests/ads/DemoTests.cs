using ArrowDuel.Layouts;
using ArrowDuel.Services.Ads;
using QELM.Ad.Native;

namespace ArrowDuel.Ads.Tests;

/// <summary>The SDK's demo scene, from its shipped layout, on the units that the game ships with.</summary>
public sealed class DemoTests : AdsTest
{
    public DemoTests()
        : base(shipped: true) => Experience.SdkDemo.Start();

    [Fact]
    public void An_interstitial_asked_for_before_it_loads_is_refused_and_the_demo_says_so()
    {
        StartSdk();
        Assert.False(Bridge.IsAdLoaded(AD_TYPE.Inter, 0));

        Host.Tap("ShowInter");
        Host.Run(0.5);

        Assert.Contains("inter not loaded yet!", Host.Texts());
        Assert.False(HasButton(AdButtons.Close));
    }

    [Fact]
    public void Every_button_of_the_demo_does_its_work_on_the_shipped_networks()
    {
        StartSdk();
        Host.Run(2);

        Host.Tap("ShowInter");
        RunUntilAdIsUp();
        CloseAd();

        Host.Tap("ShowReward");
        RunUntilAdIsUp();
        Host.Run(5.5);
        Host.Tap(AdButtons.Claim);
        Host.Run(1);

        Host.Tap("ShowAoa");
        RunUntilAdIsUp();
        CloseAd();

        Host.Tap("ShowNative");
        Host.Run(0.5);
        var view = (AdNativeObject_UI)Bridge.getNativeObject()![0];
        Assert.Equal(GameController.Instant.nativePlace, view.Owner.Parent);

        // Each ad on screen keeps clear of the others, and the native one fills its place.
        Host.Tap("ShowBanner");
        Host.Tap("ShowMrecs");
        Host.Run(0.5);
        var views = Scenes.Foreground.Roots.Where(root => root.Name is "BannerSlot" or "RectangleSlot")
            .Select(root => root.Find("View")!.Rect.ScreenArea).ToList();
        Assert.Equal(2, views.Count);
        var native = view.Owner.Rect.ScreenArea;
        Assert.Equal(GameController.Instant.nativePlace.Rect.ScreenArea, native);
        Assert.All(views, area => Assert.False(area.Overlaps(native), $"An ad at {area} covers the native one at {native}."));

        Host.Tap("hidebanner");
        Host.Tap("HideMreacs");
        Host.Step();
        Assert.DoesNotContain(Scenes.Foreground.Roots, root => root.Name is "BannerSlot" or "RectangleSlot");
        Assert.Equal("Each button asks for unit 0", GameController.Instant.text.Value);
    }
}
