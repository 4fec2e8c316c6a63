namespace ArrowDuel.Layouts;

/// <summary>
/// The SDK's demo: a button for each request of the ad facade, and below them a place for the native ad, shaped like a
/// card of the home list. It stands clear of the bottom of the screen, where the banner and the medium rectangle go.
/// The native view spans its holder from the bottom left corner to the share of the height that the demo asks for,
/// so the holder reaches above the place by the rest; it draws nothing and catches no touch there.
/// </summary>
public static class SdkDemoLayouts
{
    public const string SceneName = "SdkDemo";

    /// <summary>
    /// How far down the native ad's place is centred: midway between the last row of buttons, which ends 685 down,
    /// and a medium rectangle at the bottom centre, which reaches 750 up the screen.
    /// </summary>
    private const float NativeTop = 925;

    private const float HolderHeight = HomeScreen.CardHeight / GameController.NativeReach;

    private static readonly Color Ink = Color.Hex(0x170B2E);
    private static readonly Color Yellow = Color.Hex(0xFFD23F);

    public static void Install() => Scenes.BuildOrder.Add(new SceneLayout(SceneName, () =>
    [
        Node<AdManagerDemo>(),
        Node<FireBaseManagerDemo>(),
        Demo(),
    ]));

    private static SceneObject Demo() => Node<GameController>(controller => [
        Node("Canvas",
            Solid(Color.Hex(0x1B1035)),
            Picture("backgrounds/notes/pattern", ImageFit.Tile).Filling().Tinted(Color.Hex(0x4A2A8A).WithAlpha(0.6f)),
            Picture("ui/shapes/fade").Anchored(0, 0.55f, 1, 1).Tinted(Ink.WithAlpha(0.85f)),
            Words("SDK DEMO", 84).Tall(100).Top(50).Tinted(Yellow),
            Words("Each button asks for unit 0", 40).Tall(60).Top(160).Into(out controller.text),
            Row(("ShowInter", "Interstitial", controller.ShowInter),
                ("ShowReward", "Rewarded", controller.ShowReward)).Top(240),
            Row(("ShowAoa", "App open", controller.ShowAoa),
                ("ShowNative", "Native", controller.ShowNative)).Top(370),
            Row(("ShowBanner", "Show banner", controller.ShowBanner),
                ("hidebanner", "Hide banner", controller.hidebanner)).Top(500),
            Row(("ShowMrecs", "Show MREC", controller.ShowMrecs),
                ("HideMreacs", "Hide MREC", controller.HideMreacs)).Top(630),
            // The native view is laid out for a card of the home list; the holder's bottom is the card's.
            Node("NativeHolder").Sized(HomeScreen.CardWidth, HolderHeight)
                .Top(NativeTop + (HomeScreen.CardHeight / 2) - (HolderHeight / 2))
                .Into(out controller.canvas))
            .With(new Canvas { Space = CanvasSpace.Camera }),
    ]);

    private static SceneObject Words(string words, float size) =>
        Label(new Text { Value = words, Size = size, OutlineColor = Ink, Depth = 0.06f });

    /// <summary>Buttons side by side, named after their handlers.</summary>
    private static SceneObject Row(params (string Name, string Words, Action Pressed)[] buttons) =>
        Compose.Row(40, buttons.Select(button => Picture("ui/buttons/purple").Sized(470, 110)
            .Holding(Words(button.Words, 46).Tall(60).Wide(420).At(0, 6))
            .Named(button.Name).AsButton().Calls(button.Pressed))).Tall(110);
}
