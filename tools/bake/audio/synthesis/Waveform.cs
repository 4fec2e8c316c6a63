using System.Collections.Concurrent;

namespace ArrowDuel.Bake.Audio;

/// <summary>A periodic wave given by its harmonics. It is played from tables that stop short of aliasing.</summary>
/// <param name="amplitudeOf">The amplitude of the nth harmonic, counted from 1.</param>
internal sealed class Waveform(Func<int, double> amplitudeOf)
{
    /// <summary>No oscillator makes a partial above this frequency.</summary>
    public const double Ceiling = 17000;

    private const int Size = 4096;
    private const int MostHarmonics = 256;

    private readonly ConcurrentDictionary<int, float[]> tables = new();

    public static Waveform Sine { get; } = Harmonics(1);

    public static Waveform Saw { get; } = new(n => 1.0 / n);

    public static Waveform Square { get; } = Pulse(0.5);

    public static Waveform Pulse(double width) => new(n => Math.Sin(Math.PI * n * width) / n);

    public static Waveform Harmonics(params double[] amplitudes) => new(n => amplitudes.ElementAtOrDefault(n - 1));

    /// <summary>Reads a table at a phase from 0 up to 1.</summary>
    public static float Read(float[] table, double phase)
    {
        var position = phase * Size;
        var index = (int)position;
        return table[index] + (table[index + 1] - table[index]) * (float)(position - index);
    }

    public float[] TableFor(double highestFrequency) =>
        tables.GetOrAdd(Math.Clamp((int)(Ceiling / highestFrequency), 1, MostHarmonics), Build);

    private float[] Build(int harmonics)
    {
        var table = new float[Size + 1];
        for (var n = 1; n <= harmonics; n++)
        {
            var amplitude = amplitudeOf(n);
            for (var i = 0; i <= Size; i++)
                table[i] += (float)(amplitude * Math.Sin(Math.Tau * n * i / Size));
        }
        return table;
    }
}
