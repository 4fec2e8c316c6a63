using ArrowDuel.Game;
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

    /// <summary>The loading scene that the SDK's loading screen drives, while "GameScene" loads beside it.</summary>
    public static SceneLayout SdkLoading => new("LoadingScene", () =>
    [
        Canvas(Backdrop(), Logo()),
        Node("LoadingScene").With(new LoadingScene()),
    ]);

    private static SceneObject Canvas(params IEnumerable<SceneObject> content) =>
        Node("Canvas", content).With(new Canvas { Space = CanvasSpace.Camera });

    private static SceneObject Backdrop() => Picture("splash/backdrop").Filling();

    private static SceneObject Logo() => Picture("splash/logo").Top(640);

    private static SceneObject Bar(Kiro.LoadingScene script)
    {
        var fill = Picture("splash/bar_fill").Sized(696, 40).Into(out script.loadingBar);
        script.loadingBar!.Fill = 0;
        return Picture("splash/bar_track").Sized(720, 64).Top(BarTop).Holding(fill);
    }
}
