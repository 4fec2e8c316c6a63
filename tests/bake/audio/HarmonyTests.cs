/*
 * Checks the scores under art/music for wrong notes. It lays each part over its section, keeps the
 * exposed named notes and compares each with the chord sounding beneath it.
 */
using ArrowDuel.Bake.Audio;
using ArrowDuel.Testing;

namespace ArrowDuel.Bake.Tests.Audio;

public sealed class HarmonyTests
{
    /// <summary>Catches the slips of the pen: a forgotten accidental, or a phrase set over the wrong chords.</summary>
    [Fact]
    public void NoExposedNoteClashesWithItsChord()
    {
        var music = Path.Combine(Repository.Root, "art", "music");
        var files = Directory.GetFiles(music, "*.score", SearchOption.AllDirectories);

        // A note outside its chord clashes if it is a semitone above a chord note or foreign to
        // the key. F over C major clashes even in the key of C, because E is in the chord.
        var clashes =
            from file in files
            let score = ScoreParser.Load(file)
            from section in score.Sections
            from step in section.Parts.Values.SelectMany(part => part.Over(section.Beats))
            where step.IsNamedNote && !step.Under && IsExposed(step)
            let chord = section.Chords.Under(step.Beat, step.Beats)
            let pitch = Pitch.Parse(step.Symbol) + step.Transpose
            where !chord.Contains(pitch) && (chord.Contains(pitch - 1) || !score.Key.Contains(pitch))
            select $"{Path.GetFileName(file)}, {section.Name}: {step.Symbol} over {chord.Name}";

        // Without files the query would be empty and pass.
        Assert.NotEmpty(files);
        Assert.Empty(clashes);
    }

    private static bool IsExposed(Step step) => step.Beats >= 1 || (step.Beats >= 0.5 && step.Beat % 2 == 0);
}
