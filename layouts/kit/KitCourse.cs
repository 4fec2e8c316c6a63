/*
 * Builds a practice course for a character controller out of generated meshes, colliders and
 * trigger zones. Build is the entry point: it gathers the objects of one method per station into a
 * single list, and Camera makes the camera that follows the hero. The ground's surface lies at
 * height 0, and stations are placed by hand on it, so moving one means checking its neighbours.
 * Ground and WaterPool both work from Pool, one leaving the hole and the other filling it. Start
 * fixes the camera, the respawn point and the start pad, and its height also serves the
 * teleporters. The mesh methods at the end only shape the pickups.
 */
using PlatformCharacterController;

namespace ArrowDuel.Layouts;

/// <summary>
/// The course, seen from the start: pickups across the middle; zones, crates and water in front; slopes, platforms
/// and the jump pad at the back; a fence all round, and below everything a catch that sends a faller back.
/// </summary>
internal static class KitCourse
{
    public const string SpringController = "Animators/KitSpring";

    /// <summary>
    /// The height is that of the character, not of the ground; what stands on the ground here takes
    /// only X and Z from it.
    /// </summary>
    public static readonly Vector3 Start = new(0, 0.85f, -9);

    /// <summary>Half the ground's width and depth.</summary>
    private const float HalfWidth = 24, HalfDepth = 14;

    /// <summary>The pool: from its corner nearest the start, and how far down its floor is.</summary>
    private static readonly (float X, float Z, float Width, float Depth, float Floor) Pool = (14, -12, 8, 8, -1.2f);

    /// <summary>
    /// Stands 9 above the start and 8.5 behind it. Looking down at 45°, the middle of the view
    /// meets the start's height 9 ahead, which is 0.5 past the start.
    /// </summary>
    public static SceneObject Camera(Transform hero) => Node("Main Camera")
        .At(Start.X, Start.Y + 9, Start.Z - 8.5f)
        .Tilted(45, 0)
        .With(new Camera { FieldOfView = 50, Background = KitLook.Sky })
        .With(new TopDownCamera { Target = hero, SeeForward = 1.2f })
        .With(new StepSmoother());

    public static IEnumerable<SceneObject> Build()
    {
        // Kept in a variable because it is used twice: as an object of the course and, through its
        // transform, as the target of the fall catch. It is 0.2 above Start, at 1.05, so that a
        // returning character arrives clear of the ground.
        var respawn = Node("Respawn").At(Start.X, Start.Y + 0.2f, Start.Z);
        return
        [
        Ground(),
        Fence(),
        respawn,
        FallCatch(respawn.Transform),
        StartPad(),
        .. SkillPickups(),
        .. Spawners(),
        .. SpeedZones(),
        .. Crates(),
        .. Slopes(),
        .. Platforms(),
        .. Teleporters(),
        .. WaterPool(),
        .. Scenery(),
        ];
    }

