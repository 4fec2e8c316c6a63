namespace ArrowDuel.Game;

/// <summary>
/// Gives its sprite a drop shadow: at start a child that draws the same picture, with a material and colour of its
/// own, just behind it; each frame the shadow is put back at <see cref="offset"/>.
/// </summary>
public sealed class ShadowController : Component
{
    /// <summary>Where the guides are drawn; nothing else reads it.</summary>
    public Transform? player;
    public float shadowRadius = 2;
    public float shadowDistance = 2;
    public Material? shadowMaterial;
    public Vector3 offset;
    public SceneObject? shadowPlane;
    public Color ShadowColor;

    public void DrawGuides(IGuideDrawer guides)
    {
        var world = Matrix4x4.Identity;
        var centre = player?.Position ?? Vector3.Zero;
        guides.WireSphere(world, centre, 0.1f, new Color(0, 0, 1, 1));
        guides.WireSphere(world, centre, shadowRadius, new Color(1, 0, 0, 1));
        guides.WireSphere(world, centre, shadowDistance, new Color(0, 1, 0, 1));
        guides.WireSphere(world, centre, shadowDistance * 0.5f, new Color(0, 1, 0, 1));
        guides.WireBox(world, centre, new Vector3(2 * shadowRadius, 2 * shadowRadius, 0), new Color(0, 1, 0, 0.2f));
        guides.SolidBox(world, centre, new Vector3(1, 1, 0), new Color(1, 1, 1, 0.2f));
        guides.SolidBox(Transform.LocalToWorld, Vector3.Zero, new Vector3(1, 1, 0), new Color(1, 0, 1, 0.2f));
    }

    protected override void OnStart()
    {
        var sprite = Owner.Require<SpriteRenderer>();
        shadowPlane = new SceneObject("Shadow");
        shadowPlane.SetParent(Owner, keepWorld: false);
        shadowPlane.Transform.LocalPosition = offset;
        shadowPlane.Add(new SpriteRenderer
        {
            Picture = sprite.Picture,
            Material = shadowMaterial,
            Color = ShadowColor,
            Order = sprite.Order - 1,
        });
    }

    protected override void OnFrame()
    {
        if (shadowPlane.IsAlive())
            shadowPlane.Transform.LocalPosition = offset;
    }
}
