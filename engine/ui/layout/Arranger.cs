namespace ArrowDuel.Engine;

/// <summary>
/// A component that sets rectangles. Its canvas calls it, parents first, after a rectangle, a parent or an active
/// state has changed somewhere in the canvas, and at no other time.
/// </summary>
public abstract class Arranger : Component
{
    /// <summary>Asks for a new layout after a change that the canvas can't see.</summary>
    public void Invalidate() => Canvas.Invalidate(Owner);

    internal void ArrangeGuarded()
    {
        try
        {
            Arrange();
        }
        catch (Exception error)
        {
            Log.Unhandled($"the layout of {Owner}", error);
        }
    }

    protected abstract void Arrange();

    protected override void OnEnable() => Invalidate();
}
