namespace ArrowDuel.Bake.Audio;

/// <summary>One ingredient of a drum's sound. It falls by a factor of e in its decay time.</summary>
internal abstract record DrumLayer(double Gain, double Decay)
{
    public abstract void AddTo(float[] samples, Noise noise);

    protected double LevelAt(double time) => Gain * Math.Exp(-time / Decay);

    /// <summary>A drumhead: a sine that drops quickly to its resting pitch, pressed for weight.</summary>
    public sealed record Head(double Gain, double Decay, double From, double To, double Drop) : DrumLayer(Gain, Decay)
    {
        public override void AddTo(float[] samples, Noise noise)
        {
            var phase = 0.0;
            for (var i = 0; i < samples.Length; i++)
            {
                var time = (double)i / Stereo.Rate;
                samples[i] += (float)(Gain * Math.Tanh(1.6 * Math.Sin(phase) * LevelAt(time) / Gain));
                phase += Math.Tau * (To + (From - To) * Math.Exp(-time / Drop)) / Stereo.Rate;
            }
        }
    }

    /// <summary>A band of noise, in hertz: snare wires, beads, hands.</summary>
    public sealed record Hiss(double Gain, double Decay, double Low, double High) : DrumLayer(Gain, Decay)
    {
        public double Attack { get; init; } = 0.0005;

        public double Delay { get; init; }

        public override void AddTo(float[] samples, Noise noise)
        {
            Filter floor = new(Low), roof = new(High);
            var start = Stereo.Samples(Delay);
            for (var i = start; i < samples.Length; i++)
            {
                var time = (double)(i - start) / Stereo.Rate;
                var level = LevelAt(time) * Math.Min(1, time / Attack);
                samples[i] += (float)(level * roof.LowPass(floor.HighPass(noise.Next())));
            }
        }
    }

    /// <summary>A cymbal's crowd of unrelated overtones between two frequencies.</summary>
    public sealed record Metal(double Gain, double Decay, double Low, double High) : DrumLayer(Gain, Decay)
    {
        private const int Count = 48;

        public override void AddTo(float[] samples, Noise noise)
        {
            // The overtones are the cymbal's own; only their phases differ from stroke to stroke.
            var alloy = new Noise((uint)Low);
            for (var n = 0; n < Count; n++)
            {
                var ratio = Math.Pow(High / Low, (alloy.Next() + 1) / 2);
                new Overtone(ratio, Gain / Math.Sqrt(Count), Decay).Ring(samples, Low, Math.PI * noise.Next());
            }
        }
    }
}
