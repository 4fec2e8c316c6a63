using ArrowDuel.Bake.Audio;
using ArrowDuel.Testing;
using NVorbis;

namespace ArrowDuel.Bake.Tests.Audio;

/// <summary>A shipped clip as the game's decoder hears it. Levels are in decibels under full scale.</summary>
/// <param name="Seconds">The length that the file declares.</param>
internal sealed record DecodedClip(Stereo Sound, double Seconds)
{
    public double Peak => Decibels.FromGain(Sound.Peak);

    public static DecodedClip Load(string name)
    {
        using var reader = new VorbisReader(Path.Combine(Repository.Assets, "audio", $"{name}.ogg"));
        Assert.Equal((2, Stereo.Rate), (reader.Channels, reader.SampleRate));
        List<float> left = [], right = [];
        var buffer = new float[8192];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
        {
            for (var i = 0; i < count; i += 2)
            {
                left.Add(buffer[i]);
                right.Add(buffer[i + 1]);
            }
        }
        return new DecodedClip(new Stereo([.. left], [.. right]), (double)reader.TotalSamples / Stereo.Rate);
    }

    public double Rms(Range range) =>
        10 * Math.Log10(Sound.Channels.Average(channel => channel[range].Average(sample => sample * sample)));
}
