using NVorbis;

namespace ArrowDuel.Desktop;

/// <summary>Decodes an Ogg Vorbis file into 16-bit samples, its channels interleaved.</summary>
internal sealed class ClipReader(string path, bool loops = false) : IDisposable
{
    private readonly float[] decoded = new float[4096];
    private VorbisReader reader = new(path);

    public int Channels => reader.Channels;

    public int Rate => reader.SampleRate;

    /// <summary>Moves on from the start of the clip.</summary>
    public void SkipTo(float seconds)
    {
        var frames = Math.Min((long)((double)seconds * Rate), reader.TotalSamples);
        if (frames == 0 || TrySeek(frames))
            return;

        Rewind();
        for (var left = frames * Channels; left > 0 && Decode(left) is > 0 and var count;)
            left -= count;
    }

    /// <summary>Fills a buffer and returns the count of samples, which falls short only at the clip's end.</summary>
    public int Read(Span<short> samples)
    {
        var filled = 0;
        while (filled < samples.Length && DecodeRound(samples.Length - filled) is > 0 and var count)
        {
            foreach (var sample in decoded.AsSpan(0, count))
                samples[filled++] = (short)(sample * short.MaxValue);
        }
        return filled;
    }

    public ReadOnlySpan<short> ReadAll()
    {
        var samples = new short[reader.TotalSamples * Channels];
        return samples.AsSpan(0, Read(samples));
    }

    public void Dispose() => reader.Dispose();

    /// <summary>The decoder's seek fails on some pages of perfectly good files, and in more than one way.</summary>
    private bool TrySeek(long frame)
    {
        try
        {
            reader.SeekTo(frame);
            return true;
        }
        catch (SystemException)
        {
            return false;
        }
    }

    private void Rewind()
    {
        reader.Dispose();
        reader = new VorbisReader(path);
    }

    private int Decode(long most) => reader.ReadSamples(decoded, 0, (int)Math.Min(most, decoded.Length));

    private int DecodeRound(int most)
    {
        var count = Decode(most);
        if (count > 0 || !loops)
            return count;

        Rewind();
        return Decode(most);
    }
}
