namespace ArrowDuel.Engine;

/// <summary>The state of the keys and fingers in this frame, for code that polls. Buttons get events instead.</summary>
public static class Input
{
    /// <summary>Units a second by which an axis follows its keys.</summary>
    private const float AxisSpeed = 3;

    /// <summary>The fingers in the order they came down. One that lifted stays for that frame.</summary>
    public static IReadOnlyList<Touch> Touches => Local.Touches;

    /// <summary>The direction held on W, A, S, D or the arrow keys; each part is -1, 0 or 1.</summary>
    public static Vector2 RawAxes => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    /// <summary><see cref="RawAxes"/>, smoothed. An axis that is reversed starts again from 0.</summary>
    public static Vector2 Axes => Local.Axes;

    private static State Local => Application.Local<State>();

    public static bool IsHeld(Key key) => (Local.Held & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame, even if it is up again.</summary>
    public static bool WasPressed(Key key) => (Local.Pressed & Bit(key)) != 0;

    internal static void BeginFrame()
    {
        var state = Local;
        state.Pressed = 0;
        state.Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < state.Touches.Count; i++)
            state.Touches[i] = state.Touches[i] with { Phase = TouchPhase.Still };
    }

    /// <summary>Takes an event in, and returns false for one that says nothing new.</summary>
    internal static bool Apply(InputEvent input)
    {
        var state = Local;
        switch (input.Kind)
        {
            case InputKind.KeyDown when !IsHeld(input.Key):
                state.Held |= Bit(input.Key);
                state.Pressed |= Bit(input.Key);
                return true;
            case InputKind.KeyUp when IsHeld(input.Key):
                state.Held &= ~Bit(input.Key);
                return true;
            case InputKind.KeyDown or InputKind.KeyUp:
                return false;
            default:
                if (input.Kind != InputKind.Wheel && input.Button == PointerButton.Primary)
                    Track(state.Touches, input);
                return true;
        }
    }

    internal static void SmoothAxes()
    {
        var state = Local;
        var wanted = RawAxes;
        state.Axes = new Vector2(Follow(state.Axes.X, wanted.X), Follow(state.Axes.Y, wanted.Y));

        static float Follow(float value, float wanted)
        {
            var from = value * wanted < 0 ? 0 : value;
            var step = AxisSpeed * Time.UnscaledDelta;
            return from + Math.Clamp(wanted - from, -step, step);
        }
    }

    /// <summary>A window that loses focus never hears the keys and buttons come up.</summary>
    internal static void ReleaseAll()
    {
        Local.Held = 0;
        Local.Touches.Clear();
    }

    private static void Track(List<Touch> touches, InputEvent input)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != input.Finger)
            index--;

        var phase = index >= 0 ? touches[index].Phase : TouchPhase.Ended;
        var next = (input.Kind, phase) switch
        {
            (InputKind.PointerDown, _) => TouchPhase.Began,
            (InputKind.PointerUp, _) => TouchPhase.Ended,
            (_, TouchPhase.Still) => TouchPhase.Moved,
            _ => phase,
        };
        if (index >= 0)
            touches[index] = new Touch(input.Finger, input.Point, next);
        else if (next == TouchPhase.Began)
            touches.Add(new Touch(input.Finger, input.Point, next));
    }

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;

    private static ulong Bit(Key key) => 1UL << (int)key;

    private sealed class State
    {
        public readonly List<Touch> Touches = [];
        public ulong Held, Pressed;
        public Vector2 Axes;
    }
}
