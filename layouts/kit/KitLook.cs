/*
 * Holds the palette and the small builders from which the course, the hero and the overlay get a
 * common look. Meshes are painted, then outlined, then wrapped in a node by Model; Block adds a
 * solid collider, while Zone adds one that only senses. The extension methods on nodes change the
 * node they are given and return it, so they can be chained while a scene is being put together.
 */
namespace ArrowDuel.Layouts;

/// <summary>The colours and the building blocks of the kit's demo course: chunky, outlined and bright.</summary>
internal static class KitLook
{
    /// <summary>
    /// Doubles as the outline of meshes and of text, and as the text colour on light plates, so
    /// changing it touches all of these.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x170B2E);
    public static readonly Color Sky = Color.Hex(0x9BDCFF);
    public static readonly Color Grass = Color.Hex(0x7ED957);
    public static readonly Color DeepGrass = Color.Hex(0x62C449);
    public static readonly Color Sand = Color.Hex(0xF4E0B0);
    public static readonly Color Stone = Color.Hex(0xD6D0EA);
    /// <summary>
    /// The darker partner of Stone, as WoodSide is of Wood; such pairs suit the side and top
    /// arguments of Block and Rounded.
    /// </summary>
    public static readonly Color StoneSide = Color.Hex(0x9C93BF);
    public static readonly Color Wood = Color.Hex(0xD9924A);
    public static readonly Color WoodSide = Color.Hex(0x9A5A2A);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Purple = Color.Hex(0x8E63F2);
    public static readonly Color Green = Color.Hex(0x6FE84F);
    public static readonly Color Red = Color.Hex(0xFF5C70);
    public static readonly Color Cyan = Color.Hex(0x4FE6FF);
    /// <summary>
    /// Passed to Painted ahead of Cyan on the hero, which makes it the lower, darker end of the
    /// shading.
    /// </summary>
    public static readonly Color CyanDeep = Color.Hex(0x1FB8F2);
    public static readonly Color Pink = Color.Hex(0xFF7AC8);
    public static readonly Color Orange = Color.Hex(0xFFAB3D);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    /// <summary>
    /// The one colour here with a second argument, its opacity, so that what lies beneath shows
    /// through.
    /// </summary>
    public static readonly Color Water = Color.Hex(0x3FA9F5, 0.62f);

    /// <summary>
    /// One thickness for Rounded and Inked, so blocks and figures are outlined alike.
    /// </summary>
    private const float Line = 0.035f;

    /// <summary>A mesh that is only seen.</summary>
    public static SceneObject Model(string name, Mesh mesh) => Node(name).With(new MeshRenderer { Mesh = mesh });

    /// <summary>An outlined, rounded block that stands in the way, lighter on top.</summary>
    public static SceneObject Block(string name, Vector3 size, Color top, Color side) =>
        Model(name, Rounded(size, top, side)).With(new Collider { Volume = Volume.Box(size.X, size.Y, size.Z) });

    /// <summary>
    /// The rounding is at most 0.12 and at most a third of the height, so upper and lower edges
    /// never meet: a slab 0.3 high gets 0.1, anything from 0.36 up gets 0.12. Painted takes the
    /// lower colour first, hence side before top, the reverse of the parameters.
    /// </summary>
    public static Mesh Rounded(Vector3 size, Color top, Color side) =>
        Shapes.SoftBox(size.X, size.Y, size.Z, MathF.Min(0.12f, size.Y / 3)).Painted(side, top).Outlined(Ink, Line);

    /// <summary>
    /// Call it after painting, so that the paint is not laid over the ink.
    /// </summary>
    public static Mesh Inked(this Mesh mesh) => mesh.Outlined(Ink, Line);

    /// <summary>A flat patch of colour, just above the ground.</summary>
    public static SceneObject Patch(string name, float width, float depth, Color color) =>
        Model(name, Shapes.Tile(width, depth).Painted(color).Moved(0, 0.02f, 0));

    /// <summary>A box that senses, and stops nothing.</summary>
    public static SceneObject Zone(this SceneObject node, Vector3 size) =>
        node.With(new Collider { Volume = Volume.Box(size.X, size.Y, size.Z), IsTrigger = true });

    /// <summary>
    /// Sets the rotation relative to the parent and replaces any earlier one, so a second call does
    /// not add to the first.
    /// </summary>
    public static SceneObject Tilted(this SceneObject node, float pitch, float yaw, float roll = 0)
    {
        node.Transform.LocalRotation = Angles.Euler(new Vector3(pitch, yaw, roll));
        return node;
    }

    public static SceneObject Tagged(this SceneObject node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    /// <summary>A board on a post that always faces the camera, with what a station is and does.</summary>
    public static SceneObject Sign(string title, string line, Color color) => Node(
        $"Sign {title}",
        Model("Post", Shapes.Cylinder(0.06f, 2.2f, 8).Painted(WoodSide).Inked()),
        Node(
                "Board",
                Picture("ui/shapes/rounded").Filling().Tinted(White),
                Picture("ui/shapes/rounded").Filling(new Insets(6, 6, 6, 52)).Tinted(color),
                Label(new Text { Value = title, Size = 44, Color = White, OutlineColor = Ink }).Filling(new Insets(20, 8, 20, 52)),
                Label(new Text { Value = line, Size = 30, Color = Ink }).Filling(new Insets(16, 66, 16, 8)))
            .With(new Placard { Size = new Vector2(Math.Max(300, 19 * Math.Max(title.Length, line.Length * 0.75f)), 118) })
            .With(new FaceCamera())
            .At(0, 2.7f, 0));
}
