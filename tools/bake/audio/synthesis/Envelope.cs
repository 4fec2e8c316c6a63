namespace ArrowDuel.Bake.Audio;

/// <summary>A rise, an exponential fall toward the sustain level, and a release to silence; times in seconds.</summary>
internal sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public double At(double time, double held)
    {
        var whileHeld = Math.Min(time, held);
        var level = whileHeld < Attack
            ? whileHeld / Attack
            : Sustain + (1 - Sustain) * Math.Exp((Attack - whileHeld) / Decay);
        var left = Math.Max(0, 1 - (time - whileHeld) / Release);
        return level * left * left * left;
    }
}
