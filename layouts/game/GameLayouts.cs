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

        // The start-up scenes come first once they exist; until then the game starts in the battle's scene.
        Scenes.BuildOrder.Add(new SceneLayout("Game", GameScene.Build));
    }

    private static void AddScreen<T>(Func<SceneObject> build) where T : UIElement =>
        Resources.Add(ScreenFolder + typeof(T).Name, new Template(build));
}
