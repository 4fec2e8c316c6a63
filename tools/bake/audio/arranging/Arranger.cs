namespace ArrowDuel.Bake.Audio;

/// <summary>Writes out everything that one track plays, from the first section to the last.</summary>
internal static class Arranger
{
    /// <summary>The share of its written length for which a note is held, so that repeated notes speak.</summary>
    private const double Articulation = 0.92;

    public static IReadOnlyList<Note> NotesOf(Score score, Track track)
    {
        var notes = new List<Note>();
        foreach (var (section, start) in score.Form)
        {
            var voicer = new Voicer(score.Key, section.Chords, track.Around);
            foreach (var step in StepsOf(score, track, section))
            {
                var begins = score.SecondsAt(start + step.Beat);
                var seconds = (score.SecondsAt(start + step.Beat + step.Beats) - begins) * Articulation;
                var pitches = track.Instrument is DrumKit
                    ? [step.Symbol[0]]
                    : voicer.PitchesOf(step).Select(pitch => pitch + section.Shift);
                var from = step.Slides ? notes.LastOrDefault()?.Pitch : null;
                notes.AddRange(pitches.Select((pitch, voice) =>
                    new Note(begins + voice * track.Instrument.Strum, seconds, pitch, Stress(step)) { From = from }));
            }
        }
        return notes;
    }

    /// <summary>The track's part; the first kit also plays the section's crash and rise.</summary>
    private static IEnumerable<Step> StepsOf(Score score, Track track, Section section)
    {
        var steps = section.Parts.GetValueOrDefault(track.Name)?.Over(section.Beats).ToList() ?? [];
        if (track != score.Tracks.FirstOrDefault(other => other.Instrument is DrumKit))
            return steps;
        if (section.Crash)
            steps.Add(new Step($"{DrumKit.Crash}", 0, 1) { Velocity = 0.8f });
        if (section.Rise)
            steps.Add(new Step($"{DrumKit.Rise}", section.Beats - 4, 4) { Velocity = 0.8f });
        return steps;
    }

    /// <summary>Notes between the eighths are played more lightly, as a player would.</summary>
    private static float Stress(Step step) => step.Beat % 0.5 < 1e-6 ? step.Velocity : step.Velocity * 0.85f;
}
