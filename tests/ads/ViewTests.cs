/*
 * Checks where and when ads that share the screen with the game are visible, and when they load
 * again. Banners and rectangles are judged by their slot, a root object in the foreground scene
 * found by name, and native ads by the view object that moves from card to card. Tests change the
 * configuration, refresh period or network client before starting the SDK, then let the host run
 * for a set time. Relays put in front of MAX and LevelPlay record which calls reach a network, and
 * LoadTimes turns the recorded events into load times.
 */
using QELM.Ad.Native;

namespace ArrowDuel.Ads.Tests;

/// <summary>Banners, medium rectangles and native ads, which share the screen with the game.</summary>
public sealed class ViewTests : AdsTest
{
    /// <summary>
    /// The slot's name depends on the ad type alone; the three networks share it.
    /// </summary>
    public static TheoryData<AD_TYPE, AD_NETWORK, string> Views => new()
    {
        { AD_TYPE.Banner, AD_NETWORK.Max, "BannerSlot" },
        { AD_TYPE.Banner, AD_NETWORK.Admob, "BannerSlot" },
        { AD_TYPE.Banner, AD_NETWORK.IronSource, "BannerSlot" },
        { AD_TYPE.MRecs, AD_NETWORK.Max, "RectangleSlot" },
        { AD_TYPE.MRecs, AD_NETWORK.Admob, "RectangleSlot" },
        { AD_TYPE.MRecs, AD_NETWORK.IronSource, "RectangleSlot" },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_view_is_on_screen_from_its_show_to_its_hide_and_a_reload_keeps_it_hidden(
        AD_TYPE type, AD_NETWORK network, string slot)
    {
        AddUnit(type, network, $"{network}-{type}");
        StartSdk();
        Host.Run(2);
        // Two seconds are enough for the load, so the view is ready here but stays hidden until it
        // is asked for.
        Assert.False(OnScreen(slot));

        Show(type, placement: "popup");
        Host.Run(0.5);
        Assert.True(OnScreen(slot));

        Bridge.HideAd(type, 0);
        Host.Step();
        Assert.False(OnScreen(slot));

        // A loaded view could bring itself back on screen. The local networks answer after a third
        // of a second, so the new ad has arrived within the second that follows.
        Bridge.LoadAd(type, 0);
        Host.Run(1);
        Assert.False(OnScreen(slot));
    }

    /// <summary>AdMob's rectangles wait for a show whatever the configuration says.</summary>
    public static TheoryData<AD_TYPE, AD_NETWORK, string, bool> Defaults => new()
    {
        { AD_TYPE.Banner, AD_NETWORK.Max, "BannerSlot", true },
        { AD_TYPE.Banner, AD_NETWORK.Admob, "BannerSlot", true },
        { AD_TYPE.Banner, AD_NETWORK.IronSource, "BannerSlot", true },
        { AD_TYPE.MRecs, AD_NETWORK.Max, "RectangleSlot", true },
        { AD_TYPE.MRecs, AD_NETWORK.Admob, "RectangleSlot", false },
        { AD_TYPE.MRecs, AD_NETWORK.IronSource, "RectangleSlot", true },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void Views_shown_by_default_appear_as_soon_as_they_load(
        AD_TYPE type, AD_NETWORK network, string slot, bool appears)
    {
        // Both switches are set, so that one test serves banners and rectangles; each row uses
        // just one of them.
        Data.BannerDefaultShow = Data.MrecsDefaultShow = true;
        AddUnit(type, network, $"{network}-{type}");
        StartSdk();
        Host.Run(2);

        Assert.Equal(appears, OnScreen(slot));
    }

    /// <summary>
    /// AdMob's rectangle has no row because it doesn't appear by default, and ViewOf needs an
    /// active slot.
    /// </summary>
    [Theory]
    [InlineData(AD_TYPE.Banner, AD_NETWORK.Admob, "BannerSlot")]
    [InlineData(AD_TYPE.Banner, AD_NETWORK.Max, "BannerSlot")]
    [InlineData(AD_TYPE.Banner, AD_NETWORK.IronSource, "BannerSlot")]
    [InlineData(AD_TYPE.MRecs, AD_NETWORK.Max, "RectangleSlot")]
    [InlineData(AD_TYPE.MRecs, AD_NETWORK.IronSource, "RectangleSlot")]
    public void A_view_at_the_bottom_centre_stands_there_on_every_network(AD_TYPE type, AD_NETWORK network, string slot)
    {
        Data.BannerPosition = Data.MrecsPosition = BannerPosition.BottomCenter;
        Data.BannerDefaultShow = Data.MrecsDefaultShow = true;
        AddUnit(type, network, $"{network}-{type}");
        StartSdk();
        Host.Run(2);

        // The anchor runs from 0 to 1, with x 0.5 in the middle and y 0 at the bottom; the top
        // centre is (0.5, 1).
        Assert.Equal(new Vector2(0.5f, 0), ViewOf(slot).AnchorMin);
    }

    /// <summary>MAX has no custom place for a banner: it is handed -1 as it stands, and puts that at the top centre.</summary>
    [Fact]
    public void A_custom_max_banner_is_handed_to_max_as_minus_one_and_stands_at_the_top_centre()
    {
        var calls = new List<string>();
        var max = SdkClients.Current.Max!;
        // Two relays are needed: this one notes the calls on the banners, and the one around the
        // client hands it out whenever Banners is read. Other members of the client answer as
        // before.
        var banners = Relay<IMaxViewAds>.Noting(max.Banners, calls);
        SdkClients.Current.Max = Relay<IMaxClient>.Over(max, (name, _, answer) => name == "get_Banners" ? banners : answer);
        Data.BannerPosition = BannerPosition.Custom;
        Data.BannerDefaultShow = true;
        AddUnit(AD_TYPE.Banner, AD_NETWORK.Max, "banner");
        StartSdk();
        Host.Run(2);

        // Noting joins the member's name and its arguments with spaces, so this is a call of
        // Create with "banner" and -1. It has to be the first call on the banners that is no event
        // subscription.
        Assert.Equal("Create banner -1", calls[0]);
        Assert.Equal(new Vector2(0.5f, 1), ViewOf("BannerSlot").AnchorMin);
    }

    /// <summary>
    /// A LevelPlay banner shown or hidden by an ID beyond the banners' list hears only the refusal of the show, and
    /// LevelPlay is asked for nothing: the banner stays as it was.
    /// </summary>
    [Fact]
    public void A_levelplay_banner_ignores_a_show_and_a_hide_of_an_id_beyond_the_list()
    {
        var calls = new List<string>();
        var levelPlay = SdkClients.Current.LevelPlay!;
        var banner = Relay<ILevelPlayBanner>.Noting(levelPlay.Banner, calls);
        // Installed before the start, so that the SDK only ever gets the banner through the noting
        // relay.
        SdkClients.Current.LevelPlay =
            Relay<ILevelPlayClient>.Over(levelPlay, (name, _, answer) => name == "get_Banner" ? banner : answer);
        AddUnit(AD_TYPE.Banner, AD_NETWORK.IronSource, "banner");
        StartSdk();
        Host.Run(2);
        // The module is called directly, so that ID 1 reaches its own check. With a single unit, 0
        // is the only index in its list.
        var module = Bridge.InitModules[AD_NETWORK.IronSource].AdUnitModule[AD_TYPE.Banner];
        // Drops the calls made while starting and loading, so that whatever is noted next comes
        // from the show.
        calls.Clear();

        module.Show(1, Hear, "menu");
        Host.Run(1);
        Assert.Empty(calls);
        // The refused show still answers its callback, with the state None and the ID that was
        // asked for.
        Assert.Equal(["1 None"], States);
        Assert.False(OnScreen("BannerSlot"));

        Show(AD_TYPE.Banner);
        Host.Run(0.5);
        // Cleared again after the valid show of ID 0, so that only calls caused by the hide could
        // appear.
        calls.Clear();
        module.Hide(1);
        Host.Run(1);
        Assert.Empty(calls);
        Assert.True(OnScreen("BannerSlot"));
    }

    /// <summary>An adaptive MAX banner's size x divides the screen's width; one of 0 or less sets no width.</summary>
    [Theory]
    [InlineData(1f, 1080f)]
    [InlineData(2f, 540f)]
    [InlineData(0f, 960f)]
    [InlineData(-1f, 960f)]
    public void An_adaptive_max_banner_takes_its_share_of_the_screens_width(float divisor, float designWidth)
    {
        Data.IsAdptiveBanner = Data.BannerDefaultShow = true;
        AddUnit(AD_TYPE.Banner, AD_NETWORK.Max, "banner");
        // AddUnit has to come first, since it creates the entry changed here, and the start has to
        // come after, since it reads the size.
        Data.adUnits[AD_TYPE.Banner].AdUnitDatas[0].Size = new Vector2(divisor, 0);
        StartSdk();
        Host.Run(2);

        // With a divisor of 2 the width is 1080 / 2 = 540; with 0 or -1 no division takes place
        // and the banner keeps 960. The widths are compared to one decimal.
        Assert.Equal(designWidth, ViewOf("BannerSlot").Size.X, 1);
    }

    /// <summary>
    /// With a refresh period registered, AdMob loads a banner again that long after each load, shown or hidden;
    /// LevelPlay only a banner that was hidden when it loaded; MAX neither, and MAX no longer renews it itself (it
    /// would after 30 seconds on screen). The local networks answer a request a third of a second after it.
    /// </summary>
    public static TheoryData<AD_NETWORK, bool, float, bool> BannerRefreshes => new()
    {
        { AD_NETWORK.Admob, true, 0, true },
        { AD_NETWORK.Admob, false, 0, true },
        { AD_NETWORK.Admob, true, 5, true },
        { AD_NETWORK.Max, true, 0, false },
        { AD_NETWORK.IronSource, false, 0, true },
        { AD_NETWORK.IronSource, false, 5, true },
        { AD_NETWORK.IronSource, true, 5, false },
    };

    [Theory]
    [MemberData(nameof(BannerRefreshes))]
    public void A_banner_with_a_refresh_period_loads_again_after_it_as_its_network_says(
        AD_NETWORK network, bool shown, float period, bool reloads)
    {
        Data.BannerDefaultShow = shown;
        // Registered before the start, so that the first load already finds a period to follow.
        Bridge.SetCappingTime(() => period, AD_TYPE.Banner, isShowStart: true);
        AddUnit(AD_TYPE.Banner, network, $"{network}-banner");
        StartSdk(AD_TYPE.Banner);
        // With a period of 5 a load follows the last one after about 5.33 seconds, which leaves
        // room for seven or more in 40 seconds. MAX's own renewal after 30 seconds on screen would
        // fall within this time too.
        Host.Run(40);

        var loads = LoadTimes();
        Assert.Equal(shown, OnScreen("BannerSlot"));
        if (!reloads)
        {
            // The one load is that of the start, which is heard because the banner's events are
            // recorded from there on.
            Assert.Single(loads);
            return;
        }

        Assert.True(loads.Count > 4);
        // Pairs each load with the next, so times of 0.33, 5.67 and 11 give two gaps of about
        // 5.33. The range is the period plus the third of a second the local network takes to
        // answer; with a period of 0 the gap is 0.33.
        Assert.All(loads.Zip(loads.Skip(1), (load, next) => next - load),
            gap => Assert.InRange(gap, period + 0.3, period + 0.4));
    }

    /// <summary>
    /// A shown AdMob or MAX rectangle is renewed each refresh period, and one whose period is not greater than 0, or
    /// is no number at all, loads again as it is hidden. AdMob's show also asks for a new ad after a period of 0 or
    /// less, at once; LevelPlay's rectangle reads no period.
    /// </summary>
    public static TheoryData<AD_NETWORK, float, int, int> RectangleRefreshes => new()
    {
        { AD_NETWORK.Admob, 5, 2, 0 },
        { AD_NETWORK.Max, 5, 2, 0 },
        { AD_NETWORK.Admob, 0, 1, 1 },
        { AD_NETWORK.Admob, -1, 1, 1 },
        { AD_NETWORK.Max, 0, 0, 1 },
        { AD_NETWORK.Max, -1, 0, 1 },
        { AD_NETWORK.Max, float.NaN, 0, 1 },
        { AD_NETWORK.IronSource, 0, 0, 0 },
        { AD_NETWORK.IronSource, 5, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(RectangleRefreshes))]
    public void A_rectangle_loads_again_while_shown_and_as_it_is_hidden_as_its_refresh_period_says(
        AD_NETWORK network, float period, int loadsWhileShown, int loadsAtHide)
    {
        Bridge.SetCappingTime(() => period, AD_TYPE.MRecs, isShowStart: true);
        AddUnit(AD_TYPE.MRecs, network, $"{network}-rectangle");
        StartSdk();
        Host.Run(2);
        // The first load is over by now and isn't counted; the expected numbers cover only what
        // the show and the hide bring about.
        Listen(AD_TYPE.MRecs);

        Show(AD_TYPE.MRecs);
        // With a period of 5, loads end about 5.33 and 10.67 seconds after the show, and a third
        // would come near 16, so twelve seconds hold exactly two.
        Host.Run(12);
        Assert.Equal(loadsWhileShown, LoadTimes().Count);
        Assert.True(OnScreen("RectangleSlot"));

        // Empties what was heard so far, so that the next count holds only loads caused by the
        // hide.
        Forget();
        Bridge.HideAd(AD_TYPE.MRecs, 0);
        Host.Run(1);
        Assert.Equal(loadsAtHide, LoadTimes().Count);
        Assert.False(OnScreen("RectangleSlot"));
    }

    [Fact]
    public void A_native_ad_outlives_the_card_that_showed_it_and_shows_the_same_ad_in_the_next()
    {
        var view = LoadedNativeView();
        // The parent the view has before its first show, and the one it has to return to when a
        // card goes away.
        var home = view.Owner.Parent;
        var headline = view.headLine.Value;

        var card = Card();
        Bridge.ShowAd(card.Transform, 0, "home", 1, 1, 1, 1);
        Host.Run(0.5);
        Assert.Equal((card, true), (view.Owner.Parent, view.Owner.IsActiveInScene));
        Assert.True(Host.Shows(view.Owner));

        // The view is a child of the card at this moment, so it would be destroyed along with it
        // unless it is moved out in time.
        card.Destroy();
        Host.Step(2);
        Assert.True(view.IsAlive());
        // Back under its first parent and inactive, the view waits there for the next show.
        Assert.Equal((home, false), (view.Owner.Parent, view.Owner.IsActive));

        var next = Card();
        Bridge.ShowAd(next.Transform, 0, "home", 1, 1, 1, 1);
        Host.Run(0.5);
        // An unchanged headline shows that the second card got the ad already loaded, not a new
        // one.
        Assert.Equal((next, headline), (view.Owner.Parent, view.headLine.Value));
        Assert.DoesNotContain(Errors, error => error.Contains("can't be clicked"));
    }

    [Fact]
    public void A_native_ad_shown_in_a_hidden_card_is_laid_out_once_and_the_card_hidden_again()
    {
        var view = LoadedNativeView();
        var hitBox = view.callToAction.Owner.Get<HitBox>()!;
        // Set to zero, so that any other size afterwards proves that the layout has run.
        hitBox.Size = Vector2.Zero;
        // The overlay canvas above the card is what makes the view replace its texts with the
        // warning checked at the end.
        var overlay = Compose.Node("Overlay").With(new Canvas { Space = CanvasSpace.Overlay }).Spawn();
        var card = Compose.Node("Card").Sized(900, 400).Spawn(overlay);
        card.SetActive(false);

        Bridge.ShowAd(card.Transform, 0, "home", 1, 1, 1, 1);
        Host.Run(0.5);

        Assert.Contains("You must active parent BEFORE call show ad native!", Errors);
        // The card is switched on only for the layout and is inactive again afterwards; the logged
        // error tells the caller that it should have been active beforehand.
        Assert.False(card.IsActive);
        Assert.NotEqual(Vector2.Zero, hitBox.Size);
        // The hit box takes the button's laid-out size, which could not be measured while the card
        // stayed inactive.
        Assert.Equal(view.callToAction.Owner.Rect.Bounds.Size, hitBox.Size);
        Assert.Contains("can't be clicked", view.headLine.Value);
    }

    [Fact]
    public void A_price_that_cant_be_registered_hides_its_text_and_asks_for_another_ad_at_once()
    {
        AddUnit(AD_TYPE.Native, AD_NETWORK.Admob, "native-0");
        // The unit gets the usual template without the hit box of its price, so registering the
        // price fails for whatever ad arrives. It has to be in place before the start, when the
        // view is made.
        Data.adUnits[AD_TYPE.Native].AdUnitDatas[0].Template = new Template(() =>
        {
            var card = Resources.Find<Template>(AdUnitModuleNative_Admob.TemplatePath)!.Build();
            card.Find("Price")!.Get<HitBox>()!.Destroy();
            return card;
        });
        StartSdk();
        Host.Run(2);

        var view = Bridge.getNativeObject()![0];
        Assert.False(view.price.Owner.IsActive);
        // The text is filled in even though its object is hidden.
        Assert.Equal("Free", view.price.Value);
        // Each failure asks for another ad, which fails in turn. With answers after a third of a
        // second, two seconds leave room for about six, so more than three shows that no retry
        // delay comes between.
        Assert.True(Errors.Count(line => line == "[Tarvo3rdLib]===> Native Ad register price text error!<====") > 3);
    }

    [Fact]
    public void A_native_view_fills_its_backgrounds_and_hides_what_an_ad_lacks()
    {
        AdTemplatesAreInstalled();
        var view = Resources.Find<Template>(AdUnitModuleNative_Admob.TemplatePath)!.Create(Card())
            .Require<AdNativeObject_UI>();
        view.Owner.SetActive(true);

        // The two pictures differ in shape, so the ratio below can only come from the first: 1200
        // / 628 is about 1.911.
        var shown = view.setAdBG([Sized(1200, 628), Sized(100, 100)]);
        Assert.Equal(2, view.adBGManager.Children.Count);
        Assert.Equal(1200 / 628f, view.adBGManager.Children[0].FindBelow<AspectFitter>()!.Ratio, 3);
        // What setAdBG returns are the inner objects, the first child of each background entry, in
        // the order of the pictures.
        Assert.Equal(view.adBGManager.Children.Select(entry => entry.Children[0]), shown);

        // A missing headline is treated differently from a missing button text: the headline's
        // object is still returned and stays active, while the button's setter gives null.
        Assert.Same(view.headLine.Owner, view.SetHeadlineText(null));
        Assert.True(view.headLine.Owner.IsActive);
        Assert.Null(view.SetCallToActionText(null));
        Assert.Same(view.callToAction.Owner, view.SetCallToActionText("PLAY"));
        // The null before it has hidden the button, and a later text sets the words and returns
        // the object without showing it again.
        Assert.False(view.callToAction.Owner.IsActive);
    }

    [Fact]
    public void A_native_view_on_an_overlay_warns_in_its_own_texts_that_it_cant_be_clicked()
    {
        AdTemplatesAreInstalled();
        var overlay = Compose.Node("Overlay").With(new Canvas { Space = CanvasSpace.Overlay }).Spawn();
        var view = Resources.Find<Template>(AdUnitModuleNative_Admob.TemplatePath)!.Create(overlay)
            .Require<AdNativeObject_UI>();
        // A view made from the template is switched on by hand here, as no show does it.
        view.Owner.SetActive(true);

        view.CheckCanvas();

        // The warning goes into four texts, in opaque red, so it replaces the ad's own words.
        Assert.All(new[] { view.headLine, view.body, view.advertiser, view.callToAction }, text =>
        {
            Assert.Contains("can't be clicked", text.Value);
            Assert.Equal(new Color(1, 0, 0, 1), text.Color);
        });
    }

    /// <summary>Starts the SDK with one AdMob native unit and gives its view once an ad has loaded.</summary>
    private AdNativeObject_UI LoadedNativeView()
    {
        // The only unit of its type, so its view stands at index 0 of the bridge's list.
        AddUnit(AD_TYPE.Native, AD_NETWORK.Admob, "native-0");
        StartSdk();
        RunUntilLoaded(AD_TYPE.Native);
        return Bridge.getNativeObject()![0];
    }

    /// <summary>When each load that the listeners heard ended, in seconds of real time.</summary>
    private List<double> LoadTimes() => [.. Events.Index()
        .Where(heard => heard.Item == nameof(AdUnitEvent.OnLoaded))
        .Select(heard => EventTimes[heard.Index])];

    /// <summary>
    /// Fails at once if the template isn't there, before a test that builds a view from it runs
    /// into null.
    /// </summary>
    private static void AdTemplatesAreInstalled() => Assert.NotNull(Resources.Find<Template>("AD/AdNative"));

    /// <summary>
    /// Only the stated size differs between pictures; the texture is the same plain white one, so
    /// the ratio has to come from the size.
    /// </summary>
    private static Picture Sized(float width, float height) =>
        new("ad", Texture.White, Rect.Unit, new Vector2(width, height));

    /// <summary>
    /// The canvas is a camera one, because on an overlay the view warns that it can't be clicked.
    /// </summary>
    private static SceneObject Card() => Compose.Node("Card").With(new Canvas { Space = CanvasSpace.Camera })
        .Sized(900, 400).Spawn();

    /// <summary>
    /// Single throws unless exactly one active root has this name, so a slot that is hidden or
    /// doubled fails the test here.
    /// </summary>
    private static UiRect ViewOf(string slot) =>
        Scenes.Foreground.Roots.Single(root => root.Name == slot && root.IsActive).Find("View")!.Rect;

    /// <summary>
    /// A slot already marked for destruction counts as gone, even if it is still among the roots
    /// and active; having no slot at all gives false.
    /// </summary>
    private static bool OnScreen(string slot) =>
        Scenes.Foreground.Roots.Any(root => root.Name == slot && root.IsActive && !root.IsDoomed);
}
