/*
 * Measures the shipped audio after decoding, against limits in decibels. Songs are named by the
 * levels table, menu tunes and sounds by the tests themselves, and DecodedClip supplies peaks and
 * RMS levels. Songs and menu tunes share the loudness limits in AssertMastered. Two tests also
 * load the scores, to compare keys and lead instruments or the expected length.
 */
using System.Text.Json.Nodes;
using ArrowDuel.Bake.Audio;
using ArrowDuel.Testing;

namespace ArrowDuel.Bake.Tests.Audio;

public sealed class ShippedAudioTests
{
    /// <summary>
    /// Counted in samples, so Second / 20 is a range of 50 ms.
    /// </summary>
    private const int Second = Stereo.Rate;

    public static TheoryData<string> Songs => [.. Levels.Select(level => (string)level!["song"]!)];

    private static JsonArray Levels =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Assets, "tables", "levels.json")))!.AsArray();

    public static TheoryData<string> Sounds =>
        [.. "button left down up right wrong countdown win lose wonderful cool great perfect".Words()];

    [Theory]
    [MemberData(nameof(Songs))]
    public void ASongFitsTheTurnsIsAsLoudAsTheOthersAndRingsOut(string name)
    {
        var song = DecodedClip.Load(name);

        // The comparison is exact, so the declared sample count must match one of these lengths to
        // the sample.
        Assert.Contains(song.Seconds, (double[])[64.5, 76.5, 88.5]);
        AssertMastered(song);
        // The music must still be playing between four and three seconds before the end, while the
        // last 50 ms are nearly silent. Digital silence measures as negative infinity, hence that
        // lower bound.
        Assert.InRange(song.Rms(^(4 * Second)..^(3 * Second)), -25, 0);
        Assert.InRange(song.Rms(^(Second / 20)..), double.NegativeInfinity, -60);
    }

    [Fact]
    public void NeighboursInEachTabDifferInLeadAndKey()
    {
        foreach (var tab in Levels.GroupBy(level => (string)level!["songType"]!))
        {
            var scores = tab.Select(level => ScoreParser.Load(
                Path.Combine(Repository.Root, "art", "music", $"{(string)level!["song"]!}.score"))).ToList();
            // Pairs each level with the next in table order, so reordering the levels can break
            // this test.
            Assert.All(scores.Zip(scores.Skip(1)), pair =>
            {
                Assert.NotEqual(pair.First.Tracks[0].Instrument, pair.Second.Tracks[0].Instrument);
                Assert.NotEqual(pair.First.Key, pair.Second.Key);
            });
        }
    }

    [Theory]
    [InlineData("lounge")]
    [InlineData("skyline")]
    public void AMenuTuneLoopsWithoutASeam(string name)
    {
        var score = ScoreParser.Load(Path.Combine(Repository.Root, "art", "music", "menu", $"{name}.score"));
        var tune = DecodedClip.Load($"menu/{name}");

        // A single sample too many or too few would shift the loop against the beat.
        Assert.Equal(Stereo.Samples(score.Seconds), tune.Sound.Length);
        AssertMastered(tune);
        Assert.InRange(tune.Rms(^(Second / 100)..), -40, 0);
        // Looping jumps from the last sample to the first. That jump may exceed the largest step
        // in the final 10 ms by a quarter at most.
        Assert.All(tune.Sound.Channels, channel => Assert.InRange(
            Math.Abs(channel[0] - channel[^1]), 0, LargestStep(channel[^(Second / 100)..]) * 1.25));
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void ASoundStartsAtOnceAndEndsInSilence(string name)
    {
        var sound = DecodedClip.Load($"sounds/{name}");

        Assert.InRange(sound.Peak, -11, -3);
        // The first 20 ms must already be audible, which rules out silence before the sound.
        Assert.InRange(sound.Rms(..(Second / 50)), -35, 0);
        Assert.InRange(sound.Rms(^(Second / 200)..), double.NegativeInfinity, -60);
    }

    [Fact]
    public void TheCountdownBeepsOnEachDigitAndOnGo()
    {
        var countdown = DecodedClip.Load("sounds/countdown");

        // The 1000 samples from each full second must be 15 dB louder than a stretch that ends
        // 1000 samples before it. The start at 0 is covered by ASoundStartsAtOnceAndEndsInSilence.
        Assert.All([Second, 2 * Second, 3 * Second], beep =>
            Assert.True(countdown.Rms(beep..(beep + 1000)) > countdown.Rms((beep - 2000)..(beep - 1000)) + 15));
    }

    /// <summary>From one sample to the next: a click stands out as a step far beyond those around it.</summary>
    private static float LargestStep(float[] samples) =>
        samples.Zip(samples.Skip(1), (first, second) => Math.Abs(second - first)).Max();

    private static void AssertMastered(DecodedClip music)
    {
        Assert.InRange(music.Rms(..), -19, -16);
        Assert.InRange(music.Peak, -6, -3);
    }
}
