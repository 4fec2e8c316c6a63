using System.Diagnostics;

namespace ArrowDuel.Testing.Window;

/// <summary>What the game played, as one channel of samples between -1 and 1.</summary>
public sealed class Recording(float[] samples, int rate)
{
    public const int Rate = 8000;

    public float Seconds => (float)samples.Length / rate;

    /// <summary>The loudest sample's size.</summary>
    public float Peak => samples.Length == 0 ? 0 : samples.Max(MathF.Abs);

    /// <summary>Seconds from the first sample louder than a level to the last one, or 0 for none.</summary>
    public float LoudSeconds(float level)
    {
        var first = Array.FindIndex(samples, sample => MathF.Abs(sample) > level);
        var last = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > level);
        return first < 0 ? 0 : (float)(last - first + 1) / rate;
    }

    /// <summary>Has sox mix a sound file of any kind down to one channel of 16-bit samples.</summary>
    public static Recording Read(string path)
    {
        var convert = new ProcessStartInfo("sox")
        {
            ArgumentList = { "-V1", path, "-t", "raw", "-e", "signed", "-b", "16", "-c", "1", "-r", $"{Rate}", "-" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var sox = Programs.Start(convert);
        using var raw = new MemoryStream();
        var errors = sox.StandardError.ReadToEndAsync();
        sox.StandardOutput.BaseStream.CopyTo(raw);
        sox.WaitForExit();
        if (sox.ExitCode != 0)
            throw new InvalidDataException($"sox can't read {path}: {errors.Result}");

        var pcm = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(raw.ToArray());
        var samples = new float[pcm.Length];
        for (var i = 0; i < pcm.Length; i++)
            samples[i] = pcm[i] / 32768f;
        return new Recording(samples, Rate);
    }
}