    /// <summary>
    /// What is seen and what is stood on are separate: the tiles, skirt and pool sides are drawn,
    /// while four unseen boxes carry the character. Both leave out the pool, so a change to one
    /// needs the same change in the other.
    /// </summary>
    private static SceneObject Ground()
    {
        // The pool spans x 14 to 22 and z -12 to -4. The four pieces fit round it without overlap:
        // all of the ground left of it, the part behind it, the strip to its right and the strip
        // in front, 1280 of the 1344 square units.
        var (x0, x1, z0, z1) = (Pool.X, Pool.X + Pool.Width, Pool.Z, Pool.Z + Pool.Depth);
        (float MinX, float MaxX, float MinZ, float MaxZ)[] pieces =
        [
            (-HalfWidth, x0, -HalfDepth, HalfDepth),
            (x0, HalfWidth, z1, HalfDepth),
            (x1, HalfWidth, -HalfDepth, z1),
            (x0, x1, -HalfDepth, z0),
        ];
        var tiles = new List<Mesh>();
        // Tiles are 2 by 2 and laid from the corner at (-24, -14), so the pool's edges must fall
        // on even numbers; otherwise the hole in the grass would not match the hole in the floor.
        for (var x = -HalfWidth; x < HalfWidth; x += 2)
        {
            for (var z = -HalfDepth; z < HalfDepth; z += 2)
            {
                // Tests the tile's near corner only, which is enough while the pool lines up with
                // the tiles. It drops 4 by 4 tiles.
                if (x >= x0 && x < x1 && z >= z0 && z < z1)
                    continue;
                // A chequerboard from the tile's column plus its row. The first tile gives -12 - 7
                // = -19, whose remainder is -1, so the test must be against 0: comparing with 1
                // would miss the odd sums below zero.
                var shade = (int)(MathF.Floor(x / 2) + MathF.Floor(z / 2)) % 2 == 0 ? KitLook.Grass : KitLook.DeepGrass;
                tiles.Add(Shapes.Tile(2, 2).Painted(shade).Moved(x + 1, 0, z + 1));
            }
        }
        var (earth, loam) = (Color.Hex(0x8A5A3A), Color.Hex(0xB98354));
        // Boards round the outside, from the surface down to -1.6. The front and back ones are 0.4
        // longer, so that they cover the ends of the side ones, which are 0.2 thick.
        var skirt = Mesh.Merge(
            Shapes.Box(2 * HalfWidth + 0.4f, 1.6f, 0.2f).Painted(earth, loam).Moved(0, -0.8f, HalfDepth + 0.1f),
            Shapes.Box(2 * HalfWidth + 0.4f, 1.6f, 0.2f).Painted(earth, loam).Moved(0, -0.8f, -HalfDepth - 0.1f),
            Shapes.Box(0.2f, 1.6f, 2 * HalfDepth).Painted(earth, loam).Moved(HalfWidth + 0.1f, -0.8f, 0),
            Shapes.Box(0.2f, 1.6f, 2 * HalfDepth).Painted(earth, loam).Moved(-HalfWidth - 0.1f, -0.8f, 0));
        var (sand, wet) = (KitLook.Sand, Color.Hex(0xC9B07A));
        // Linings from the surface down to the pool's floor at -1.2, set just inside the hole.
        // Floor is negative, hence the minus sign where a height is wanted.
        var poolSides = Mesh.Merge(
            Shapes.Box(0.1f, -Pool.Floor, Pool.Depth).Painted(wet, sand).Moved(x0 + 0.05f, Pool.Floor / 2, (z0 + z1) / 2),
            Shapes.Box(0.1f, -Pool.Floor, Pool.Depth).Painted(wet, sand).Moved(x1 - 0.05f, Pool.Floor / 2, (z0 + z1) / 2),
            Shapes.Box(Pool.Width, -Pool.Floor, 0.1f).Painted(wet, sand).Moved((x0 + x1) / 2, Pool.Floor / 2, z0 + 0.05f),
            Shapes.Box(Pool.Width, -Pool.Floor, 0.1f).Painted(wet, sand).Moved((x0 + x1) / 2, Pool.Floor / 2, z1 - 0.05f));
        // Each floor box is 1 thick and centred at -0.5, which puts its top at 0, level with the
        // grass.
        return Node(
            "Ground",
            [
                KitLook.Model("Grass", Mesh.Merge(tiles)),
                KitLook.Model("Earth", skirt),
                KitLook.Model("Pool sides", poolSides),
                .. pieces.Select(piece => Node("Floor")
                    .At((piece.MinX + piece.MaxX) / 2, -0.5f, (piece.MinZ + piece.MaxZ) / 2)
                    .With(new Collider { Volume = Volume.Box(piece.MaxX - piece.MinX, 1, piece.MaxZ - piece.MinZ) })),
            ]);
    }

    /// <summary>
    /// A low wooden fence round the ground, with an unseen wall above it that no jump clears. Only the jetpack goes
    /// over.
    /// </summary>
    private static SceneObject Fence()
    {
        // The rail is what shows, and the collider behind it goes on to 4.5. Both are centred at
        // half their height, so they stand on the ground.
        const float Rail = 1.4f, Wall = 4.5f;
        var (width, depth) = (2 * HalfWidth, 2 * HalfDepth);
        (Vector2 At, Vector2 Size)[] sides =
        [
            (new(0, HalfDepth), new(width, 0.4f)),
            (new(0, -HalfDepth), new(width, 0.4f)),
            (new(HalfWidth, 0), new(0.4f, depth)),
            (new(-HalfWidth, 0), new(0.4f, depth)),
        ];
        // The vectors are flat: their Y is a distance along the course's Z, for the place and the
        // size alike.
        return Node("Fence", sides.SelectMany(side => (SceneObject[])
        [
            KitLook.Block("Rail", new Vector3(side.Size.X, Rail, side.Size.Y), KitLook.Wood, KitLook.WoodSide)
                .At(side.At.X, Rail / 2, side.At.Y),
            Node("Wall").At(side.At.X, Wall / 2, side.At.Y)
                .With(new Collider { Volume = Volume.Box(side.Size.X, Wall, side.Size.Y) }),
        ]));
    }

    /// <summary>Whatever flies over the fence lands far below, and is sent back to the start.</summary>
    private static SceneObject FallCatch(Transform respawn) => Node("Fall catch")
        .At(0, -25, 0)
        .Zone(new Vector3(200, 10, 200))
        .With(new Teleport { TimeToControlPlayer = 0.6f, TeleportEffect = KitEffects.Beam, TeleportPosition = respawn });

    /// <summary>
    /// The ring lies at 0.04, just above the pad's top at 0.03; at the same height the two surfaces
    /// would flicker through each other.
    /// </summary>
    private static SceneObject StartPad() => Node(
            "Start",
            KitLook.Model("Pad", Shapes.Cylinder(1.5f, 0.03f, 24).Painted(KitLook.Sand)),
            KitLook.Model("Ring", Shapes.Disc(1.3f, 1.05f, 24).Painted(KitLook.Yellow).Unlit().Moved(0, 0.04f, 0)),
            KitLook.Sign("Kit course", "Try every station", KitLook.Purple).At(0, 0, 2.2f))
        .At(Start.X, 0, Start.Z);

