namespace ArrowDuel.Bake.Audio;

/// <summary>Widens a sound with a copy whose delay wanders, differently on each side.</summary>
internal static class Chorus
{
    public static void Apply(Stereo sound, double amount)
    {
        foreach (var (side, channel) in sound.Channels.Index())
        {
            // Backward, so that the earlier samples being read are still dry.
            for (var i = channel.Length - 1; i >= 0; i--)
            {
                var wander = Math.Sin(Math.Tau * 0.55 * i / Stereo.Rate + side * Math.PI);
                var source = i - (0.013 + 0.004 * side + 0.002 * wander) * Stereo.Rate;
                if (source < 0)
                    continue;
                var delayed = double.Lerp(channel[(int)source], channel[(int)source + 1], source % 1);
                channel[i] += (float)(amount * delayed);
            }
        }
    }
}
