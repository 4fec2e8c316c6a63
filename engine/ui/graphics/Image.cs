namespace ArrowDuel.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle; a picture's border keeps its size.</summary>
    Stretch,

    /// <summary>As large as fits without distortion, centred.</summary>
    Contain,

    Tile,
}

/// <summary>A picture in a rectangle, or with no picture a plain colour.</summary>
public sealed class Image : Graphic
{
    public Image() => CatchesTouches = true;

    public Picture? Picture { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The share of its width that shows, from the left.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    protected override void Paint(in Brush brush, Rect bounds)
    {
        var picture = Picture ?? Picture.White;
        var area = Fit == ImageFit.Contain ? Contained(picture.Size, bounds) : bounds;
        var window = area.Part(new Rect(Vector2.Zero, new Vector2(Fill, 1)));
        if (Fit == ImageFit.Tile && Picture is not null)
            brush.PaintTiled(picture, window);
        else
            brush.PaintSliced(picture, area, window);
    }

    private static Rect Contained(Vector2 size, Rect bounds) =>
        Rect.Around(bounds.Centre, size * MathF.Min(bounds.Width / size.X, bounds.Height / size.Y));
}
