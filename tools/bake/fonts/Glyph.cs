using ArrowDuel.Bake.Pictures;
using SkiaSharp;

namespace ArrowDuel.Bake.Fonts;

/// <summary>One character at one size, in white: as it is, and grown to lie behind itself as an outline.</summary>
internal sealed record Glyph(char Character, Glyph.Layer Fill, Glyph.Layer Outline)
{
    private const float OutlineReachInEms = 0.09f;

    /// <summary>Null for a blank. Drawn from the glyph's path, which hinting never touches.</summary>
    public static Glyph? Of(char character, SKFont font)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(character));
        return path is null || path.IsEmpty
            ? null
            : new Glyph(character, Layer.Of(path, reach: 0), Layer.Of(path, OutlineReachInEms * font.Size));
    }

    /// <param name="Left">From the pen on the baseline to the raster's left edge.</param>
    /// <param name="Top">From the baseline up to the raster's top edge.</param>
    internal sealed record Layer(Raster Raster, int Left, int Top)
    {
        private const int ClearMargin = 1;

        public static Layer Of(SKPath path, float reach)
        {
            var margin = reach + ClearMargin;
            var bounds = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, margin, margin), outwards: true);
            var raster = Raster.Paint(bounds.Width, bounds.Height, canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPath(path, paint);
                if (reach == 0)
                    return;
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.StrokeWidth = 2 * reach;
                canvas.DrawPath(path, paint);
            });
            return new Layer(raster, bounds.Left, -bounds.Top);
        }

        public int[] MetricsOn(Page page) => [.. page.RectOf(Raster), Left, Top];
    }
}
