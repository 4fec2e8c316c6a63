/*
 * Builds the canvas over the course and connects it to the hero and the camera, both of which must
 * exist beforehand. Build creates the HelpUI and InputSwitch components before the tree, because
 * the helpers store the nodes they make straight into the fields of those two, and attaches them
 * to the canvas afterwards. Touch buttons send their presses to the hero's MobilePlayerInput or to
 * the camera through three kinds of binding: a plain call, a held state and a pulse of one frame.
 */
using PlatformCharacterController;

namespace ArrowDuel.Layouts;

/// <summary>
/// What lies over the course: the keys, or the on-screen controls in their place; the fuel; the button that swaps
/// the two ways of playing; and the fade.
/// </summary>
internal static class KitOverlay
{
    /// <summary>
    /// Sizes and offsets in the overlay are measured on a canvas of this size.
    /// </summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>
    /// Display text only, in order from top to bottom: editing a row changes the hint, not the key
    /// that is bound. KeyList is sized for exactly these eight rows.
    /// </summary>
    private static readonly (string Keys, string Action)[] KeyRows =
    [
        ("W A S D", "Move"),
        ("Space", "Jump, twice in the air"),
        ("F", "Dash"),
        ("X", "Jetpack, while held"),
        ("R", "Parachute, in the air"),
        ("K", "Pick up, put down"),
        ("Q E", "Turn the camera"),
        ("Esc", "Start again"),
    ];

    /// <summary>
    /// The player goes to both HelpUI and InputSwitch, while mobile and camera serve only the touch
    /// controls.
    /// </summary>
    public static SceneObject Build(MovementCharacterController player, MobilePlayerInput mobile, TopDownCamera camera)
    {
        var help = new HelpUI { Player = player };
        var swap = new InputSwitch { Player = player };
        // The arguments are evaluated first, so KeyList, TouchControls and the fuel and caption
        // labels are already in their fields when help and swap are attached.
        var overlay = Node(
                "Overlay",
                KeyList().Into(out swap.KeyList),
                TouchControls(mobile, camera).Into(out swap.TouchControls),
                FuelGauge(help),
                SwapButton(swap))
            .With(new Canvas { DesignSize = DesignSize })
            .With(new LoadScene())
            .With(help)
            .With(swap);
        // Has to wait for the finished canvas, since the LoadScene component is created inside the
        // chain and is looked up from there.
        help.LoadSceneScript = overlay.Require<LoadScene>();
        return overlay;
    }

    /// <summary>
    /// The eight rows fill the panel exactly: 8 × 54 plus 7 gaps of 4 is 460, which is the height
    /// of 520 less two insets of 30. Another row needs 58 more. In width, 150 + 14 + 330 = 494 fits
    /// the row's 500.
    /// </summary>
    private static SceneObject KeyList() => Node(
            "Keys",
            Picture("ui/panels/panel").Filling(),
            Column(4, KeyRows.Select(row => Row(
                    14,
                    Node(
                            "Key",
                            Picture("ui/controls/key").Filling(),
                            Label(new Text { Value = row.Keys, Size = 30, Color = KitLook.Ink }).Filling(new Insets(6, 4, 6, 10)))
                        .Sized(150, 54),
                    Label(new Text { Value = row.Action, Size = 32, Color = KitLook.White, OutlineColor = KitLook.Ink, Align = TextAlign.Left })
                        .Sized(330, 54))
                .Sized(500, 54))).Filling(new Insets(30, 30, 30, 30)))
        .Sized(560, 520).Scaled(0.72f).Top(220).Left(232);

    /// <summary>
    /// The caption is fixed; only the second label is handed to help, and its "0" is just the
    /// starting text.
    /// </summary>
    private static SceneObject FuelGauge(HelpUI help) => Node(
            "Fuel",
            Picture("ui/panels/pill").Filling().Tinted(KitLook.Orange),
            Label(new Text { Value = "FUEL", Size = 34, Color = KitLook.White, OutlineColor = KitLook.Ink }).Sized(120, 60).Left(95),
            Label(new Text { Value = "0", Size = 56, Color = KitLook.White, OutlineColor = KitLook.Ink }).Sized(130, 70).Right(80)
                .Into(out help.JetPackFuel))
        .Sized(320, 100).Top(80).Right(190);

