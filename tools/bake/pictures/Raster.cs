/*
 * Holds an image as a row-major array of colours, the form in which pictures are padded, packed
 * and saved. Paint brings in what Skia draws, Generate builds the new rasters of Desaturated and
 * Padded pixel by pixel, and Paste alters the raster it is called on.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace ArrowDuel.Bake.Pictures;

/// <summary>A rectangle of pixels with straight alpha, clear to begin with.</summary>
internal sealed class Raster(int width, int height)
{
    private readonly SKColor[] pixels = new SKColor[width * height];

    public int Width => width;

    public int Height => height;

    public bool IsOpaque => pixels.All(pixel => pixel.Alpha == byte.MaxValue);

    public ref SKColor this[int x, int y] => ref pixels[y * width + x];

    public static Raster Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        var raster = new Raster(width, height);
        // Skia draws on premultiplied pixels here, and Pixels hands them back as straight colours.
        bitmap.Pixels.CopyTo(raster.pixels, 0);
        return raster;
    }

    public Raster Desaturated() => Generate(width, height, (x, y) =>
    {
        var colour = this[x, y];
        // The weights add up to 1, so white stays 255, while pure red becomes 76.
        var luma = (byte)MathF.Round(0.299f * colour.Red + 0.587f * colour.Green + 0.114f * colour.Blue);
        return new SKColor(luma, luma, luma, colour.Alpha);
    });

    /// <summary>Grown on every side by repeating its edge or, for a tile, by going on from the far one.</summary>
    public Raster Padded(int margin, bool wrap)
    {
        return Generate(width + 2 * margin, height + 2 * margin, (x, y) => this[Inside(x, width), Inside(y, height)]);

        // With margin 2 and length 10, padded 0 reads pixel 8 when wrapping and pixel 0 when
        // clamping. Adding margin * length keeps the dividend from going negative, as % would then
        // give a negative index.
        int Inside(int padded, int length) =>
            wrap ? (padded - margin + margin * length) % length : Math.Clamp(padded - margin, 0, length - 1);
    }

    /// <summary>
    /// Overwrites without blending. The source must fit within the width, or its rows would run on
    /// into the next row.
    /// </summary>
    public void Paste(Raster source, SKPointI at)
    {
        for (var y = 0; y < source.Height; y++)
            Array.Copy(source.pixels, y * source.Width, pixels, (at.Y + y) * width + at.X, source.Width);
    }

    public void SavePng(string path)
    {
        // An SKColor is a 32-bit ARGB number, which lies in little-endian memory as blue, green,
        // red, alpha.
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, zLibLevel: 7))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static Raster Generate(int width, int height, Func<int, int, SKColor> colourAt)
    {
        var raster = new Raster(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                raster[x, y] = colourAt(x, y);
        return raster;
    }
}