    /// <summary>Each grants or takes away skills every time the character touches it.</summary>
    private static IEnumerable<SceneObject> SkillPickups()
    {
        (string Title, string Line, Color Color, Mesh Mesh, SkillPickup Pickup)[] pickups =
        [
            ("Jump", "Space jumps", KitLook.Green, Arrow(KitLook.Green, 1), new HandleJumpSkill { ActivateJump = true }),
            ("Double jump", "Space again in the air", KitLook.Green, Arrow(KitLook.Green, 2), new HandleDoubleJumpSkill { ActivateDoubleJump = true }),
            ("Dash", "F dashes ahead", KitLook.Cyan, Arrow(KitLook.Cyan, 1).Rotated(0, 0, -90), new HandelDashSkill { ActivateDash = true }),
            ("Jetpack", "Hold X to fly", KitLook.Orange, Tanks(), new HandleJetpackSkill { ActivateJetpack = true }),
            ("Parachute", "R opens it in the air", KitLook.Pink, Canopy(), new HandleSlowFall { ActivateSlowFall = true }),
            ("All skills", "Every skill on", KitLook.Yellow, Star(), new EnableDisableAllSkills { EnableAllSkills = true }),
            ("No skills", "Every skill off", KitLook.Red, Cross(), new EnableDisableAllSkills { EnableAllSkills = false }),
        ];
        // The place in the table sets the place in the row: 3.3 apart from x -20, so the seventh
        // stands at -0.2. An eighth would stand at 3.1, only 1.4 from the first spawner at 4.5.
        return pickups.Select((pickup, i) =>
        {
            // Set here for the whole row, so a new entry in the table needs only its skill.
            pickup.Pickup.Effect = KitEffects.Sparkle;
            return Pickup(pickup.Title, pickup.Mesh, pickup.Color).With(pickup.Pickup)
                .Holding(KitLook.Sign(pickup.Title, pickup.Line, pickup.Color).At(0, 0, 1.3f))
                .At(-20 + 3.3f * i, 0, 0);
        });
    }

    /// <summary>Fuel, sprints and inversions are used up on touch; their spawners bring them back.</summary>
    private static IEnumerable<SceneObject> Spawners()
    {
        (string Title, string Line, float X, Template Item)[] spawners =
        [
            ("Fuel", "+30 for the jetpack", 4.5f, new(() => Pickup("Fuel can", FuelCan(), KitLook.Red)
                .With(new Fuel { FuelValue = 30, Effect = KitEffects.Sparkle }))),
            ("Fuel", "+30 for the jetpack", 7.5f, new(() => Pickup("Fuel can", FuelCan(), KitLook.Red)
                .With(new Fuel { FuelValue = 30, Effect = KitEffects.Sparkle }))),
            ("Sprint", "+5 speed for 4 s", 11, new(() => Pickup("Sprint", Chevrons(), KitLook.Orange)
                .With(new Sprint { Effect = KitEffects.Sparkle }))),
            ("Dizzy", "Controls reversed 3 s", 15, new(() => Pickup("Dizzy", Swirl(), KitLook.Purple)
                .With(new InvertControls { Effect = KitEffects.Dizzy }))),
        ];
        // The spawner gets a recipe rather than an object: the template's function builds a pickup
        // when it is run, so nothing but the base and the sign is made here.
        return spawners.Select(spawner => Node(
                $"Spawner {spawner.Title}",
                KitLook.Model("Base", Shapes.Cylinder(0.75f, 0.12f, 20).Painted(KitLook.StoneSide, KitLook.Stone).Inked()),
                KitLook.Sign(spawner.Title, spawner.Line, KitLook.Orange).At(0, 0, 1.3f))
            .With(new SpawnItem { Item = spawner.Item })
            .At(spawner.X, 0, 0));
    }

    /// <summary>
    /// In each station the coloured patch only shows where the zone is. The zone is a child with
    /// the same width and depth, raised by 1 so that its 2 of height start at the ground. Patch,
    /// zone and the speed on the sign have to be changed together.
    /// </summary>
    private static IEnumerable<SceneObject> SpeedZones()
    {
        yield return Node(
                "Mud",
                KitLook.Patch("Puddles", 5, 5, Color.Hex(0x8A5A3A)),
                KitLook.Model("Spots", Mesh.Merge(
                    Shapes.Disc(0.5f, 0, 12).Painted(Color.Hex(0x6E4429)).Moved(-1.2f, 0.04f, 0.8f),
                    Shapes.Disc(0.7f, 0, 12).Painted(Color.Hex(0x6E4429)).Moved(1, 0.04f, -1),
                    Shapes.Disc(0.35f, 0, 12).Painted(Color.Hex(0x6E4429)).Moved(0.9f, 0.04f, 1.3f))),
                KitLook.Sign("Mud", "Speed 2 inside", Color.Hex(0x9A5A2A)).At(0, 0, 2.9f),
                Node("Zone").At(0, 1, 0).Zone(new Vector3(5, 2, 5)).With(new ChangeSpeedZone { ZoneSpeed = 2 }))
            .At(-19.5f, 0, -6.5f);
        // Five chevrons, 1.5 apart from -3 to 3, so they sit evenly on a strip that reaches from
        // -4 to 4. They point along X.
        yield return Node(
                "Boost",
                KitLook.Patch("Strip", 8, 2, KitLook.Cyan),
                KitLook.Model("Chevrons", Mesh.Merge(Enumerable.Range(0, 5).Select(i =>
                    Shapes.Face(new(-0.3f, 0, -0.5f), new(0.3f, 0, 0), new(-0.3f, 0, 0.5f), new(-0.05f, 0, 0))
                        .Painted(KitLook.White).Unlit().Moved(-3 + 1.5f * i, 0.04f, 0)))),
                KitLook.Sign("Boost", "Speed 10 inside", KitLook.CyanDeep).At(0, 0, 1.8f),
                Node("Zone").At(0, 1, 0).Zone(new Vector3(8, 2, 2)).With(new ChangeSpeedZone { ZoneSpeed = 10 }))
            .At(-10, 0, -8);
    }

