namespace ArrowDuel.Engine;

/// <summary>
/// Scrolls its content, which hangs from the top of its object, by drag and wheel. A flung list coasts, and one pulled
/// past an end springs back.
/// </summary>
public sealed class ScrollList : Component, IPressable, IDraggable
{
    private const float NotchLength = 260;

    // Rates are per second, of an exponential decay.
    private const float Friction = 2.5f;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 20;

    /// <summary>The share of a drag past an end that the content follows.</summary>
    private const float Give = 0.35f;

    public SceneObject content = null!;

    private (float PointerY, float Offset)? grip;
    private float lastOffset;
    private float speed;
    private float? wheelGoal;

    /// <summary>How far it is scrolled from the top, in design pixels.</summary>
    public float Offset
    {
        get => content.Rect.Position.Y;
        set => content.Rect.Position = content.Rect.Position with { Y = value };
    }

    private float Range => MathF.Max(0, content.Rect.Bounds.Height - Owner.Rect.Bounds.Height);

    void IPressable.OnPress(Pointer pointer) => Halt();

    void IDraggable.OnDragStart(Pointer pointer)
    {
        Halt();
        grip = (Owner.Rect.FromScreen(pointer.Point).Y, Offset);
    }

    void IDraggable.OnDrag(Pointer pointer)
    {
        if (grip is not { } held)
            return;

        var pulled = held.Offset + Owner.Rect.FromScreen(pointer.Point).Y - held.PointerY;
        Offset = float.Lerp(InRange(pulled), pulled, Give);
    }

    void IDraggable.OnDragEnd(Pointer pointer) => grip = null;

    void IDraggable.OnWheel(float notches)
    {
        speed = 0;
        wheelGoal = (wheelGoal ?? Offset) - notches * NotchLength;
    }

    protected override void OnDisable() => Halt();

    protected override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        if (grip is not null)
            speed = float.Lerp(speed, (Offset - lastOffset) / seconds, Decayed(SpeedSmoothing, seconds));
        else if (wheelGoal is { } goal)
            GlideTo(InRange(goal), seconds);
        else
            Coast(seconds);
        lastOffset = Offset;
    }

    private static float Decayed(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private float InRange(float offset) => Math.Clamp(offset, 0, Range);

    private void Halt() => (grip, speed, wheelGoal) = (null, 0, null);

    private void GlideTo(float goal, float seconds)
    {
        Offset = float.Lerp(Offset, goal, Decayed(SpringRate, seconds));
        wheelGoal = MathF.Abs(Offset - goal) > 0.5f ? goal : null;
        if (wheelGoal is null)
            Offset = goal;
    }

    private void Coast(float seconds)
    {
        var next = Offset + speed * seconds;
        var inRange = InRange(next);
        speed = MathF.Abs(speed) < 5 ? 0 : speed * (1 - Decayed(next == inRange ? Friction : 2 * SpringRate, seconds));
        Offset = MathF.Abs(next - inRange) < 0.5f ? inRange : float.Lerp(next, inRange, Decayed(SpringRate, seconds));
    }
}
