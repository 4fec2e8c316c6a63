namespace ArrowDuel.Engine.Headless;

// Each of these runs the frames that it needs to take effect.
public partial class HeadlessHost
{
    /// <summary>Sends events that all fall within one frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Application.Send(input);
        Step();
    }

    public void Tap(Vector2 point) => Send(InputEvent.Down(point), InputEvent.Up(point));

    /// <summary>Taps where an object's centre is, which hits whatever is in front there.</summary>
    public void Tap(SceneObject node) => Tap(CentreOf(node));

    public void Tap(Component component) => Tap(component.Owner);

    /// <summary>Taps the last button of that name that a tap can reach.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public void Tap(string name) => Tap(ReachableButtons().FindLast(button => button.Owner.Name == name)
        ?? throw new InvalidOperationException(
            $"No \"{name}\" among {string.Join(", ", ReachableButtons().Select(button => button.Owner.Name))}."));

    /// <summary>The buttons that a tap on their centre would reach.</summary>
    public List<Button> ReachableButtons() => Scenes.FindAllActive<Button>()
        .FindAll(button => Raycast.Front(CentreOf(button.Owner))?.Owner.FindAbove<Button>() == button);

    /// <summary>Presses a key and lets go.</summary>
    public void Press(Key key) => Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));

    public void Hold(Key key) => Send(InputEvent.KeyDown(key));

    public void Release(Key key) => Send(InputEvent.KeyUp(key));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(InputEvent.Down(from));
        for (var i = 1; i <= frames; i++)
            Send(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
        Send(InputEvent.Up(to));
    }

    public void SetFocus(bool focused) => Send(InputEvent.Focus(focused));

    public void Resize(int width, int height)
    {
        Display.Current.Size = new Vector2(width, height);
        Step();
    }

    private static Vector2 CentreOf(SceneObject node)
    {
        Canvas.LayOutAll();
        return node.Rect.ScreenArea.Centre;
    }
}