    /// <summary>Loose crates to push, with the two ways of pushing, and crates to carry.</summary>
    private static IEnumerable<SceneObject> Crates()
    {
        yield return PushPad("Push: force", "Walking pushes with a force", false, KitLook.Green).At(4, 0, -6);
        yield return PushPad("Push: fixed", "Walking sets their speed", true, KitLook.Purple).At(4, 0, -10.5f);
        // A crate's origin is its centre, so 0.45, half its height, rests it on the ground.
        yield return Crate("Crate", KitLook.Wood).At(7, 0.45f, -6.5f);
        yield return Crate("Crate", KitLook.Wood).At(7.5f, 0.45f, -10);
        yield return Crate("Crate", KitLook.Wood).At(8, 0.45f, -8.2f);
        // These crates also sense the character: the zone is 2 wide round a crate of 0.9, so it
        // reaches 0.55 beyond each side.
        foreach (var (x, z) in new (float, float)[] { (11, -6), (11.4f, -8.5f), (10.8f, -11) })
        {
            // The body comes back through the out argument because LoadableObject must refer to
            // the very one that is attached to this crate.
            yield return Crate("Carry crate", KitLook.Yellow, out var body)
                .Zone(new Vector3(2, 1.6f, 2))
                .With(new LoadableObject { RigidBodyComponent = body, PopUpText = KitEffects.PickUpHint })
                .At(x, 0.45f, z);
        }
        yield return KitLook.Sign("Carry", "K picks up and puts down", KitLook.Yellow).At(12.5f, 0, -3.6f);
    }

    /// <summary>
    /// The flag picks the way of pushing, and the title and line only describe it, so the caller
    /// has to keep them in step: false for a force, true for a fixed speed.
    /// </summary>
    private static SceneObject PushPad(string title, string line, bool fixedMovement, Color color) => Node(
        title,
        KitLook.Patch("Pad", 2, 2, color),
        KitLook.Sign(title, line, color).At(-1.6f, 0, 0),
        Node("Zone").At(0, 1, 0).Zone(new Vector3(2, 2, 2)).With(new ObjectMovementType { FixedMovement = fixedMovement }));

    /// <summary>
    /// For crates whose body no other component needs.
    /// </summary>
    private static SceneObject Crate(string name, Color color) => Crate(name, color, out _);

    private static SceneObject Crate(string name, Color color, out RigidBody body)
    {
        var side = Color.Lerp(color, KitLook.WoodSide, 0.5f);
        // The planks are 0.94 long on a box of 0.9, so they stand out by 0.02 on each side. The
        // collider keeps to 0.9 and ignores them.
        var planks = Shapes.Box(0.94f, 0.16f, 0.94f).Painted(side);
        var mesh = Mesh.Merge(
            Shapes.SoftBox(0.9f, 0.9f, 0.9f, 0.06f).Painted(side, color),
            planks.Moved(0, 0.32f, 0),
            planks.Moved(0, -0.32f, 0),
            Shapes.Box(0.16f, 0.94f, 0.94f).Painted(side).Moved(0.32f, 0, 0),
            Shapes.Box(0.16f, 0.94f, 0.94f).Painted(side).Moved(-0.32f, 0, 0)).Inked();
        body = new RigidBody { Mass = 1, Friction = 0.6f };
        return KitLook.Model(name, mesh)
            .With(new Collider { Volume = Volume.Box(0.9f, 0.9f, 0.9f) })
            .With(body)
            .With(new StepSmoother())
            .Holding(KitEffects.Shadow(0.55f));
    }

    /// <summary>A walkable slope of 40° and one too steep at 50°, each up to a ledge.</summary>
    private static IEnumerable<SceneObject> Slopes()
    {
        yield return Slope("40° slope", "Walk up and stand", 40, KitLook.Green).At(-19, 0, 5);
        yield return Slope("50° slope", "Too steep: you slide", 50, KitLook.Red).At(-13, 0, 5);
    }

