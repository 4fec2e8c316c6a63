/*
 * Builds the scene objects for the banner and rectangle ads, and the set of pictures and texts for
 * a native one. Banner and Rectangle pass their content to Card, which frames it and makes the
 * whole a button. The click action is missing until ViewSlot adds it to the returned object; only
 * the collapse button gets its action here.
 */
using ArrowDuel.Sdk.Clients;
using static ArrowDuel.Engine.Compose;
using static ArrowDuel.Services.Ads.AdStyle;

namespace ArrowDuel.Services.Ads;

/// <summary>The ads that share the screen with the game. Banners and rectangles are buttons all over.</summary>
internal static class ViewLooks
{
    /// <summary>
    /// ViewSlot gives a banner 320 by 50 units times 3, so 960 by 150, of which the insets leave
    /// 960 - 165 - 340 = 455 across for the words.
    /// </summary>
    public static SceneObject Banner(HouseAd ad) => Card(AdButtons.Banner, ad,
        Portrait(ad.Card, 126, 126).Left(86),
        Node("Words",
            Words(ad.Song, 52, TextAlign.Left).At(0, 24).Tinted(Yellow),
            Words(ad.Pitch, 34, TextAlign.Left).At(0, -30)).Filling(new Insets(165, 0, 340, 0)),
        Plate("green", "PLAY", 220, 112).Right(215),
        AdMark().Scaled(0.85f).Right(58).Top(42));

    /// <param name="ad">What it shows.</param>
    /// <param name="collapse">What its collapse button does, if it has one.</param>
    public static SceneObject Rectangle(HouseAd ad, Action? collapse) => Card(AdButtons.Rectangle, ad,
        Node("Stage", Rays(ad, 760).Left(250).Top(420)).Filling(12).With(new Mask()),
        Portrait(ad.FullBody, 440, 500).Left(255).Top(440).With(new Motion { Sway = 2, Bounce = 0.03f }),
        Words(ad.Song, 88).Wide(660).Top(100).Tinted(Yellow),
        Words(ad.Pitch, 62).Set<Text>(text => text.Wraps = true).Sized(370, 260).Right(220).Top(350),
        Plate("green", "PLAY NOW", 370, 140).Right(220).Bottom(150),
        AdMark().Left(68).Top(54))
        .Holding(collapse is null ? [] : [CollapseButton(collapse)]);

    public static NativeAssets Native(HouseAd ad) => new([ad.FullBody], ad.Card, ad.Song)
    {
        AdChoicesLogo = Assets.Picture("ui/marks/info"),
        CallToAction = "PLAY",
        Advertiser = ad.Bot,
        Body = ad.Pitch,
        Price = "Free",
        Store = "Arrow Duel",
    };

    /// <summary>
    /// The Ink shape lies under one inset by 8, so that it shows as a border around the ad's
    /// ground.
    /// </summary>
    private static SceneObject Card(string name, HouseAd ad, params IEnumerable<SceneObject> content) => Node(name,
        Picture("ui/shapes/rounded").Filling().Tinted(Ink),
        Picture("ui/shapes/rounded").Filling(8).Tinted(ad.Ground)).Holding(content).AsButton();

    private static SceneObject CollapseButton(Action collapse) => Picture("ui/buttons/round_purple")
        .Holding(Picture("ui/icons/close").Scaled(0.8f).At(0, 6)).Scaled(0.6f).Right(66).Top(66)
        .Named(AdButtons.Collapse).AsButton().Calls(collapse);
}