    /// <summary>
    /// Takes the very switch that Build later attaches, since both the click handler and the
    /// Caption field belong to that instance. Tab works as well as a press.
    /// </summary>
    private static SceneObject SwapButton(InputSwitch swap) => Node(
            "Swap input",
            Picture("ui/buttons/purple").Filling(),
            Label(new Text { Value = "Use touch", Size = 38, Color = KitLook.White, OutlineColor = KitLook.Ink })
                .Filling(new Insets(20, 10, 20, 20)).Into(out swap.Caption))
        .AsButton(Key.Tab).Calls(swap.Swap)
        .Sized(330, 110).Top(80);

    /// <summary>
    /// The jetpack needs to hear both press and release, so it is bound with WhileHeld, as are the
    /// camera turns; the parachute gets a pulse at each press, and jump, dash and carry are plain
    /// calls. The stick is stored on the hero's input, so this must run with the same instance that
    /// sits on the hero.
    /// </summary>
    private static SceneObject TouchControls(MobilePlayerInput mobile, TopDownCamera camera) => Node(
        "Touch controls",
        Stick().Into(out mobile.MobileJoystick).Sized(340, 340).Bottom(230).Left(260),
        Round("Jump", "round_green", 200).Calls(mobile.MakeJump).Bottom(170).Right(200),
        Round("Dash", "round_cyan", 160).Calls(mobile.MakeDash).Bottom(380).Right(150),
        Round("Jetpack", "round_yellow", 160).WhileHeld(mobile.ActiveJetPack).Bottom(160).Right(420),
        Round("Parachute", "round_red", 160).Pulsing(mobile.ActiveParachute).Bottom(370).Right(360),
        Round("Carry", "round_purple", 160).Calls(mobile.DropOrCarryOnButton).Bottom(560).Right(180),
        Turn("Turn left", "icons/previous").WhileHeld(camera.MobileToLeft).Top(80).Left(110),
        Turn("Turn right", "icons/next").WhileHeld(camera.MobileToRight).Top(80).Left(260));

    /// <summary>
    /// The component is made first because its knob field is filled by the child, while the base
    /// image sits on the node itself. The size comes from the caller.
    /// </summary>
    private static SceneObject Stick()
    {
        var stick = new Joystick { Travel = 110 };
        return Node("Joystick", Picture("ui/controls/joystick_knob").Sized(150, 150).Named("Knob").Into(out stick.knob))
            .With(new Image { Picture = Assets.Picture("ui/controls/joystick_base"), Fit = ImageFit.Contain })
            .With(stick);
    }

    /// <summary>
    /// The name is also the caption, and its text scales with the button: 200 / 5.2 gives about 38,
    /// 160 gives about 31. The bottom inset of 22 against 8 at the top lifts the caption 7 above
    /// the middle.
    /// </summary>
    private static SceneObject Round(string name, string picture, float size) => Node(
            name,
            Picture($"ui/buttons/{picture}").Filling(),
            Label(new Text { Value = name, Size = size / 5.2f, Color = KitLook.White, OutlineColor = KitLook.Ink })
                .Filling(new Insets(8, 8, 8, 22)))
        .AsButton()
        .Sized(size, size);

    /// <summary>
    /// Shows only an icon, so the name is not seen. The icon path starts below "ui/", whereas Round
    /// looks in "ui/buttons/".
    /// </summary>
    private static SceneObject Turn(string name, string icon) => Node(
            name,
            Picture("ui/buttons/round_purple").Filling(),
            Picture($"ui/{icon}").Sized(60, 60).At(0, 6))
        .AsButton()
        .Sized(120, 120);

    /// <summary>Tells whether it is held down.</summary>
    private static SceneObject WhileHeld(this SceneObject node, Action<bool> handler) =>
        node.With(new HoldButton()).Set<HoldButton>(button => button.Changed += handler);

    /// <summary>Asks for one frame at each press.</summary>
    private static SceneObject Pulsing(this SceneObject node, Action<bool> handler) =>
        node.With(new FramePulse()).Set<FramePulse>(pulse => pulse.Changed += handler);
}