    /// <summary>
    /// Builds a ramp that rises to 2.5 and a ledge of that height behind it. The origin is the foot
    /// of the ramp, which climbs along Z.
    /// </summary>
    private static SceneObject Slope(string title, string line, float degrees, Color color)
    {
        const float Rise = 2.5f, Width = 3, Thickness = 0.5f;
        var angle = float.DegreesToRadians(degrees);
        // The rise is the side opposite the angle: the sine gives the ramp's length and the
        // tangent its run over the ground. At 40° that is about 3.89 and 2.98, at 50° about 3.26
        // and 2.10.
        var (length, run) = (Rise / MathF.Sin(angle), Rise / MathF.Tan(angle));
        // The ledge takes what the run leaves of 7, about 4.02 at 40° and 4.90 at 50°. The 5 is
        // the Z at which Slopes puts both, so both ledges end at 12; a slope placed elsewhere
        // would end elsewhere.
        var (top, ledge) = (Color.Lerp(KitLook.Stone, color, 0.35f), 12 - run - 5);
        // Starts from the middle of the walking surface and goes half the thickness inwards,
        // against the surface's normal. Without that the box's centre line would join the ground
        // to the ledge, and its top would stick out above both. At 40° the centre comes to about
        // (0, 1.06, 1.65).
        var middle = new Vector3(0, Rise / 2, run / 2) - new Vector3(0, MathF.Cos(angle), -MathF.Sin(angle)) * Thickness / 2;
        // A positive tilt looks down, as the camera's does, so the angle is negated to raise the
        // far end.
        return Node(
            title,
            KitLook.Block("Ramp", new Vector3(Width, Thickness, length), top, KitLook.StoneSide)
                .At(middle.X, middle.Y, middle.Z).Tilted(-degrees, 0),
            KitLook.Block("Ledge", new Vector3(Width, Rise, ledge), KitLook.Stone, KitLook.StoneSide)
                .At(0, Rise / 2, run + ledge / 2),
            KitLook.Sign(title, line, color).At(-2.2f, 0, -0.6f));
    }

    /// <summary>Two kinds of ride, and a pad that launches the character onto a tower.</summary>
    private static IEnumerable<SceneObject> Platforms()
    {
        // The two ledges are 1 high, where the ride begins and ends.
        yield return KitLook.Block("Ledge", new Vector3(2, 1, 3), KitLook.Stone, KitLook.StoneSide).At(-8, 0.5f, 9);
        yield return KitLook.Block("Ledge", new Vector3(2, 1, 3), KitLook.Stone, KitLook.StoneSide).At(4, 0.5f, 9);
        // At 0.8 with a thickness of 0.4 its top is at 1, level with the ledges. It starts 0.1
        // clear of the first ledge. The body is kinematic and has no gravity, so that Cruise moves
        // it and it doesn't fall.
        yield return KitLook.Block("Moving platform", new Vector3(2.6f, 0.4f, 2.6f), KitLook.Yellow, Color.Hex(0xC9700F))
            .Tagged(Tags.Platform)
            .With(new RigidBody { IsKinematic = true, HasGravity = false })
            .With(new Cruise { Route = new Vector3(7.4f, 0, 0), TripTime = 3.5f, RestTime = 1.5f })
            .At(-5.6f, 0.8f, 9);
        yield return KitLook.Sign("Moving platform", "Jump on for a ride", KitLook.Yellow).At(-2, 0, 6.4f);

        // The cylinder's mesh grows up from its origin, so it is lowered by half its height to
        // centre it on the node; at 0.25 the disc then spans 0 to 0.5. The purple cross lies 0.02
        // above the top and makes the turning visible.
        yield return Node(
                "Turning platform",
                KitLook.Model("Disc", Mesh.Merge(
                    Shapes.Cylinder(2.5f, 0.5f, 28).Painted(KitLook.StoneSide, KitLook.Stone).Inked().Moved(0, -0.25f, 0),
                    Shapes.Tile(0.6f, 4.2f).Painted(KitLook.Purple).Moved(0, 0.27f, 0),
                    Shapes.Tile(4.2f, 0.6f).Painted(KitLook.Purple).Moved(0, 0.27f, 0))))
            .Tagged(Tags.Platform)
            .With(new Collider { Volume = Volume.Cylinder(2.5f, 0.5f) })
            .With(new RigidBody { IsKinematic = true, HasGravity = false })
            .With(new Cruise { Spin = 40 })
            .At(10, 0.25f, 9);
        yield return KitLook.Sign("Turning platform", "Stand on it and turn", KitLook.Purple).At(10, 0, 5.8f);

        // Both are made ahead of the tree because they refer to each other across it: the launcher
        // sits on the trigger, and the animator it plays sits on the pad above.
        var launcher = new JumpingPlatform();
        var spring = new Animator { Controller = AnimationController.Load(SpringController) };
        launcher.PlatformAnimator = spring;
        // The trigger is 1.2 high round 0.9, so it begins at 0.3, right at the top of the base.
        yield return Node(
                "Jump pad",
                KitLook.Block("Base", new Vector3(2, 0.3f, 2), KitLook.Stone, KitLook.StoneSide).At(0, 0.15f, 0),
                KitLook.Model("Spring", Mesh.Merge(
                    Shapes.Cylinder(0.8f, 0.12f, 20).Painted(KitLook.Green).Inked().Moved(0, 0.08f, 0),
                    Shapes.Disc(0.55f, 0.3f, 20).Painted(KitLook.White).Unlit().Moved(0, 0.21f, 0))).At(0, 0.3f, 0),
                Node("Trigger").At(0, 0.9f, 0).Zone(new Vector3(1.6f, 1.2f, 1.6f)).With(launcher),
                KitLook.Sign("Jump pad", "Launches 4 high", KitLook.Green).At(-1.8f, 0, -0.5f))
            .With(spring)
            .At(16, 0, 7);
        // The top is at 3.4, which leaves 0.6 to spare under the launch height given on the sign.
        // The tower starts 2 behind the pad's edge.
        yield return KitLook.Block("Tower", new Vector3(3, 3.4f, 3), KitLook.Stone, KitLook.StoneSide).At(16, 1.7f, 11.5f);
    }

