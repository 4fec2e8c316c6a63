using ArrowDuel.Game;

namespace ArrowDuel.Layouts;

/// <summary>The start-up scenes, and the templates of the home screen and its popups.</summary>
internal static class HomeLayouts
{
    /// <summary>Puts the splash and the loading scene before the game's scene, and adds the screens.</summary>
    public static void Install()
    {
        Scenes.BuildOrder.InsertRange(0, [StartupScenes.Splash, StartupScenes.Loading]);
        AddScreen<UIHome>(HomeScreen.Build);
        AddScreen<UIMode>(Popups.Mode);
        AddScreen<UIShop>(ShopScreen.Build);
        AddScreen<UISetting>(Popups.Setting);
        AddScreen<UIDisconnected>(Popups.Disconnected);
        AddScreen<UIAdBreak>(Popups.AdBreak);
    }

    private static void AddScreen<T>(Func<SceneObject> build) where T : UIElement =>
        Resources.Add("GameUI/" + typeof(T).Name, new Template(build));
}
