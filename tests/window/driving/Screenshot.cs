using System.Buffers.Binary;

namespace ArrowDuel.Testing.Window;

/// <summary>A picture of the screen, in 8-bit red, green and blue, from the top left.</summary>
public sealed class Screenshot(int width, int height, uint[] pixels)
{
    public int Width => width;

    public int Height => height;

    /// <summary>0xRRGGBB.</summary>
    public uint At(int x, int y) => pixels[(y * width) + x] & 0xFFFFFF;

    /// <summary>The rectangle of this picture with the given top left corner and size.</summary>
    public Screenshot Part(int left, int top, int partWidth, int partHeight)
    {
        var part = new uint[partWidth * partHeight];
        for (var y = 0; y < partHeight; y++)
            Array.Copy(pixels, ((top + y) * width) + left, part, y * partWidth, partWidth);
        return new Screenshot(partWidth, partHeight, part);
    }

    /// <summary>Reads the dump format that an X server writes, for 24-bit colour in 32-bit pixels.</summary>
    public static Screenshot FromXwd(ReadOnlySpan<byte> file)
    {
        var (headerSize, width, height) = ((int)Field(file, 0), (int)Field(file, 4), (int)Field(file, 5));
        var (lsbFirst, bitsPerPixel) = (Field(file, 7) == 0, Field(file, 11));
        var (bytesPerLine, colours) = ((int)Field(file, 12), (int)Field(file, 19));
        if (bitsPerPixel != 32)
            throw new InvalidDataException($"The screen has {bitsPerPixel} bits a pixel, not 32.");

        var pixels = new uint[width * height];
        var data = file[(headerSize + (colours * 12))..];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var word = data.Slice((y * bytesPerLine) + (4 * x), 4);
                pixels[(y * width) + x] = lsbFirst
                    ? BinaryPrimitives.ReadUInt32LittleEndian(word)
                    : BinaryPrimitives.ReadUInt32BigEndian(word);
            }
        }
        return new Screenshot(width, height, pixels);
    }

    private static uint Field(ReadOnlySpan<byte> header, int index) =>
        BinaryPrimitives.ReadUInt32BigEndian(header[(4 * index)..]);
}
