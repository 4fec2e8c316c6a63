/*
 * Renders a score's tracks and sums them into one stereo mix. Mix plays each track through Stem,
 * adds it dry and sends it to an echo and a reverb bus, so both effects run once over the summed
 * sends. Section filters come last and therefore sweep the echo and reverb too. Both methods share
 * the buffer length and the kick times gathered at construction.
 */
namespace ArrowDuel.Bake.Audio;

/// <summary>Plays a score's tracks and mixes them, with their echo and reverb.</summary>
internal sealed class Mixer(Score score)
{
    /// <summary>Seconds mixed beyond the end, for what still rings there.</summary>
    private const double Tail = 6;

    private const double EchoBeats = 0.75;

    private readonly int length = Stereo.Samples(score.Seconds + Tail);

    private readonly double[] kicks =
    [
        .. score.Tracks.Where(track => track.Instrument is DrumKit).SelectMany(track => Arranger.NotesOf(score, track))
            .Where(note => note.Pitch == DrumKit.Kick).Select(note => note.Start).Order(),
    ];

    private double Beat => 60 / score.Tempo;

    /// <summary>The mix at no particular level, longer than the score by its tail.</summary>
    public Stereo Mix()
    {
        Stereo mix = new(length), toEcho = new(length), toReverb = new(length);
        foreach (var track in score.Tracks)
        {
            var stem = Stem(track);
            mix.Add(stem, pan: track.Pan);
            toEcho.Add(stem, track.Echo);
            toReverb.Add(stem, track.Reverb);
        }
        var echo = Echo.Of(toEcho, EchoBeats * Beat);
        // This must precede Reverb.Of, or the echoes would stay dry.
        toReverb.Add(echo, 0.3);
        mix.Add(echo);
        mix.Add(Reverb.Of(toReverb, score.Room));
        foreach (var (section, start) in score.Form)
        {
            if (section.Filter is { } cutoff)
                FilterSweep.Apply(mix, SampleAt(start), SampleAt(start + section.Beats), cutoff);
        }
        return mix;
    }

    /// <summary>One track alone, at its level.</summary>
    public Stereo Stem(Track track)
    {
        var stem = new Stereo(length);
        // The seed comes from the track's name, so a repeated bake varies velocities alike, by up
        // to 5%. The instrument draws from the same sequence, so an added note can change those
        // after it.
        var noise = new Noise((uint)track.Name.Sum(letter => letter));
        foreach (var note in Arranger.NotesOf(score, track))
        {
            var touched = note with { Velocity = note.Velocity * (1 + 0.05f * noise.Next()) };
            stem.Add(track.Instrument.Play(touched, noise), at: Stereo.Samples(note.Start));
        }
        Filter.CutBelow(track.Instrument.LowCut, stem);
        if (track.Chorus > 0)
            Chorus.Apply(stem, track.Chorus);
        if (track.Duck > 0)
            Ducker.Apply(stem, kicks, track.Duck, Math.Min(0.3, 0.7 * Beat));
        // Measured after filter, chorus and ducking, so that these do not shift the track's level.
        // Silence measures as negative infinity, which would give an infinite gain, hence the
        // zero.
        var loudness = Loudness.Of(stem);
        stem.Scale(double.IsFinite(loudness) ? Decibels.ToGain(track.Level - loudness) : 0);
        return stem;
    }

    private int SampleAt(int beat) => Stereo.Samples(score.SecondsAt(beat));
}
