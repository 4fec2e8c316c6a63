/*
 * Plays the SDK's demo scene through its buttons, by name, with the shipped configuration instead
 * of one that the test fills. The constructor starts the scene; a test then starts the SDK if it
 * needs ads, taps buttons and runs virtual time until their effect shows. The tests cover a
 * refusal before loading, the life of the demo's facade across scene loads, and a round of all ad
 * types.
 */
using ArrowDuel.Layouts;
using ArrowDuel.Services.Ads;
using QELM.Ad.Native;

namespace ArrowDuel.Ads.Tests;

/// <summary>The SDK's demo scene, from its shipped layout, on the units that the game ships with.</summary>
public sealed class DemoTests : AdsTest
{
    /// <summary>
    /// The base constructor runs first and, with shipped set, leaves the test's own Data
    /// unregistered, so units added through AddUnit would not reach the SDK.
    /// </summary>
    public DemoTests()
        : base(shipped: true) => Experience.SdkDemo.Start();

    [Fact]
    public void An_interstitial_asked_for_before_it_loads_is_refused_and_the_demo_says_so()
    {
        StartSdk();
        // Guards the premise: if the ad had loaded during StartSdk, the tap below would show it
        // and test nothing.
        Assert.False(Bridge.IsAdLoaded(AD_TYPE.Inter, 0));

        Host.Tap("ShowInter");
        Host.Run(0.5);

        Assert.Contains("inter not loaded yet!", Host.Texts());
        Assert.False(HasButton(AdButtons.Close));
    }

    [Fact]
    public void The_demo_facade_outlives_scene_loads_from_its_first_frame_on_and_a_second_one_goes()
    {
        var facade = AdManagerDemo.Instant;
        // The facade starts in an ordinary scene and moves to the kept one during the first frame,
        // which is why a step comes between the two checks.
        Assert.NotEqual(Scenes.Kept, facade.Owner.Scene);
        Host.Step();
        Assert.Equal(Scenes.Kept, facade.Owner.Scene);

        // Loading the demo's scene again brings a second facade. The first must survive and remain
        // the only active one.
        Scenes.Load(SdkDemoLayouts.SceneName);
        Host.Step(2);

        Assert.Same(facade, AdManagerDemo.Instant);
        Assert.Single(Scenes.FindAllActive<AdManagerDemo>());
    }

    [Fact]
    public void Every_button_of_the_demo_does_its_work_on_the_shipped_networks()
    {
        StartSdk();
        // Time for the units to load, since they are not ready when StartSdk returns.
        Host.Run(2);

        Host.Tap("ShowInter");
        RunUntilAdIsUp();
        CloseAd();

        Host.Tap("ShowReward");
        RunUntilAdIsUp();
        // The claim button comes only at the end of the video, so the wait must outlast it.
        Host.Run(5.5);
        Host.Tap(AdButtons.Claim);
        Host.Run(1);

        Host.Tap("ShowAoa");
        RunUntilAdIsUp();
        CloseAd();

        Host.Tap("ShowNative");
        Host.Run(0.5);
        var view = Bridge.getNativeObject()![0];
        Assert.Equal(GameController.Instant.canvas, view.Owner.Parent);
        // The native ad fills the width of the canvas and the lower 60% of its height.
        Assert.Equal((Vector2.Zero, new Vector2(1, 0.6f)), (view.Owner.Rect.AnchorMin, view.Owner.Rect.AnchorMax));

        // Each ad on screen keeps clear of the others and of the buttons, and the native one has a card's shape.
        Host.Tap("ShowBanner");
        Host.Tap("ShowMrecs");
        Host.Run(0.5);
        var views = Scenes.Foreground.Roots.Where(root => root.Name is "BannerSlot" or "RectangleSlot")
            .Select(root => root.Find("View")!.Rect.ScreenArea).ToList();
        // Without this count the overlap check below could pass on missing views.
        Assert.Equal(2, views.Count);
        var native = view.Owner.Rect.ScreenArea;
        Assert.Equal(960f / 300, native.Width / native.Height, 3);
        var buttons = Scenes.FindAllActive<Button>().Select(button => button.Owner.Rect.ScreenArea);
        Assert.All(views.Concat(buttons),
            area => Assert.False(area.Overlaps(native), $"Something at {area} covers the native ad at {native}."));

        Host.Tap("hidebanner");
        Host.Tap("HideMreacs");
        Host.Step();
        Assert.DoesNotContain(Scenes.Foreground.Roots, root => root.Name is "BannerSlot" or "RectangleSlot");
        // The label still holds its instruction, not a message like the refusal in the first test.
        Assert.Equal("Each button asks for unit 0", GameController.Instant.text.Value);
    }
}
