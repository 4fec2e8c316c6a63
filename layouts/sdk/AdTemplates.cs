using QELM;
using QELM.Ad.Native;

namespace ArrowDuel.Layouts;

/// <summary>
/// The panels of the SDK's test network and its native ad view, under "AD/". The test panels say plainly what they
/// stand for, since only developers see them.
/// </summary>
public static class AdTemplates
{
    private const int FakeOrder = 900;

    private static readonly Color Ink = Color.Hex(0x170B2E);
    private static readonly Color Indigo = Color.Hex(0x1B1035);
    private static readonly Color Violet = Color.Hex(0x4A2A8A);
    private static readonly Color Yellow = Color.Hex(0xFFD23F);

    public static void Install()
    {
        Resources.Add("AD/Interstitial", new Template(() => FullScreen("Interstitial")));
        Resources.Add("AD/Aoa", new Template(() => FullScreen("Aoa")));
        Resources.Add("AD/Rewarded", new Template(() => FullScreen("Rewarded",
            Plate("yellow", "GET REWARD", 560, 150).Bottom(130).Named("FakeReward").AsButton(Key.Enter))));
        Resources.Add("AD/Banner", new Template(Banner));
        Resources.Add("AD/Mrecs", new Template(Rectangle));
        Resources.Add(AdUnitModuleNative_Admob.TemplatePath, new Template(NativeCard));
    }

    private static SceneObject Words(string words, float size, TextAlign align = TextAlign.Centre) =>
        Label(new Text { Value = words, Size = size, Align = align, OutlineColor = Ink, Depth = 0.06f });

    private static SceneObject Plate(string color, string words, float width, float height) =>
        Picture($"ui/buttons/{color}").Sized(width, height)
            .Holding(Words(words, height * 0.36f).Tall(height * 0.5f).Wide(width - 60).At(0, 8));

    /// <summary>A full-screen test ad. Its first text is the label that the unit writes, its first button closes it.</summary>
    private static SceneObject FullScreen(string kind, params SceneObject[] extra) => Node($"Fake{kind}",
        Blocker(Indigo.WithAlpha(0.94f)),
        Picture("ui/panels/popup").Sized(920, 1180).Holding([
            Words("", 52).Set<Text>(text => text.Wraps = true).Filling(new Insets(90, 330, 90, 330)),
            Picture("ui/marks/ad").Left(70).Top(70),
            Words("TEST AD", 84).Tall(110).Top(160).Tinted(Yellow),
            Picture("ui/buttons/round_red").Holding(Picture("ui/icons/close").Scaled(0.8f).At(0, 6))
                .Right(40).Top(40).Named("FakeClose").AsButton(Key.Escape),
            .. extra,
        ]))
        .With(new Canvas { SortOrder = FakeOrder });

    /// <summary>A test banner: the unit anchors its first child to a screen edge.</summary>
    private static SceneObject Banner() => Node("FakeBanner",
        Node("BannerArea",
            Picture("ui/shapes/rounded").Filling().Tinted(Ink),
            Picture("ui/shapes/rounded").Filling(8).Tinted(Violet),
            Words("", 34).Set<Text>(text => text.Wraps = true).Filling(new Insets(130, 16, 30, 16)),
            Picture("ui/marks/ad").Scaled(0.85f).Left(30).Top(30)))
        .With(new Canvas { SortOrder = FakeOrder - 1 });

    /// <summary>
    /// A test rectangle, which the collapsible banner shares: the unit anchors its first child, and its button
    /// switches between the full and the collapsed height.
    /// </summary>
    private static SceneObject Rectangle() => Node("FakeRectangle",
        Node("RectangleArea",
            Picture("ui/shapes/rounded").Filling().Tinted(Ink),
            Picture("ui/shapes/rounded").Filling(8).Tinted(Violet),
            Words("", 26).Set<Text>(text => text.Wraps = true).Filling(new Insets(100, 16, 16, 100)),
            Picture("ui/marks/ad").Scaled(0.85f).Left(30).Top(30),
            Plate("purple", "Full", 240, 90).Right(16).Bottom(12).Named("FakeCollapse").AsButton()))
        .With(new Canvas { SortOrder = FakeOrder - 1 });

    /// <summary>
    /// The native ad card, shaped for a card of the home list, about three times as wide as it is tall. Its elements
    /// are placed by anchors alone, since the view makes each fill its anchors and fits its hit box to it once shown.
    /// </summary>
    private static SceneObject NativeCard() => Node<AdNativeObject_UI>(view => [
        Picture("ui/shapes/rounded").Filling().Tinted(Ink),
        Picture("ui/shapes/rounded").Filling(8).Tinted(Violet),
        Node("Backgrounds",
            Node("Background",
                Node("Hit").With(new HitBox()),
                Node("Picture").With(new AspectFitter()).With(new RawImage())).Into(out view.adBGFitter))
            .Anchored(0.02f, 0.06f, 0.3f, 0.94f).With(new Mask()),
        Square(Node("Icon").With(new RawImage()).With(new HitBox()).Into(out view.adIcon))
            .Anchored(0.31f, 0.7f, 0.38f, 0.93f),
        Field("Headline", 42, Yellow).Anchored(0.39f, 0.72f, 0.86f, 0.94f).Into(out view.headLine),
        Field("Advertiser", 30, Color.White).Anchored(0.39f, 0.56f, 0.86f, 0.72f).Into(out view.advertiser),
        Field("Body", 34, Color.White, wraps: true).Anchored(0.31f, 0.3f, 0.97f, 0.56f).Into(out view.body),
        Field("Price", 30, Yellow).Anchored(0.31f, 0.06f, 0.45f, 0.28f).Into(out view.price),
        Field("Store", 30, Color.White).Anchored(0.45f, 0.06f, 0.64f, 0.28f).Into(out view.store),
        Picture("ui/buttons/green").Anchored(0.66f, 0.05f, 0.97f, 0.3f).Holding(
            Field("CallToAction", 40, Color.White).Anchored(0, 0.1f, 1, 0.9f).Into(out view.callToAction)),
        Square(Node("AdChoices").With(new RawImage()).With(new HitBox()).Into(out view.adChoice))
            .Anchored(0.93f, 0.78f, 0.97f, 0.94f),
        Picture("ui/marks/ad").Scaled(0.7f).Left(40).Top(36),
    ]).Inactive();

    /// <summary>Keeps a picture square, as large as its area allows, whatever the card's shape.</summary>
    private static SceneObject Square(SceneObject picture) => Node($"{picture.Name}Area",
        Node($"{picture.Name}Box", picture).With(new AspectFitter { Mode = AspectMode.FitInParent, Ratio = 1 }));

    private static SceneObject Field(string name, float size, Color color, bool wraps = false) =>
        Label(new Text { Size = size, Color = color, OutlineColor = Ink, Depth = 0.04f, Wraps = wraps })
            .Named(name).With(new HitBox());
}
