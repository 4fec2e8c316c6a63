using PlatformCharacterController;

namespace ArrowDuel.Layouts;

/// <summary>The short-lived bursts of the course, each of which clears itself away.</summary>
internal static class KitEffects
{
    /// <summary>A puff of dust at the feet.</summary>
    public static Template Dust { get; } = Burst("Dust", () => new MeshParticles
    {
        Mesh = Shapes.Ball(0.5f, 8).Painted(KitLook.White),
        Burst = 16,
        Life = (0.35f, 0.6f),
        Size = (0.3f, 0.5f),
        Radius = 0.35f,
        Spread = (1.5f, 3),
        Rise = (0.3f, 1),
        Gravity = 1,
    });

    /// <summary>Streaks left where a dash began.</summary>
    public static Template DashTrail { get; } = Burst("Dash trail", () => new MeshParticles
    {
        Mesh = Diamond(KitLook.Cyan),
        Burst = 22,
        Life = (0.3f, 0.55f),
        Size = (0.35f, 0.6f),
        Radius = (0.1f, 0.6f),
        Spread = (2.5f, 5),
        Rise = (0.5f, 2),
    });

    /// <summary>Stars that fly up from a pickup.</summary>
    public static Template Sparkle { get; } = Burst("Sparkle", () => new MeshParticles
    {
        Mesh = Diamond(KitLook.Yellow),
        Burst = 20,
        Life = (0.4f, 0.8f),
        Size = (0.3f, 0.5f),
        Radius = 0.4f,
        Spread = (1, 2.5f),
        Rise = (2, 5),
        Gravity = 6,
    });

    /// <summary>Rings that rise where the character leaves.</summary>
    public static Template Beam { get; } = Burst("Beam", () => new MeshParticles
    {
        Mesh = Shapes.Hoop(0.5f, 0.08f, 16).Painted(KitLook.Purple),
        Burst = 7,
        Life = (0.5f, 0.8f),
        Size = (1, 1.6f),
        Rise = (2, 5),
    });

    /// <summary>Swirls about the character while its controls are inverted.</summary>
    public static Template Dizzy { get; } = new(() => Node("Dizzy")
        .With(new MeshParticles
        {
            Mesh = Diamond(KitLook.Pink),
            Rate = 14,
            Life = 0.6f,
            Size = (0.15f, 0.25f),
            Radius = 0.6f,
            Rise = (0.5f, 1.5f),
        })
        .With(new DestroyByTime { TimeToDestroy = 3.2f }));

    /// <summary>The hint that a crate can be picked up.</summary>
    public static Template PickUpHint { get; } = new(() => Node(
            "Hint",
            Picture("ui/shapes/rounded").Filling().Tinted(KitLook.Ink),
            Picture("ui/shapes/rounded").Filling(4).Tinted(KitLook.Yellow),
            Label(new Text { Value = "K  Pick up", Size = 40, Color = KitLook.Ink }).Filling(new Insets(16, 6, 16, 6)))
        .With(new Placard { Size = new Vector2(260, 70) })
        .With(new FaceCamera())
        .At(0, 1.5f, 0));

    /// <summary>A dark spot on the ground below its parent.</summary>
    public static SceneObject Shadow(float radius) => KitLook.Model(
            "Shadow",
            Shapes.Disc(radius, 0, 20).Painted(KitLook.Ink.WithAlpha(0.32f)).Unlit())
        .With(new GroundShadow());

    private static Mesh Diamond(Color color) =>
        Shapes.Lathe(4, (0, -0.5f), (0.35f, 0), (0.35f, 0), (0, 0.5f)).Painted(color);

    private static Template Burst(string name, Func<MeshParticles> particles) => new(() =>
        Node(name).With(particles()).With(new DestroyByTime { TimeToDestroy = 1.2f }));
}
