/*
 * Fills a space list with what one camera sees. Draw sets the lens and layer mask that the later
 * steps read, then Walk goes down the scenes, multiplying each object's matrix by its parent's.
 * Visit has renderers add their meshes at once but only collects placards, which Draw sorts and
 * paints after the walk because blending depends on their order.
 */
namespace ArrowDuel.Engine;

/// <summary>Draws the world through a perspective camera: meshes in scene order, then placards from far to near.</summary>
internal sealed class SpaceDrawer
{
    /// <summary>How far, in screen pixels, a placard's children may reach.</summary>
    private static readonly Rect Boundless = Rect.Around(Vector2.Zero, new Vector2(1e6f));

    private readonly List<(Placard Placard, Matrix4x4 ToWorld, float Depth)> placards = [];
    private readonly DrawList flat = new();
    private Lens lens;
    private int layerMask;

    public void Draw(Camera camera, float fieldOfView, SpaceList target)
    {
        lens = new Lens(DrawnPlace(camera.Owner), fieldOfView, Display.Current.Size);
        layerMask = camera.LayerMask;
        target.Begin(lens, camera.Light);
        for (var i = 0; i < Scenes.All.Count; i++)
            Walk(Scenes.All[i].Roots, Matrix4x4.Identity, target);

        // Descending by depth, such as 30, 12, 5, so that nearer placards blend over farther ones.
        placards.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (placard, toWorld, depth) in placards)
            Draw(placard, toWorld, lens.PixelsPerUnit / depth, target);
        placards.Clear();
    }

    /// <summary>
    /// Climbs to the root and smooths each step as Walk does, so that a camera carried by a
    /// smoothed object keeps pace with it.
    /// </summary>
    private static Matrix4x4 DrawnPlace(SceneObject? node) =>
        node is null ? Matrix4x4.Identity : DrawnPlaceInParent(node) * DrawnPlace(node.Parent);

    private static Matrix4x4 DrawnPlaceInParent(SceneObject node)
    {
        var place = node.Transform.LocalToParent;
        return node.Get<StepSmoother>() is { IsRunning: true } smoother ? smoother.Smooth(place) : place;
    }

    private void Walk(IReadOnlyList<SceneObject> objects, in Matrix4x4 parentToWorld, SpaceList target)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var node = objects[i];
            if (!UiView.Shows(node))
                continue;

            var toWorld = DrawnPlaceInParent(node) * parentToWorld;
            // The mask hides only this object's own components; its children are still walked and
            // tested by their own layers.
            if (Layers.Includes(layerMask, node.Layer))
                Visit(node.Components, toWorld, target);
            // The children of a placard are UI, laid out in its rectangle, so they are left out
            // here even while the placard is not running.
            if (node.Get<Placard>() is null)
                Walk(node.Children, toWorld, target);
        }
    }

    private void Visit(IReadOnlyList<Component> components, in Matrix4x4 toWorld, SpaceList target)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true, Mesh: { } mesh } renderer)
                renderer.Draw(target, mesh, toWorld);
            else if (components[i] is Placard { IsRunning: true } placard && IsInView(placard, toWorld))
                placards.Add((placard, toWorld, lens.DepthOf(toWorld.Translation)));
        }
    }

    /// <summary>
    /// The diagonal of the size serves as the sphere's radius: 300 by 400 pixels give 500, which is
    /// 5 units at a scale of 1.
    /// </summary>
    private bool IsInView(Placard placard, in Matrix4x4 toWorld) =>
        lens.Sees(toWorld.Translation, placard.Size.Length() / Camera.PixelsPerUnit * toWorld.X.Length());

    /// <summary>Paints it at the size it will have on screen, from which texts choose their glyphs.</summary>
    private void Draw(Placard placard, in Matrix4x4 toWorld, float pixelsPerUnit, SpaceList target)
    {
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit / Camera.PixelsPerUnit);
        var bounds = Rect.Around(Vector2.Zero, placard.Size);
        flat.Begin(Boundless, background: null);
        SceneDrawer.Draw(new UiView(placard.Owner, toPixels, bounds, Boundless, Color.White, IsTouchable: false), flat);
        // The flat picture is in screen pixels, so this undoes the enlargement: at 50 pixels to
        // the unit, 100 pixels become 2 units before the object's own matrix applies.
        target.Add(flat, Matrix4x4.CreateScale(1 / pixelsPerUnit) * toWorld);
    }
}
