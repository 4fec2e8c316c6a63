namespace ArrowDuel.Bake.Audio;

/// <summary>A room: the sound is smeared by all-pass filters, then circulates in a network of eight delays.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.62f;
    private const float Brightness = 0.62f;

    private readonly DelayLine[] diffusers = Lines(149, 233, 397, 613);
    private readonly DelayLine[] walls = Lines(1277, 1559, 1871, 2131, 2543, 2897, 3319, 3761);
    private readonly float[] dulled = new float[8];
    private readonly float[] losses;
    private readonly Filter thin = new(260), soft = new(7500);

    private Reverb(double seconds) =>
        losses = [.. walls.Select(wall => (float)Decibels.ToGain(-60 * wall.Length / (seconds * Stereo.Rate)))];

    /// <summary>The room's answer alone, which falls by 60 decibels in so many seconds.</summary>
    public static Stereo Of(Stereo sound, double seconds)
    {
        var room = new Reverb(seconds);
        var answer = new Stereo(sound.Length);
        for (var i = 0; i < sound.Length; i++)
            (answer.Left[i], answer.Right[i]) = room.Circulate(room.Diffuse((sound.Left[i] + sound.Right[i]) / 2));
        return answer;
    }

    private static DelayLine[] Lines(params int[] lengths) => [.. lengths.Select(length => new DelayLine(length))];

    private float Diffuse(float input)
    {
        var sample = soft.LowPass(thin.HighPass(input));
        foreach (var diffuser in diffusers)
        {
            var fed = sample + Smear * diffuser.Oldest;
            sample = diffuser.Oldest - Smear * fed;
            diffuser.Push(fed);
        }
        return sample;
    }

    private (float Left, float Right) Circulate(float input)
    {
        var sum = 0f;
        for (var n = 0; n < walls.Length; n++)
            sum += dulled[n] += Brightness * (walls[n].Oldest * losses[n] + 1e-15f - dulled[n]);

        // Taking twice the mean from each line mixes them all without gaining or losing energy.
        for (var n = 0; n < walls.Length; n++)
            walls[n].Push(dulled[(n + 3) % walls.Length] - 2 * sum / walls.Length + (n % 3 == 0 ? -input : input));
        return (0.45f * (dulled[0] - dulled[2] + dulled[5] - dulled[7]),
            0.45f * (dulled[1] - dulled[3] + dulled[4] - dulled[6]));
    }
}
