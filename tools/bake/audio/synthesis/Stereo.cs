namespace ArrowDuel.Bake.Audio;

/// <summary>A stretch of two-channel sound. Full scale is 1.</summary>
internal sealed class Stereo(float[] left, float[] right)
{
    public const int Rate = 44100;

    public Stereo(int length) : this(new float[length], new float[length])
    {
    }

    public float[] Left => left;

    public float[] Right => right;

    public float[][] Channels => [left, right];

    public int Length => left.Length;

    public float Peak => Channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static Stereo Centred(float[] mono) => new(mono, [.. mono]);

    /// <summary>Constant-power gains for a position from -1 (left) to 1 (right); both are 1 in the centre.</summary>
    public static (float Left, float Right) Gains(double pan) => ((float)Math.Sqrt(1 - pan), (float)Math.Sqrt(1 + pan));

    /// <summary>Mixes another sound in. What would reach past the end is dropped.</summary>
    public void Add(Stereo other, double gain = 1, int at = 0, double pan = 0)
    {
        var (toLeft, toRight) = Gains(pan);
        for (var i = 0; i < Math.Min(other.Length, Length - at); i++)
        {
            left[at + i] += other.Left[i] * toLeft * (float)gain;
            right[at + i] += other.Right[i] * toRight * (float)gain;
        }
    }

    public void Scale(double gain) => Shape(_ => gain);

    /// <summary>Multiplies each sample by the gain for its index; the indices are asked for in order.</summary>
    public void Shape(Func<int, double> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = (float)gainAt(i);
            left[i] *= gain;
            right[i] *= gain;
        }
    }

    public Stereo Slice(Range range) => new(left[range], right[range]);
}
