namespace ArrowDuel.Bake.Audio;

/// <summary>White noise from -1 to 1 that is the same for the same seed, so that a bake can be repeated.</summary>
internal sealed class Noise(uint seed)
{
    private uint state = seed * 2654435761 | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
