namespace ArrowDuel.Engine;

/// <summary>A finger or mouse button at a screen point.</summary>
public readonly record struct Pointer(Vector2 Point, PointerButton Button = PointerButton.Primary);

/// <summary>A component that hears presses on its object, or on graphics below it that nothing nearer hears.</summary>
public interface IPressable
{
    void OnPress(Pointer pointer) { }

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    void OnRelease(Pointer pointer) { }

    /// <summary>The press ended on the object, and never became a drag.</summary>
    void OnTap(Pointer pointer) { }
}

/// <summary>A component that takes over a press on or below its object once the pointer has moved a little.</summary>
public interface IDraggable
{
    void OnDragStart(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);

    void OnWheel(float notches) { }
}
