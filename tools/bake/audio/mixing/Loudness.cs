namespace ArrowDuel.Bake.Audio;

/// <summary>How loud a sound seems while it plays: deep bass counts less, treble more, and pauses not at all.</summary>
internal static class Loudness
{
    private const int Block = Stereo.Rate * 3 / 10;

    /// <summary>In decibels under full scale; negative infinity for silence.</summary>
    public static double Of(Stereo sound)
    {
        var powers = new double[sound.Length / Block + 1];
        foreach (var channel in sound.Channels)
        {
            Filter rumble = new(45, 0.5), presence = new(1500, 0.5);
            for (var i = 0; i < channel.Length; i++)
            {
                var sample = rumble.HighPass(channel[i]);
                sample += 0.6f * presence.HighPass(sample);
                powers[i / Block] += sample * sample / (2.0 * Block);
            }
        }
        var gate = powers.Max() / 25;
        return gate < 1e-20 ? double.NegativeInfinity : 10 * Math.Log10(powers.Where(power => power > gate).Average());
    }
}
