namespace PlatformCharacterController;

/// <summary>Turns a press on its object into a request that lasts exactly one frame, however long the press.</summary>
public sealed class FramePulse : Component, IPressable
{
    /// <summary>Given true before the frame steps, and false after them.</summary>
    public event Action<bool>? Changed;

    void IPressable.OnPress(Pointer pointer) => Changed?.Invoke(pointer.Button == PointerButton.Primary);

    protected override void OnLateFrame() => Changed?.Invoke(false);

    protected override void OnDisable() => Changed?.Invoke(false);
}
