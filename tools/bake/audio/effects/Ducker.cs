namespace ArrowDuel.Bake.Audio;

/// <summary>Dips a sound under each kick drum, which clears room for the kick and makes a dance track pump.</summary>
internal static class Ducker
{
    /// <param name="kicks">Their times in seconds, in order.</param>
    /// <param name="recovery">Seconds from a kick until the sound is back in full.</param>
    public static void Apply(Stereo sound, IReadOnlyList<double> kicks, double depth, double recovery)
    {
        var next = 0;
        var gain = 1.0;
        sound.Shape(i =>
        {
            var time = (double)i / Stereo.Rate;
            while (next < kicks.Count && kicks[next] <= time)
                next++;
            var progress = next == 0 ? 1 : Math.Min(1, (time - kicks[next - 1]) / recovery);
            var target = 1 - depth * (1 + Math.Cos(Math.PI * progress)) / 2;
            return gain += (target - gain) * 0.008;
        });
    }
}
