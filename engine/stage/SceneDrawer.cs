/*
 * Paints one frame into a draw list, from the background up to the canvases. A main camera with a
 * field of view hands the world to SpaceDrawer; one without has DrawWorld gather the graphics of
 * the scenes, sort them by their order and paint them flat. With no camera, the canvases are drawn
 * over black. The static Draw, which paints a UI tree, serves both canvases and placards.
 */
namespace ArrowDuel.Engine;

/// <summary>Draws a frame: the world as the main camera sees it, then the canvases from back to front.</summary>
internal sealed class SceneDrawer
{
    private readonly List<(Graphic Graphic, Matrix3x2 ToScreen)> world = [];

    public void Draw(DrawList target)
    {
        var screen = new Rect(Vector2.Zero, Display.Current.Size);
        var camera = Camera.Main;
        target.Begin(screen, camera?.Background ?? Color.Black);
        if (camera is { FieldOfView: { } fieldOfView })
            Application.Local<SpaceDrawer>().Draw(camera, fieldOfView, target.Space);
        else if (camera is not null)
            DrawWorld(camera, target, screen);

        foreach (var canvas in Canvas.BackToFront())
            Draw(canvas.RootView, target);
    }

    /// <summary>
    /// Paints a node's graphics before it enters the children, so children cover their parent and
    /// later siblings cover earlier ones.
    /// </summary>
    public static void Draw(in UiView view, DrawList target)
    {
        // Returning here skips the descendants too.
        if (view.Tint.A <= 0)
            return;

        var components = view.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(target, view.ToScreen, view.Bounds, view.Clip, view.Tint);
        }

        var children = view.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (UiView.Shows(children[i]))
                Draw(view.Enter(children[i]), target);
        }
    }

    private void DrawWorld(Camera camera, DrawList target, Rect screen)
    {
        var toScreen = camera.WorldToScreen;
        for (var i = 0; i < Scenes.All.Count; i++)
            Gather(Scenes.All[i].Roots, toScreen, camera.LayerMask);

        // Graphics are painted in design pixels, so this comes before the placing: 200 pixels
        // become 2 units.
        var pixels = Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit);
        foreach (var (graphic, place) in world)
            graphic.Draw(target, pixels * place, default, screen, Color.White);
        world.Clear();
    }

    private void Gather(IReadOnlyList<SceneObject> objects, in Matrix3x2 parentToScreen, int layerMask)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var node = objects[i];
            if (!UiView.Shows(node))
                continue;

            var toScreen = node.Transform.Flatten(Vector2.Zero) * parentToScreen;
            for (var c = 0; c < node.Components.Count; c++)
            {
                if (node.Components[c] is Graphic { IsRunning: true } graphic && Layers.Includes(layerMask, node.Layer))
                    InsertInOrder(graphic, toScreen);
            }
            Gather(node.Children, toScreen, layerMask);
        }
    }

    /// <summary>
    /// Searches from the end and passes only greater orders, so equal ones stay in scene order.
    /// With 0, 2, 2 in the list, a 1 goes in at index 1 and another 2 at the end.
    /// </summary>
    private void InsertInOrder(Graphic graphic, in Matrix3x2 toScreen)
    {
        var index = world.Count;
        while (index > 0 && world[index - 1].Graphic.Order > graphic.Order)
            index--;
        world.Insert(index, (graphic, toScreen));
    }
}
