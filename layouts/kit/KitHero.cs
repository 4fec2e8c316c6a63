/*
 * Assembles the player character as one tree: a root that carries movement, input, carrying,
 * swimming and animation, with the visible rig, the parachute, two marker nodes and the ground
 * shadow below it. Build makes the tree first and then wires the components to the parts the tree
 * handed out, since those references exist only once the children are built. Flames and parachute
 * start inactive and are given to the movement controller. The meshes are merged from simple
 * shapes in the palette of KitLook, whose helpers are imported statically.
 */
using PlatformCharacterController;
using static ArrowDuel.Layouts.KitLook;

namespace ArrowDuel.Layouts;

/// <summary>The hero: a round, cyan critter with a jetpack on its back, a parachute in store and a shadow below.</summary>
internal static class KitHero
{
    /// <summary>
    /// Shared by Build and by KitLayouts.Install, which loads the same path before the scene is
    /// registered; both go through this constant, so they can't drift apart.
    /// </summary>
    public const string Controller = "Animators/KitHero";

    /// <summary>Of the capsule that moves it; its origin is at the middle.</summary>
    public const float Height = 1.6f;

    /// <summary>
    /// Places the capsule's middle, not its feet, at the start point: with a height of 1.6, a
    /// start.Y of 0.8 puts the soles at 0. The two out values are components of the returned hero,
    /// which the overlay needs for its gauge and touch buttons.
    /// </summary>
    public static SceneObject Build(Vector3 start, out MovementCharacterController controller, out MobilePlayerInput mobile)
    {
        // The controller's initialiser can't name the flames, parachute or feet, because those
        // variables are assigned only when the arguments of Holding are evaluated, further down
        // the same chain.
        var hero = Node("Player").Tagged(Tags.Player).At(start.X, start.Y, start.Z)
            .With(new CharacterMover { Radius = 0.4f, Height = Height })
            .With(new PlayerInput())
            .With(new MobilePlayerInput())
            .With(new HoldObjects { CarryMovementSpeed = 3.2f })
            .With(new MovementCharacterController
            {
                JetPackFuel = 40,
                JetPackForce = 1.1f,
                FuelConsumeSpeed = 12,
                DragForce = new Vector3(6, 0, 6),
                JumpEffect = KitEffects.Dust,
                DashEffect = KitEffects.DashTrail,
            })
            .With(new SwimmingController())
            .With(new Animator { Controller = AnimationController.Load(Controller) })
            .With(new StepSmoother())
            .Holding(
                Rig(out var flames),
                Parachute().Inactive().Into(out SceneObject parachute),
                Node("Feet").At(0, -Height / 2, 0).Into(out Transform feet),
                Node("Hold").At(0, 0.05f, 0.95f).Into(out Transform hold),
                KitEffects.Shadow(0.62f));

        controller = hero.Require<MovementCharacterController>();
        (controller.PlayerAnimator, controller.LowZonePosition) = (hero.Require<Animator>(), feet);
        (controller.JetPackObject, controller.SlowFallObject) = (flames, parachute);
        // The carried object's spot lies 0.95 ahead of the middle, 0.55 beyond the capsule's
        // radius of 0.4.
        hero.Require<HoldObjects>().CarryPosition = hold;
        hero.Require<SwimmingController>().MovementCharacterController = controller;
        mobile = hero.Require<MobilePlayerInput>();
        return hero;
    }

    /// <summary>The parts that the controller's clips move, standing on the feet.</summary>
    private static SceneObject Rig(out SceneObject flames) => Node(
        "Rig",
        Node(
                "Body",
                Model("Torso", Torso()),
                Node("Head", Model("Face", Head())).At(0, 1.02f, 0.02f),
                Limb("Arm.L", -1).At(-0.43f, 0.72f, 0),
                Limb("Arm.R", 1).At(0.43f, 0.72f, 0),
                Flames().Inactive().Into(out flames).At(0, 0.42f, -0.5f))
            .At(0, 0.02f, 0),
        Foot("Foot.L").At(-0.19f, 0, 0.02f),
        Foot("Foot.R").At(0.19f, 0, 0.02f)).At(0, -Height / 2, 0);

