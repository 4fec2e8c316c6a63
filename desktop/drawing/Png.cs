/*
 * Read loads the whole file and turns the faults it expects into a ContentException that names the
 * path. Decode checks the header, has JoinImageChunks gather the compressed data within the same
 * array, then inflates one row at a time into the bitmap. Unfilter restores each row in place from
 * the finished row above it, so rows must be handled from the top down.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

/// <summary>
/// Reads the one kind of PNG that is baked: 8-bit RGBA, not interlaced. It inflates straight into the bitmap, where a
/// general decoder would hold three copies of a page.
/// </summary>
internal static class Png
{
    private const int PixelSize = 4;
    /// <summary>
    /// At this limit a bitmap takes 4096 * 4096 * 4 = 67108864 bytes, so sizes and offsets stay
    /// well within an int.
    /// </summary>
    private const int LongestSide = 4096;

    /// <summary>
    /// The order is the format's own: the byte before each row is cast straight to this.
    /// </summary>
    private enum Filter { None, Sub, Up, Average, Paeth }

    /// <exception cref="ContentException">The file is missing, damaged or of another kind.</exception>
    public static Bitmap Read(string path)
    {
        // A file cut short makes the slicing throw an ArgumentException, hence its place in the
        // filter.
        try
        {
            return Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException || error.IsFileFault())
        {
            throw new ContentException($"{path} can't be read: {error.Message}");
        }
    }

    private static Bitmap Decode(byte[] file)
    {
        // The header must be read before JoinImageChunks, which writes over the start of the file.
        var width = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16));
        var height = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20));
        var isPlain = file.AsSpan(24) is [8, 6, 0, 0, 0, ..];
        if (!isPlain || width is < 1 or > LongestSide || height is < 1 or > LongestSide)
            throw new InvalidDataException($"It is not a plain 8-bit RGBA PNG of at most {LongestSide} pixels a side.");

        using var rows = new ZLibStream(JoinImageChunks(file), CompressionMode.Decompress);
        var bitmap = new Bitmap(width, height);
        // The first row has none above it, and the format counts that as zeros.
        Span<byte> above = new byte[width * PixelSize];
        for (var y = 0; y < height; y++)
        {
            // A view into the bitmap, not a copy, so unfiltering it finishes the pixels
            // themselves.
            var row = MemoryMarshal.AsBytes(bitmap.Pixels.Slice(y * width, width));
            var filter = (Filter)rows.ReadByte();
            rows.ReadExactly(row);
            Unfilter(filter, row, above);
            above = row;
        }
        return bitmap;
    }

    /// <summary>Moves the image chunks' content together, over the start of the file.</summary>
    private static MemoryStream JoinImageChunks(byte[] file)
    {
        var joined = 0;
        for (var chunk = file.AsSpan(8); !chunk.IsEmpty;)
        {
            // A chunk is a 4-byte length, a 4-byte name, the content and a 4-byte checksum.
            // Content of 100 bytes therefore means a step of 112.
            var content = chunk.Slice(8, BinaryPrimitives.ReadInt32BigEndian(chunk));
            if (chunk[4..].StartsWith("IDAT"u8))
            {
                // The joined data always ends before the chunks still to be read, since each
                // chunk's 12 extra bytes are left out.
                content.CopyTo(file.AsSpan(joined));
                joined += content.Length;
            }
            chunk = chunk[(content.Length + 12)..];
        }
        return new MemoryStream(file, 0, joined);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(Filter filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case Filter.None:
                break;
            case Filter.Sub:
                // The first pixel has no left neighbour and stays as it is. Later bytes add the
                // one restored 4 places back, wrapping at 256.
                for (var i = PixelSize; i < row.Length; i++)
                    row[i] += row[i - PixelSize];
                break;
            case Filter.Up:
                for (var i = 0; i < row.Length; i++)
                    row[i] += above[i];
                break;
            case Filter.Average:
                // The sum is made as an int, so 200 and 100 give 150 rather than wrapping before
                // the halving.
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i < PixelSize ? 0 : row[i - PixelSize]) + above[i]) / 2);
                break;
            case Filter.Paeth:
                for (var i = 0; i < row.Length; i++)
                    row[i] += i < PixelSize ? above[i] : Paeth(row[i - PixelSize], above[i], above[i - PixelSize]);
                break;
            default:
                throw new InvalidDataException("Its pixels are damaged.");
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - corner, with ties going to left, then up. For
    /// left 100, up 120 and corner 110 the estimate is 110; the distances are 10, 10 and 0, so
    /// corner wins.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte Paeth(byte left, byte up, byte corner)
    {
        var toLeft = Math.Abs(up - corner);
        var toUp = Math.Abs(left - corner);
        var toCorner = Math.Abs(left + up - 2 * corner);
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }
}
