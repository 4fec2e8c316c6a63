using System.Buffers.Binary;

namespace ArrowDuel.Engine;

/// <summary>Reads a file's length without decoding it, so that the game keeps time with no sound device.</summary>
internal static class OggVorbis
{
    private const int LongestPage = 65_307;
    private const int PageHeaderSize = 27;
    private const byte LastPageFlag = 4;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    /// <summary>Seconds: the sample count on the last page over the sample rate on the first.</summary>
    public static float ReadLength(Stream stream)
    {
        Span<byte> head = stackalloc byte[64];
        stream.ReadExactly(head);
        var identification = head.IndexOf("\u0001vorbis"u8);
        if (!head.StartsWith(PageMark) || identification is < 0 or > 48)
            throw new InvalidDataException("It is not Ogg Vorbis.");
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[(identification + 12)..]);

        Span<byte> tail = stackalloc byte[(int)Math.Min(stream.Length, LongestPage)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        var last = tail[Math.Max(0, tail.LastIndexOf(PageMark))..];
        var isWhole = last.Length >= PageHeaderSize && last.StartsWith(PageMark) && (last[5] & LastPageFlag) != 0;
        var samples = isWhole ? BinaryPrimitives.ReadInt64LittleEndian(last[6..]) : 0;
        return rate > 0 && samples > 0
            ? (float)((double)samples / rate)
            : throw new InvalidDataException("It is empty or cut short.");
    }
}
