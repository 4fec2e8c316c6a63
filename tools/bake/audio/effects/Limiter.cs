namespace ArrowDuel.Bake.Audio;

/// <summary>Keeps every sample under a ceiling by easing the gain down just ahead of each peak.</summary>
internal static class Limiter
{
    private const double Attack = 0.003;
    private const double Release = 0.06;

    public static void Apply(Stereo sound, double ceiling)
    {
        var gains = new double[sound.Length];
        var gain = 1.0;
        for (var i = sound.Length - 1; i >= 0; i--)
        {
            var peak = Math.Max(Math.Abs(sound.Left[i]), Math.Abs(sound.Right[i]));
            gains[i] = gain = Math.Min(Recover(gain, Attack), ceiling / peak);
        }
        sound.Shape(i => gain = Math.Min(Recover(gain, Release), gains[i]));
    }

    private static double Recover(double gain, double seconds) => gain + (1 - gain) / (seconds * Stereo.Rate);
}