    /// <summary>Two pads that send the character to each other.</summary>
    private static IEnumerable<SceneObject> Teleporters()
    {
        // The arrival points are made first, since each pad needs the transform of the other
        // side's. They lie 2.5 or more from the pad beside them, outside its zone, so that an
        // arriving character isn't sent straight back.
        var west = Node("Arrival west").At(-18.3f, Start.Y + 0.2f, -12);
        var east = Node("Arrival east").At(19, Start.Y + 0.2f, 2.5f);
        yield return west;
        yield return east;
        yield return TeleportPad("Teleporter", "To the far corner", east.Transform).At(-21, 0, -11.5f);
        yield return TeleportPad("Teleporter", "Back to the start side", west.Transform).At(21.5f, 0, 2.5f);
    }

    /// <summary>
    /// The zone is 1.4 square, and its corners, about 0.99 from the middle, stay inside the pad's
    /// radius of 1.1: standing next to the pad doesn't set it off.
    /// </summary>
    private static SceneObject TeleportPad(string title, string line, Transform destination) => Node(
            title,
            KitLook.Model("Pad", Mesh.Merge(
                Shapes.Cylinder(1.1f, 0.14f, 24).Painted(KitLook.StoneSide, KitLook.Stone).Inked(),
                Shapes.Disc(0.9f, 0, 24).Painted(Color.Hex(0xB595FF)).Unlit().Moved(0, 0.15f, 0))),
            KitLook.Model("Glow", Shapes.Hoop(0.8f, 0.05f, 24).Painted(KitLook.Purple).Unlit())
                .With(new Cruise { Route = new Vector3(0, 1.4f, 0), TripTime = 1.2f }).At(0, 0.3f, 0),
            Node("Sparks").With(new MeshParticles
            {
                Mesh = Shapes.Ball(0.5f, 6).Painted(KitLook.White).Unlit(),
                Rate = 10,
                Life = (0.8f, 1.2f),
                Size = (0.08f, 0.14f),
                Radius = (0.2f, 0.8f),
                Rise = (1, 2),
            }).At(0, 0.2f, 0),
            KitLook.Sign(title, line, KitLook.Purple).At(0, 0, 1.5f))
        .Zone(new Vector3(1.4f, 2, 1.4f))
        .With(new Teleport { StartTeleport = 0.35f, TimeToControlPlayer = 0.8f, TeleportEffect = KitEffects.Beam, TeleportPosition = destination });

