namespace ArrowDuel.Bake.Audio;

/// <summary>Repeats that bounce from side to side and grow duller.</summary>
internal static class Echo
{
    private const float Feedback = 0.42f;

    /// <summary>The repeats alone, without the sound itself.</summary>
    public static Stereo Of(Stereo sound, double seconds)
    {
        DelayLine left = new(Stereo.Samples(seconds)), right = new(Stereo.Samples(seconds));
        Filter dull = new(3600), thin = new(280);
        var repeats = new Stereo(sound.Length);
        for (var i = 0; i < sound.Length; i++)
        {
            repeats.Left[i] = left.Oldest;
            repeats.Right[i] = right.Oldest;
            var input = (sound.Left[i] + sound.Right[i]) / 2 + repeats.Right[i] * Feedback;
            left.Push(dull.LowPass(thin.HighPass(input)));
            right.Push(repeats.Left[i] * 0.65f);
        }
        return repeats;
    }
}
