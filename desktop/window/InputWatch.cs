using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

/// <summary>
/// Hands on each of the window's events as SDL queues it, on the main thread. Polling once a frame would miss a click
/// that goes down and up between two frames, as a touchpad's does.
/// </summary>
internal sealed unsafe class InputWatch : IDisposable
{
    private readonly Func<Letterbox> letterbox;
    private readonly Action<InputEvent> send;
    private GCHandle self;

    // With no window manager a window may never be told that it has the focus.
    private bool isFocused = true;
    private bool isMinimised;

    public InputWatch(Func<Letterbox> letterbox, Action<InputEvent> send)
    {
        (this.letterbox, this.send) = (letterbox, send);
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));

        // An input method would swallow letter keys, or offer accents for one that is held.
        Sdl.StopTextInput();
    }

    public void Dispose()
    {
        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly]
    private static int Watch(nint state, SdlEvent* queued)
    {
        var watch = (InputWatch)GCHandle.FromIntPtr(state).Target!;
        if (watch.Translate(*queued) is { } input)
            watch.send(input);
        return 0;
    }

    /// <summary>Keys go by their place on the keyboard, so that W, A, S and D form a cross on every layout.</summary>
    private static Key? KeyAt(int scancode) => scancode switch
    {
        >= 4 and <= 29 => Key.A + (scancode - 4),
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        43 => Key.Tab,
        44 => Key.Space,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        224 => Key.LeftControl,
        225 => Key.LeftShift,
        _ => null,
    };

    private static PointerButton? ButtonOf(byte number) => number switch
    {
        1 => PointerButton.Primary,
        2 => PointerButton.Middle,
        3 => PointerButton.Secondary,
        _ => null,
    };

    private InputEvent? Translate(in SdlEvent e) => e.Type switch
    {
        SdlEventType.KeyDown when e.KeyRepeat == 0 && KeyAt(e.Scancode) is { } key => InputEvent.KeyDown(key),
        SdlEventType.KeyUp when KeyAt(e.Scancode) is { } key => InputEvent.KeyUp(key),
        SdlEventType.MouseMotion => InputEvent.Move(PointAt(e.MouseX, e.MouseY)),
        SdlEventType.MouseButtonDown when ButtonOf(e.MouseButton) is { } button =>
            InputEvent.Down(PointAt(e.MouseX, e.MouseY), button: button),
        SdlEventType.MouseButtonUp when ButtonOf(e.MouseButton) is { } button =>
            InputEvent.Up(PointAt(e.MouseX, e.MouseY), button: button),
        SdlEventType.MouseWheel => InputEvent.Wheel(PointAt(e.WheelMouseX, e.WheelMouseY), e.WheelNotches),
        SdlEventType.Window => FollowFocus(e.WindowChange),
        _ => null,
    };

    private Vector2 PointAt(int x, int y) => letterbox().ToScreen(x, y);

    private InputEvent? FollowFocus(SdlWindowChange change)
    {
        var wasActive = isFocused && !isMinimised;
        (isFocused, isMinimised) = change switch
        {
            SdlWindowChange.FocusGained => (true, false),
            SdlWindowChange.FocusLost => (false, isMinimised),
            SdlWindowChange.Minimized => (isFocused, true),
            SdlWindowChange.Maximized or SdlWindowChange.Restored => (isFocused, false),
            _ => (isFocused, isMinimised),
        };
        var isActive = isFocused && !isMinimised;
        return isActive == wasActive ? null : InputEvent.Focus(isActive);
    }
}
