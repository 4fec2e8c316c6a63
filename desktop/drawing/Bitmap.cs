using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

/// <summary>
/// Rows of pixels from the top, red in the low byte. They lie outside the managed heap, so that the megabytes of a
/// page go back to the system as soon as the graphics device has its copy.
/// </summary>
internal sealed unsafe class Bitmap(int width, int height) : IDisposable
{
    private uint* first = (uint*)NativeMemory.Alloc((nuint)(width * height), sizeof(uint));

    public int Width => width;

    public int Height => height;

    public Span<uint> Pixels => first is null ? throw new ObjectDisposedException(null) : new(first, width * height);

    /// <summary>Multiplies each pixel's colour by its opacity.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Premultiply()
    {
        foreach (ref var pixel in Pixels)
        {
            var alpha = pixel >> 24;
            if (alpha == 255)
                continue;

            pixel = alpha << 24 | Scale(pixel >> 16, alpha) << 16 | Scale(pixel >> 8, alpha) << 8 | Scale(pixel, alpha);
        }

        static uint Scale(uint channel, uint alpha) => ((byte)channel * alpha + 127) / 255;
    }

    public void Dispose()
    {
        NativeMemory.Free(first);
        first = null;
    }
}
