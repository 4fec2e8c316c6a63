namespace ArrowDuel.Engine;

/// <summary>
/// A picture from outside the layouts, stretched over the rectangle as it is; blank until it has one.
/// </summary>
public sealed class RawImage : Graphic
{
    public Picture? Picture { get; set; }

    protected override void Paint(in Brush brush, Rect bounds)
    {
        if (Picture is not null)
            brush.Paint(Picture, bounds, Rect.Unit);
    }
}
