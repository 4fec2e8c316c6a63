namespace ArrowDuel.Engine;

/// <summary>
/// A component that paints. Under a canvas it is drawn in tree order and can catch touches; elsewhere the main camera
/// draws it by <see cref="Order"/>, at <see cref="Camera.PixelsPerUnit"/> design pixels to the unit.
/// </summary>
public abstract class Graphic : Component, IHasMaterials
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Whether a touch inside its rectangle stops here, however transparent it is.</summary>
    public bool CatchesTouches { get; set; }

    /// <summary>Outside a canvas, higher is further in front; equals keep their order in the scene.</summary>
    public int Order { get; set; }

    public Material?[] TakeOwnMaterials() => [Material = Material?.Copy()];

    internal void Draw(DrawList target, in Matrix3x2 toScreen, Rect bounds, Rect clip, Color inherited)
    {
        var tint = inherited * Color * (Material?.Tint ?? Color.White);
        if (tint.A <= 0)
            return;

        try
        {
            target.Attribute(this);
            Paint(new Brush(target, toScreen, clip, tint, Material), bounds);
        }
        catch (Exception error)
        {
            Log.Unhandled($"drawing {Owner}", error);
        }
    }

    /// <param name="brush">Already placed, tinted and clipped.</param>
    /// <param name="bounds">The object's rectangle.</param>
    protected abstract void Paint(in Brush brush, Rect bounds);
}
