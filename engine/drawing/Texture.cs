using System.Buffers.Binary;

namespace ArrowDuel.Engine;

/// <summary>A PNG file. The engine knows only its size; the host reads the pixels and premultiplies them.</summary>
public sealed class Texture
{
    private Texture(string? filePath, int width, int height) => (FilePath, Width, Height) = (filePath, width, height);

    /// <summary>One white pixel, which the host makes itself.</summary>
    public static Texture White { get; } = new(null, 1, 1);

    /// <summary>Null for <see cref="White"/>.</summary>
    public string? FilePath { get; }

    public int Width { get; }

    public int Height { get; }

    internal static Texture Load(string file) => Assets.Read(file, stream =>
    {
        Span<byte> head = stackalloc byte[24];
        Span<byte> lastChunk = stackalloc byte[4];
        stream.ReadExactly(head);
        stream.Seek(-8, SeekOrigin.End);
        stream.ReadExactly(lastChunk);
        if (!head[1..].StartsWith("PNG"u8) || !lastChunk.SequenceEqual("IEND"u8))
            throw new InvalidDataException("It is not a whole PNG file.");

        var width = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
        return new Texture(Assets.PathOf(file), width, BinaryPrimitives.ReadInt32BigEndian(head[20..]));
    });

    /// <summary>The texture coordinates of pixels given as x, y, width and height from the top left.</summary>
    internal Rect Region(float x, float y, float width, float height)
    {
        var size = new Vector2(Width, Height);
        return new Rect(new Vector2(x, y + height) / size, new Vector2(x + width, y) / size);
    }

    internal Rect Region(ContentValue pixels) =>
        Region(pixels[0].Float, pixels[1].Float, pixels[2].Float, pixels[3].Float);
}
