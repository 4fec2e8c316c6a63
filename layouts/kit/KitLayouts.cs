using PlatformCharacterController;

namespace ArrowDuel.Layouts;

/// <summary>The demo of the character-controller kit: one course, "MainScene", in which every piece can be met.</summary>
public static class KitLayouts
{
    public static void Install()
    {
        AnimationController.Load(KitHero.Controller);
        AnimationController.Load(KitCourse.SpringController);
        Scenes.BuildOrder.Add(new SceneLayout(HelpUI.SceneName, MainScene));
    }

    private static IEnumerable<SceneObject> MainScene()
    {
        var hero = KitHero.Build(KitCourse.Start, out var controller, out var mobile);
        var camera = KitCourse.Camera(hero.Transform);
        return [.. KitCourse.Build(), hero, camera, KitOverlay.Build(controller, mobile, camera.Require<TopDownCamera>())];
    }
}
