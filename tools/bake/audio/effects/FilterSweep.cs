namespace ArrowDuel.Bake.Audio;

/// <summary>Muffles a stretch of a sound with a low-pass filter whose cutoff travels.</summary>
internal static class FilterSweep
{
    /// <summary>Samples over which the filter is faded in and out, so that its edges do not click.</summary>
    private const float Blend = 400;

    public static void Apply(Stereo sound, int start, int end, (double From, double To) cutoff)
    {
        foreach (var channel in sound.Channels)
        {
            var filter = new Filter(cutoff.From, 1.1);
            for (var i = start; i < Math.Min(end, channel.Length); i++)
            {
                filter.Tune(cutoff.From * Math.Pow(cutoff.To / cutoff.From, (double)(i - start) / (end - start)));
                var wet = Math.Min(1, Math.Min(i - start, end - i) / Blend);
                channel[i] = float.Lerp(channel[i], filter.LowPass(channel[i]), wet);
            }
        }
    }
}