    /// <summary>
    /// Merged before it is inked, so belly, tanks and strap share one outlining pass. The tanks sit
    /// at x = ±0.15, the same offsets as the two flames in Flames; move both together.
    /// </summary>
    private static Mesh Torso() => Mesh.Merge(
        Shapes.Ball(0.44f, 16).Stretched(1, 1.02f, 0.92f).Painted(KitLook.CyanDeep, KitLook.Cyan).Moved(0, 0.56f, 0),
        Shapes.Ball(0.28f, 12).Stretched(1, 1.1f, 0.5f).Painted(Color.Hex(0xD9FCFF)).Moved(0, 0.5f, 0.28f),
        Tank().Moved(-0.15f, 0.62f, -0.42f),
        Tank().Moved(0.15f, 0.62f, -0.42f),
        Shapes.SoftBox(0.5f, 0.16f, 0.1f, 0.04f).Painted(Color.Hex(0xC9700F)).Moved(0, 0.72f, -0.38f)).Inked();

    /// <summary>
    /// Built about its own middle: the barrel spans -0.21 to 0.21, the ball caps the upper end and
    /// the cone hangs from the lower one, so Torso can place it with a single move.
    /// </summary>
    private static Mesh Tank() => Mesh.Merge(
        Shapes.Cylinder(0.12f, 0.42f, 10).Painted(Color.Hex(0xFFAE1F), KitLook.Yellow).Moved(0, -0.21f, 0),
        Shapes.Ball(0.12f, 10).Painted(KitLook.Yellow).Moved(0, 0.21f, 0),
        Shapes.Cone(0.09f, 0.12f, 8).Rotated(180, 0, 0).Painted(KitLook.StoneSide).Moved(0, -0.21f, 0));

    /// <summary>
    /// Modelled around the centre of the skull, so that the Head node, which sits at that point,
    /// turns the whole face about it.
    /// </summary>
    private static Mesh Head()
    {
        // One eye serves both sides by being moved, not mirrored, so the glint, 0.02 to the side
        // of the middle, falls on the same side in both.
        var eye = Mesh.Merge(
            Shapes.Ball(0.1f, 10).Stretched(1, 1.25f, 0.6f).Painted(KitLook.White),
            Shapes.Ball(0.055f, 8).Stretched(1, 1.2f, 0.6f).Painted(KitLook.Ink).Moved(0, 0.01f, 0.05f),
            Shapes.Ball(0.018f, 6).Painted(KitLook.White).Unlit().Moved(0.02f, 0.04f, 0.085f));
        // Skull and antenna tip are inked one by one; inking the merged mesh instead would put an
        // outline around the eyes, cheeks and mouth too. The antenna starts at 0.32, below the
        // crown at 0.38 × 0.95 = 0.36, so no gap shows.
        return Mesh.Merge(
            Shapes.Ball(0.38f, 16).Stretched(1.08f, 0.95f, 1).Painted(KitLook.CyanDeep, KitLook.Cyan).Inked(),
            eye.Moved(-0.14f, 0.05f, 0.32f),
            eye.Moved(0.14f, 0.05f, 0.32f),
            Shapes.Ball(0.06f, 8).Stretched(1.3f, 0.6f, 0.4f).Painted(KitLook.Pink).Moved(-0.25f, -0.09f, 0.29f),
            Shapes.Ball(0.06f, 8).Stretched(1.3f, 0.6f, 0.4f).Painted(KitLook.Pink).Moved(0.25f, -0.09f, 0.29f),
            Shapes.Hoop(0.06f, 0.018f, 10).Rotated(90, 0, 0).Painted(KitLook.Ink).Stretched(1, 0.6f, 1).Moved(0, -0.12f, 0.36f),
            Shapes.Cylinder(0.025f, 0.25f, 6).Painted(KitLook.Ink).Moved(0, 0.32f, 0),
            Shapes.Ball(0.08f, 10).Painted(KitLook.Yellow).Inked().Moved(0, 0.6f, 0));
    }

