namespace ArrowDuel.Engine;

/// <summary>How a button shows that it is pressed or disabled.</summary>
public enum ButtonFeedback { Tint, None }

/// <summary>Clicks when a graphic on or below its object is tapped.</summary>
public sealed class Button : Component, IPressable, IViewFilter
{
    private static readonly Color PressedTint = new(0.8f, 0.8f, 0.8f);
    private static readonly Color DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);

    private bool isPressed;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public ButtonFeedback Feedback { get; set; }

    /// <summary>Keys that press it, but only when a tap on its centre would.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>Runs the handlers, as a tap does.</summary>
    public void Click() => Clicked?.Invoke();

    void IPressable.OnPress(Pointer pointer) => isPressed = pointer.Button == PointerButton.Primary;

    void IPressable.OnRelease(Pointer pointer) => isPressed = false;

    void IPressable.OnTap(Pointer pointer)
    {
        if (Interactable && pointer.Button == PointerButton.Primary)
            Click();
    }

    UiView IViewFilter.Apply(UiView view) => Feedback == ButtonFeedback.Tint && (isPressed || !Interactable)
        ? view with { Tint = view.Tint * (Interactable ? PressedTint : DisabledTint) }
        : view;

    protected override void OnDisable() => isPressed = false;
}
