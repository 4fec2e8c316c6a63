using ArrowDuel.Game;

namespace ArrowDuel.Layouts;

/// <summary>The start-up scenes, and the templates of the home screen and its popups.</summary>
internal static class HomeLayouts
{
    /// <summary>Puts the splash and the loading scene before the game's scene, and adds the screens.</summary>
    public static void Install()
    {
        Scenes.BuildOrder.InsertRange(0, [StartupScenes.Splash, StartupScenes.Loading]);
        GameLayouts.AddScreen<UIHome>(HomeScreen.Build);
        GameLayouts.AddScreen<UIMode>(Popups.Mode);
        GameLayouts.AddScreen<UIShop>(ShopScreen.Build);
        GameLayouts.AddScreen<UISetting>(Popups.Setting);
        GameLayouts.AddScreen<UIDisconnected>(Popups.Disconnected);
        GameLayouts.AddScreen<UIAdBreak>(Popups.AdBreak);
    }
}
