namespace ArrowDuel.Engine;

/// <summary>An on-screen stick: it tilts towards a finger on its rectangle, and springs back when let go.</summary>
public sealed class Joystick : Component, IPressable, IDraggable
{
    /// <summary>The tilt below which it reads as centred, so that a resting thumb moves nothing.</summary>
    private const float DeadZone = 0.15f;

    public SceneObject knob = null!;

    private Vector2 tilt;

    /// <summary>How far the knob goes at full tilt, in design pixels.</summary>
    public float Travel { get; set; } = 100;

    /// <summary>From -1 to 1, to the right.</summary>
    public float Horizontal => tilt.X;

    /// <summary>From -1 to 1, upwards.</summary>
    public float Vertical => tilt.Y;

    void IPressable.OnPress(Pointer pointer) => Follow(pointer);

    void IPressable.OnRelease(Pointer pointer) => Tilt(Vector2.Zero);

    void IDraggable.OnDragStart(Pointer pointer) => Follow(pointer);

    void IDraggable.OnDrag(Pointer pointer) => Follow(pointer);

    void IDraggable.OnDragEnd(Pointer pointer) => Tilt(Vector2.Zero);

    protected override void OnDisable() => Tilt(Vector2.Zero);

    private void Follow(Pointer pointer)
    {
        var reach = (Owner.Rect.FromScreen(pointer.Point) - Owner.Rect.Bounds.Centre) / Travel;
        Tilt(reach / MathF.Max(1, reach.Length()));
    }

    private void Tilt(Vector2 to)
    {
        tilt = to.Length() < DeadZone ? Vector2.Zero : to;
        knob.Rect.Position = to * Travel;
    }
}
