using ArrowDuel.Game;
using ArrowDuel.Game.UI.SpecialExecute;
using static ArrowDuel.Layouts.Pieces;

namespace ArrowDuel.Layouts;

/// <summary>
/// The win and lose screens: the title over a glow at the top with the buttons below it, the posing duelists left in
/// view, and the bottom of the screen, where the medium rectangle appears, kept free of controls.
/// </summary>
internal static class ResultScreens
{
    private const float TitleY = 330;
    /// <summary>Above the medium rectangle, which takes the bottom 750 of the 1920.</summary>
    private const float ButtonsY = 660;

    public static SceneObject Win() => Screen<UIWin>(win =>
    [
        .. Backing("win", Gold),
        Picture("ui/titles/win").Top(TitleY).Into(out win.title),
        WideButton("HOME", "yellow", 520, "home", Key.Enter, Key.Space, Key.Escape).Named("Home").Top(ButtonsY)
            .Into(out win.homeBtn),
    ]);

    public static SceneObject Lose() => Screen<UILose>(lose =>
    [
        .. Backing("lose", Color.Hex(0xFF5447)),
        Picture("ui/titles/lose").Top(TitleY).Into(out lose.title),
        WideButton("HOME", "purple", 420, "home", Key.Escape).Named("Home").Top(ButtonsY).Left(290)
            .Into(out lose.homeBtn),
        WideButton("RETRY", "yellow", 420, "retry", Key.Enter, Key.Space).Named("Retry").Top(ButtonsY).Right(290)
            .Into(out lose.playBtn),
    ]);

    /// <summary>A darkening from the top and the bottom, and slow rays behind the title.</summary>
    private static IEnumerable<SceneObject> Backing(string name, Color glow)
    {
        var wobble = new ElementShake { rotateRight = 6, rotateLeft = -6, repeatingWait = 2.4f };
        var rays = Picture("ui/fx/rays").Tinted(glow.WithAlpha(0.55f)).Top(TitleY).Named("Rays");
        wobble.elementShakeList.Add(rays.Transform);
        return
        [
            Blocker(Color.Clear).Named("Backing"),
            Picture("ui/shapes/fade").Filling().Tall(900).Top(450).Tinted(Night.WithAlpha(0.85f)),
            Picture("ui/shapes/fade").Filling().Tall(700).Bottom(350).Tinted(Night.WithAlpha(0.9f)).Turned(180),
            Node($"{name}Glow", rays).With(wobble),
        ];
    }
}
