using ArrowDuel.Game;
using QELM;
using static ArrowDuel.Layouts.Pieces;
using Kiro = ArrowDuel.Game.KIRO;

namespace ArrowDuel.Layouts;

/// <summary>
/// The scenes before the game: the splash, which hands over at once, and the loading scene, whose bar fills in
/// about 1.5 s under the same logo. Another loading scene, on the SDK's loading screen, stands ready for a build that
/// loads the game beside it.
/// </summary>
public static class StartupScenes
{
    /// <summary>Where the bar's track lies, from the top.</summary>
    private const float BarTop = 1480;

    /// <summary>Where the SDK's loading popup is centred, from the top: it ends 1140 down.</summary>
    private const float PopupTop = 920;

    public static SceneLayout Splash => new("Splash", () =>
    [
        Canvas(Backdrop(), Logo()),
        Node("SplashScene").With(new SplashScene()),
    ]);

    public static SceneLayout Loading => new("LoadingScene", () =>
    {
        var script = new Kiro.LoadingScene
        {
            durations = [0.55f, 0.45f, 0.5f],
            curves = [Ease.InOutSine, Ease.OutQuad, Ease.InOutQuad],
        };
        return
        [
            Canvas(Backdrop(), Logo(), Bar(script), Words("LOADING...", 52).Top(BarTop + 110)),
            Node("LoadingScene").With(script),
        ];
    });

    /// <summary>
    /// The loading scene that the SDK's loading screen drives, while "GameScene" loads beside it. The logo stands higher
    /// and smaller than on the splash, so that the popup fits between it and the medium rectangle that the scene asks
    /// for at the bottom, which reaches 750 up the screen.
    /// </summary>
    public static SceneLayout SdkLoading => new("LoadingScene", () =>
    [
        Canvas(Backdrop(), Logo().Top(400).Scaled(0.8f)),
        LoadingPopup(),
        Node("LoadingScene").With(new LoadingScene()),
    ]);

    private static SceneObject Canvas(params IEnumerable<SceneObject> content) =>
        Node("Canvas", content).With(new Canvas { Space = CanvasSpace.Camera });

    private static SceneObject Backdrop() => Picture("splash/backdrop").Filling();

    private static SceneObject Logo() => Picture("splash/logo").Top(640);

    /// <summary>
    /// The SDK's loading manager on a canvas of its own, above the scene's, holding its popup: the manager keeps its
    /// object across scene loads, and the popup with it. The popup shows only while the bar fills.
    /// </summary>
    private static SceneObject LoadingPopup()
    {
        var manager = new LoadingManager();
        var popup = Panel("popup", 860, 440,
            Panel("ribbon", 620, 170, Words("LOADING", 72).At(0, 14)).Top(66),
            Meter(manager).Top(215),
            Words("", 48, Gold).Top(300).Into(out manager._loadingText),
            Words("", 34).Top(375).Into(out manager._versionText)).Top(PopupTop);
        manager._loadingPopUp = popup;
        return Node("LoadingManager", popup.Inactive())
            .With(manager)
            .With(new Canvas { Space = CanvasSpace.Camera, SortOrder = 1 });
    }

    /// <summary>The splash's bar as a slider, whose fill reveals more of the bar's picture as it grows.</summary>
    private static SceneObject Meter(LoadingManager manager)
    {
        var fill = Node("Fill", Picture("splash/bar_fill").Sized(696, 40).Left(348)).With(new Mask());
        var slider = new Slider { fill = fill };
        manager._loading = slider;
        return Picture("splash/bar_track").Sized(720, 64).Holding(Node("Inside", fill).Filling(12).With(slider));
    }

    private static SceneObject Bar(Kiro.LoadingScene script)
    {
        var fill = Picture("splash/bar_fill").Sized(696, 40).Into(out script.loadingBar);
        script.loadingBar!.Fill = 0;
        return Picture("splash/bar_track").Sized(720, 64).Top(BarTop).Holding(fill);
    }
}
