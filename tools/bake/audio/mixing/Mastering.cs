namespace ArrowDuel.Bake.Audio;

/// <summary>Cuts a mix to its score's length and brings it to the level at which it ships.</summary>
internal static class Mastering
{
    /// <summary>Music stays this far under full scale, in decibels, so that the effects fit on top of it.</summary>
    private const double MusicCeiling = -4.5;

    private const double MusicLoudness = -17.5;

    public static Stereo Finish(Stereo mix, Score score)
    {
        var length = Stereo.Samples(score.Seconds);
        if (score.Length is null)
            return Loop(mix, length);

        var piece = mix.Slice(..length);
        var fade = Math.Min(Stereo.Rate, length / 4);
        piece.Shape(i => Math.Pow(Math.Min(1, (double)(length - 1 - i) / fade), 2));
        if (score.Peak is { } peak)
            piece.Scale(Decibels.ToGain(peak) / piece.Peak);
        else
            Level(piece);
        return piece;
    }

    /// <summary>What rings past the end is heard at the start, and the limiter runs on through the seam.</summary>
    private static Stereo Loop(Stereo mix, int length)
    {
        var rounds = new Stereo(3 * length);
        for (var round = 0; round < 3; round++)
            rounds.Add(mix, at: round * length);
        Level(rounds);
        return rounds.Slice(length..(2 * length));
    }

    private static void Level(Stereo music)
    {
        music.Scale(Decibels.ToGain(MusicLoudness - Loudness.Of(music)));
        Limiter.Apply(music, Decibels.ToGain(MusicCeiling));
    }
}
