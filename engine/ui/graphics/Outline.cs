namespace ArrowDuel.Engine;

/// <summary>A sliced frame or glow around its rectangle, shown while the component is enabled.</summary>
public sealed class Outline : Graphic
{
    public Picture Picture { get; set; } = Picture.White;

    /// <summary>How far it reaches past each edge.</summary>
    public float Reach { get; set; } = 8;

    protected override void Paint(in Brush brush, Rect bounds) =>
        brush.PaintSliced(Picture, bounds.Grown(Reach), bounds.Grown(Reach));
}
