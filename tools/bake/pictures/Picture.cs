using SkiaSharp;

namespace ArrowDuel.Bake.Pictures;

/// <summary>One entry of an atlas, before it is rendered. Lengths are in design pixels.</summary>
/// <param name="Name">Its name within the atlas.</param>
/// <param name="Draw">Draws it on a clear canvas whose origin is its top left corner.</param>
internal sealed record Picture(string Name, SKSize Size, Action<SKCanvas> Draw)
{
    private const float DefaultDensity = 0.75f;

    /// <summary>Page pixels to the design pixel.</summary>
    public float Density { get; init; } = DefaultDensity;

    /// <summary>The left, top, right and bottom margins that nine-slicing does not stretch.</summary>
    public IReadOnlyList<float>? Border { get; init; }

    /// <summary>From the top left corner; the game takes the centre when there is none.</summary>
    public SKPoint? Pivot { get; init; }

    /// <summary>Whether the atlas also holds a desaturated copy.</summary>
    public bool HasGrey { get; init; }

    /// <summary>Whether it repeats without a seam, so that its padding must wrap round.</summary>
    public bool IsTile { get; init; }

    public static Picture Of(string name, Drawing drawing, string font) =>
        new(name, drawing.ViewBox.Size, canvas => drawing.Draw(canvas, font))
        {
            Density = drawing.Numbers("data-density", 1)?[0] ?? DefaultDensity,
            Border = drawing.Numbers("data-border", 4),
            Pivot = drawing.Numbers("data-pivot", 2) is [var x, var y] ? new SKPoint(x, y) : null,
            HasGrey = drawing.Flag("data-grey"),
            IsTile = drawing.Flag("data-tile"),
        };

    public Raster Render() => Raster.Paint(Pixels(Size.Width), Pixels(Size.Height), canvas =>
    {
        canvas.Scale(Pixels(Size.Width) / Size.Width, Pixels(Size.Height) / Size.Height);
        Draw(canvas);
    });

    private int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * Density));
}
