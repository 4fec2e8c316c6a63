using ArrowDuel.Game;

namespace ArrowDuel.Layouts;

/// <summary>The game's scenes and screen templates.</summary>
public static class GameLayouts
{
    /// <summary>Where <see cref="GameUI"/> looks for a screen's template, by the screen's class name.</summary>
    private const string ScreenFolder = "GameUI/";

    /// <summary>Checks the content, then fills in the build order and the screens' templates.</summary>
    public static void Install()
    {
        _ = GameContent.Current;
        AddScreen<UIInGame>(BattleScreen.Build);
        AddScreen<UIPause>(PauseScreen.Build);
        AddScreen<UILoading>(LoadingScreen.Build);
        AddScreen<UIWin>(ResultScreens.Win);
        AddScreen<UILose>(ResultScreens.Lose);

        Scenes.BuildOrder.Add(new SceneLayout("Game", GameScene.Build));

        // The splash and the loading scene come before the game's scene, with the home screen and its popups.
        HomeLayouts.Install();
    }

    /// <summary>Adds the template of a screen where <see cref="GameUI"/> looks for it.</summary>
    internal static void AddScreen<T>(Func<SceneObject> build) where T : UIElement =>
        Resources.Add(ScreenFolder + typeof(T).Name, new Template(build));
}
