namespace ArrowDuel.Engine;

/// <summary>Tells when a finger comes down on its object and when it lifts, for controls that can't wait for a tap.</summary>
public sealed class HoldButton : Component, IPressable
{
    private bool isHeld;

    /// <summary>Given whether it is now held. Disabling it lets go.</summary>
    public event Action<bool>? Changed;

    void IPressable.OnPress(Pointer pointer) => Hold(isHeld || pointer.Button == PointerButton.Primary);

    void IPressable.OnRelease(Pointer pointer) => Hold(isHeld && pointer.Button != PointerButton.Primary);

    protected override void OnDisable() => Hold(false);

    private void Hold(bool held)
    {
        if (isHeld == held)
            return;

        isHeld = held;
        Changed?.Invoke(held);
    }
}
