namespace ArrowDuel.Bake.Audio;

/// <summary>Gives each sample back a fixed number of pushes later.</summary>
internal sealed class DelayLine(int length)
{
    private readonly float[] samples = new float[length];
    private int position;

    public int Length => length;

    public float Oldest => samples[position];

    public void Push(float sample)
    {
        // Feedback would otherwise dwindle into the denormal numbers, which are very slow.
        samples[position] = Math.Abs(sample) < 1e-12f ? 0 : sample;
        position = position + 1 == length ? 0 : position + 1;
    }
}