    /// <summary>An arm hanging from its shoulder; <paramref name="side"/> is -1 on the left.</summary>
    private static SceneObject Limb(string name, float side) => Model(
        name,
        Shapes.Ball(0.12f, 10).Stretched(1, 1.7f, 1).Painted(KitLook.CyanDeep, KitLook.Cyan).Inked()
            .Rotated(0, 0, side * 12).Moved(side * 0.04f, -0.17f, 0));

    /// <summary>
    /// The flattened ball is 0.15 × 0.6 = 0.09 from middle to sole and is raised by 0.08, so the
    /// sole dips 0.01 below the node's origin, which is ground level for the rig.
    /// </summary>
    private static SceneObject Foot(string name) => Model(
        name,
        Shapes.Ball(0.15f, 10).Stretched(1, 0.6f, 1.35f).Painted(Color.Hex(0xA11A4A), KitLook.Red).Inked().Moved(0, 0.08f, 0.04f));

    /// <summary>Shown while the jetpack burns: two flames, and smoke left behind.</summary>
    private static SceneObject Flames() => Node(
        "Flames",
        Model("Fire", Mesh.Merge(Flame().Moved(-0.15f, 0, 0), Flame().Moved(0.15f, 0, 0))),
        Node("Smoke").With(new MeshParticles
        {
            Mesh = Shapes.Ball(0.5f, 8).Painted(Color.Hex(0xFFF3D6)),
            Rate = 40,
            Life = (0.3f, 0.55f),
            Size = (0.12f, 0.24f),
            Radius = 0.12f,
            Rise = (-4, -2.5f),
            Spread = 0.4f,
        }).At(0, -0.35f, 0));

    private static Mesh Flame() => Mesh.Merge(
        Shapes.Cone(0.1f, 0.42f, 8).Rotated(180, 0, 0).Painted(Color.Hex(0xFF5C24)).Unlit(),
        Shapes.Cone(0.06f, 0.26f, 8).Rotated(180, 0, 0).Painted(KitLook.Yellow).Unlit().Moved(0, -0.02f, 0));

    /// <summary>Opens above the head.</summary>
    private static SceneObject Parachute()
    {
        // The sine of four times the angle changes sign every 45 degrees, which makes eight
        // sectors in turn pink and white: at 30 degrees sin 120° is positive, so pink; at 60
        // degrees sin 240° is negative, so white.
        var canopy = Shapes.Lathe(24, (1.25f, 0), (1.15f, 0.28f), (0.85f, 0.52f), (0.45f, 0.66f), (0, 0.7f))
            .Map(corner => corner with
            {
                Color = MathF.Sin(4 * MathF.Atan2(corner.Point.Z, corner.Point.X)) > 0 ? KitLook.Pink : KitLook.White,
            });
        var line = Shapes.Cylinder(0.012f, 1.3f, 4).Painted(KitLook.Ink);
        // Each line leans out by 38 degrees first and is then turned about the upright axis to 45,
        // 135, 225 or 315 degrees; in the other order all four would lean the same way.
        var lines = Mesh.Merge(Enumerable.Range(0, 4).Select(i =>
            line.Rotated(0, 0, 38).Rotated(0, 45 + 90 * i, 0)));
        // The second canopy is turned inside out so that the cloth is also seen from below, and
        // lies 0.01 lower so that the two surfaces don't coincide.
        return Model("Parachute", Mesh.Merge(canopy.Inked().Moved(0, 1.0f, 0), canopy.InsideOut().Moved(0, 0.99f, 0), lines))
            .At(0, 0.55f, -0.1f);
    }
}
