namespace ArrowDuel.Engine;

public enum InputKind { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, FocusGained, FocusLost }

/// <summary>A finger counts as the primary button.</summary>
public enum PointerButton { Primary, Secondary, Middle }

/// <summary>One thing that the player did. Points are screen points (see <see cref="Display"/>).</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Point { get; private init; }

    /// <summary>Tells fingers apart; the mouse is finger 0.</summary>
    public int Finger { get; private init; }

    public PointerButton Button { get; private init; }

    /// <summary>Of the wheel; positive is away from the player, which scrolls towards the top.</summary>
    public float Notches { get; private init; }

    public Key Key { get; private init; }

    public static InputEvent Down(Vector2 point, int finger = 0, PointerButton button = PointerButton.Primary) =>
        new(InputKind.PointerDown) { Point = point, Finger = finger, Button = button };

    public static InputEvent Move(Vector2 point, int finger = 0) =>
        new(InputKind.PointerMove) { Point = point, Finger = finger };

    public static InputEvent Up(Vector2 point, int finger = 0, PointerButton button = PointerButton.Primary) =>
        new(InputKind.PointerUp) { Point = point, Finger = finger, Button = button };

    public static InputEvent Wheel(Vector2 point, float notches) =>
        new(InputKind.Wheel) { Point = point, Notches = notches };

    /// <summary>A key that is already down is ignored, so auto-repeat presses nothing.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    /// <summary>A minimised window counts as out of focus.</summary>
    public static InputEvent Focus(bool focused) => new(focused ? InputKind.FocusGained : InputKind.FocusLost);
}