    /// <summary>A sunken pool, with a ramp to walk out by.</summary>
    private static IEnumerable<SceneObject> WaterPool()
    {
        // With the pool as set, the middle is at (18, 0, -8).
        var (x, z, width, depth, floor) = Pool;
        var middle = new Vector3(x + width / 2, 0, z + depth / 2);
        // The block is 1 thick and centred half of that below the floor's level, so its top is at
        // -1.2.
        yield return KitLook.Block("Pool floor", new Vector3(width, 1, depth), KitLook.Sand, Color.Hex(0xC9B07A))
            .At(middle.X, floor - 0.5f, middle.Z);
        const float Slope = 24, Thickness = 0.4f;
        var angle = float.DegreesToRadians(Slope);
        // The same triangle as in Slope, going down by 1.2: at 24° the run is about 2.70 and the
        // length about 2.95, so the ramp meets the floor near x 16.7.
        var (run, length) = (-floor / MathF.Tan(angle), -floor / MathF.Sin(angle));
        // Again the middle of the surface, moved half the thickness inwards. This ramp falls along
        // X, so its normal leans that way, and the centre comes to about (15.27, -0.78).
        var ramp = new Vector3(x + run / 2, floor / 2, middle.Z) - new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0) * Thickness / 2;
        // The negative turn about Z lowers the far end. The ramp takes the full depth of the pool,
        // so its left side can be walked out of anywhere.
        yield return KitLook.Block("Pool ramp", new Vector3(length, Thickness, depth), KitLook.Sand, Color.Hex(0xC9B07A))
            .At(ramp.X, ramp.Y, ramp.Z).Tilted(0, 0, -Slope);
        yield return KitLook.Model("Water", Shapes.Tile(width, depth).Painted(KitLook.Water).Unlit())
            .At(middle.X, -0.35f, middle.Z);
        // The zone that counts as water is apart from the surface that is drawn. It spans -1.2 to
        // -0.25, ending 0.1 above the drawn water at -0.35, and the tag is what marks it.
        yield return Node("Water").Tagged(Tags.Water).At(middle.X, (floor - 0.25f) / 2, middle.Z)
            .Zone(new Vector3(width, -floor - 0.25f, depth));
        yield return KitLook.Sign("Water", "Swim across", KitLook.CyanDeep).At(middle.X + 2, 0, z + depth + 0.8f);
    }

    /// <summary>Trees round the edge.</summary>
    private static IEnumerable<SceneObject> Scenery()
    {
        // One tree is modelled at scale 1 and stretched for each spot.
        var tree = Mesh.Merge(
            Shapes.Cylinder(0.22f, 1.1f, 8).Painted(KitLook.WoodSide, KitLook.Wood).Inked(),
            Shapes.Ball(1, 12).Stretched(1, 0.9f, 1).Painted(Color.Hex(0x2F9E44), Color.Hex(0x8CE06A)).Inked().Moved(0, 1.7f, 0),
            Shapes.Ball(0.65f, 10).Painted(Color.Hex(0x35B04C), Color.Hex(0xA5EE7E)).Inked().Moved(0.5f, 2.4f, 0.1f));
        (float X, float Z, float Scale)[] spots =
        [
            (-22.5f, 12.5f, 1.1f), (-22.5f, -3, 0.9f), (-16, 12.5f, 0.8f), (-1, 12.5f, 1.2f), (7, 12.5f, 0.9f),
            (21.5f, 12.5f, 1.1f), (22.5f, -12.5f, 1), (-12, 12.6f, 0.8f), (-22.5f, 4, 1),
        ];
        // The collider grows with the tree: at scale 1.2 it has a radius of 0.48 and a height of
        // 4.8. It is wider than the trunk but narrower than the crown, so the character can walk
        // under the leaves.
        var trees = spots.Select(spot => KitLook.Model("Tree", tree.Stretched(spot.Scale)).At(spot.X, 0, spot.Z)
            .With(new Collider { Volume = Volume.Cylinder(0.4f * spot.Scale, 4 * spot.Scale) }));
        return [.. trees, Flowers(), .. Clouds()];
    }

    /// <summary>
    /// Tufts of flowers wherever no station stands; they stop nothing. Each tuft is a model of its own, so that those
    /// out of sight are not drawn.
    /// </summary>
    private static SceneObject Flowers()
    {
        // Fewer colours than tufts, so the index below wraps round.
        Color[] petals = [KitLook.Pink, KitLook.Yellow, KitLook.White, Color.Hex(0xB595FF)];
        (float X, float Z)[] tufts =
        [
            (-22, -13), (-15, -12.6f), (-6, -12.4f), (-3, -11.5f), (3, -13), (6, -12.8f), (13, -13.2f),
            (-23, -1), (-23, 8), (-9, 3), (2, 3.5f), (-16, -2.5f), (13, 3.5f), (22.8f, 8), (22.8f, -2),
            (5, 12.8f), (-5, 12.6f), (-19, 12.8f), (12, 13), (23, 13),
        ];
        // Three flowers to a tuft, numbered j, while i numbers the tuft; both go into the angle
        // and the colour, so that neighbours in the list differ without any randomness.
        return Node("Flowers", tufts.Select((tuft, i) => KitLook.Model("Tuft", Mesh.Merge(Enumerable.Range(0, 3).Select(j =>
        {
            // Steps of 2.1 radians are close to a third of a circle, which spreads the three
            // flowers evenly at 0.35 from the middle; adding i turns the whole tuft.
            var (x, z) = (0.35f * MathF.Cos(2.1f * j + i), 0.35f * MathF.Sin(2.1f * j + i));
            // The colours are three in a row from the list: tuft 3 takes entries 3, 0 and 1.
            return Mesh.Merge(
                Shapes.Cylinder(0.025f, 0.3f, 4).Painted(Color.Hex(0x2F9E44)),
                Shapes.Ball(0.09f, 6).Painted(petals[(i + j) % petals.Length]).Moved(0, 0.33f, 0),
                Shapes.Ball(0.04f, 4).Painted(KitLook.Yellow).Moved(0, 0.38f, 0.05f)).Moved(x, 0, z);
        }))).At(tuft.X, 0, tuft.Z)));
    }

    /// <summary>Clouds that drift slowly round the course, and below it.</summary>
    private static IEnumerable<SceneObject> Clouds()
    {
        var puff = Shapes.Ball(1, 10).Painted(Color.Hex(0xDDEBFF), KitLook.White);
        // Three stretched copies of one ball make a single mesh, which all the clouds then use.
        var cloud = Mesh.Merge(puff.Stretched(1.8f, 1, 1.3f), puff.Moved(1.4f, 0.3f, 0.2f), puff.Stretched(1.2f).Moved(-1.3f, 0.2f, -0.3f));
        (float X, float Y, float Z, float Drift)[] clouds = [(-32, -3, 6, 5), (31, -4, -4, 6), (8, -6, 24, 7), (-14, -4, 22, 6), (30, -2, 14, 5)];
        // Each cloud starts beyond the ground's edge and drifts along X only: the one at -32 with
        // a drift of 5 gets to -27, still short of the edge at -24.
        return clouds.Select(each => KitLook.Model("Cloud", cloud).At(each.X, each.Y, each.Z)
            .With(new Cruise { Route = new Vector3(each.Drift, 0, 0), TripTime = 20 }));
    }

    /// <summary>An object that floats and turns above a glowing ring, and senses the character.</summary>
    private static SceneObject Pickup(string name, Mesh mesh, Color glow) => Node(
            name,
            KitLook.Model("Ring", Shapes.Disc(0.8f, 0.6f, 24).Painted(glow).Unlit().Moved(0, 0.04f, 0)),
            KitLook.Model("Item", mesh.Stretched(1.4f)).At(0, 1, 0)
                .With(new Cruise { Route = new Vector3(0, 0.25f, 0), TripTime = 0.9f, Spin = 90 }))
        .Zone(new Vector3(1.4f, 2.2f, 1.4f));

    /// <summary>Flat arrows that point up, one above the other.</summary>
    private static Mesh Arrow(Color color, int count) => Mesh.Merge(Enumerable.Range(0, count).Select(i =>
        Shapes.Prism(
                0.18f,
                new(0, 0.4f), new(0.4f, -0.05f), new(0.16f, -0.05f), new(0.16f, -0.45f),
                new(-0.16f, -0.45f), new(-0.16f, -0.05f), new(-0.4f, -0.05f))
            .Painted(color).Inked().Moved(0, 0.5f * i - 0.25f * (count - 1), 0)));

    /// <summary>
    /// Two tanks with a cone under each. The cones are turned over before they are moved; turned
    /// afterwards, they would swing about the origin and end up above.
    /// </summary>
    private static Mesh Tanks() => Mesh.Merge(
        Shapes.Cylinder(0.16f, 0.55f, 12).Painted(Color.Hex(0xFFAE1F), KitLook.Yellow).Moved(-0.18f, -0.3f, 0),
        Shapes.Cylinder(0.16f, 0.55f, 12).Painted(Color.Hex(0xFFAE1F), KitLook.Yellow).Moved(0.18f, -0.3f, 0),
        Shapes.Cone(0.12f, 0.3f, 8).Rotated(180, 0, 0).Painted(KitLook.Red).Moved(-0.18f, -0.3f, 0),
        Shapes.Cone(0.12f, 0.3f, 8).Rotated(180, 0, 0).Painted(KitLook.Red).Moved(0.18f, -0.3f, 0)).Inked();

    /// <summary>
    /// The pairs are radius and height, from the rim at 0.55 up to the closed top at 0.35, swept
    /// round in 16 steps. The ball hangs below as the load.
    /// </summary>
    private static Mesh Canopy() => Mesh.Merge(
        Shapes.Lathe(16, (0.55f, 0), (0.45f, 0.2f), (0.25f, 0.32f), (0, 0.35f)).Painted(KitLook.Pink, KitLook.White).Inked(),
        Shapes.Ball(0.12f, 8).Painted(KitLook.Cyan).Moved(0, -0.4f, 0));

    /// <summary>
    /// Five cones from one centre, a fifth of a circle (72°) apart. Turning about Z keeps the star
    /// upright, facing the start.
    /// </summary>
    private static Mesh Star() => Mesh.Merge(Enumerable.Range(0, 5).Select(i =>
        Shapes.Cone(0.16f, 0.45f, 6).Rotated(0, 0, 72 * i).Painted(KitLook.Yellow))).Inked();

    /// <summary>
    /// One bar made twice and turned 45° each way.
    /// </summary>
    private static Mesh Cross() => Mesh.Merge(
        Shapes.SoftBox(0.8f, 0.2f, 0.2f, 0.06f).Painted(KitLook.Red).Rotated(0, 0, 45),
        Shapes.SoftBox(0.8f, 0.2f, 0.2f, 0.06f).Painted(KitLook.Red).Rotated(0, 0, -45)).Inked();

    /// <summary>
    /// The label stands at -0.145, a hair in front of the can's face at -0.14, so that it isn't
    /// hidden in it. It is on the side that faces the start.
    /// </summary>
    private static Mesh FuelCan() => Mesh.Merge(
        Shapes.SoftBox(0.5f, 0.62f, 0.28f, 0.06f).Painted(Color.Hex(0xC21A3A), KitLook.Red),
        Shapes.Cylinder(0.07f, 0.14f, 8).Painted(KitLook.Yellow).Moved(0.14f, 0.31f, 0),
        Shapes.Hoop(0.12f, 0.03f, 10).Rotated(90, 0, 0).Painted(Color.Hex(0xC21A3A)).Moved(-0.08f, 0.36f, 0),
        Shapes.Tile(0.3f, 0.3f).Rotated(-90, 0, 0).Painted(KitLook.Yellow).Moved(0, 0, -0.145f)).Inked();

    /// <summary>
    /// The fourth point is pulled in to -0.12, which notches the back and makes an arrowhead of the
    /// outline. The two stand at -0.05 and 0.2.
    /// </summary>
    private static Mesh Chevrons() => Mesh.Merge(Enumerable.Range(0, 2).Select(i =>
        Shapes.Prism(0.18f, new(-0.3f, 0.3f), new(0.1f, 0), new(-0.3f, -0.3f), new(-0.12f, 0))
            .Painted(KitLook.Orange).Moved(0.25f * i - 0.05f, 0, 0))).Inked();

    /// <summary>
    /// Hoops lie flat as made, so a quarter turn about X stands them up, one inside the other round
    /// the ball.
    /// </summary>
    private static Mesh Swirl() => Mesh.Merge(
        Shapes.Hoop(0.32f, 0.07f, 16).Rotated(90, 0, 0).Painted(KitLook.Purple),
        Shapes.Hoop(0.16f, 0.06f, 12).Rotated(90, 0, 0).Painted(KitLook.Pink),
        Shapes.Ball(0.07f, 8).Painted(KitLook.White)).Inked();
}
