/*
 * Tests the score language from text to notes. Phrase.Parse is checked on its own; the other tests
 * append lines to Header, and LeadOf parses the whole and arranges the first track.
 */
using ArrowDuel.Bake.Audio;

namespace ArrowDuel.Bake.Tests.Audio;

public sealed class NotationTests
{
    private const string Header = """
        tempo 60
        track lead piano around=C4  # a comment
        track drums studiokit
        phrase low = C4 . . .
        phrase high = G4 . . .

        """;

    [Fact]
    public void SymbolsShareTheirBeatAndHoldsCrossTheBarLine()
    {
        // Symbols split their beat evenly, "-" holds and "." rests. D4--F#4 makes quarters, so D4
        // lasts 0.75; .Bb4. makes thirds; E4 is held one beat past the bar line.
        var steps = Phrase.Parse("C4 D4--F#4 .Bb4. E4 | - . . .").Steps;

        Assert.Equal(
            [("C4", 0, 1), ("D4", 1, 0.75), ("F#4", 1.75, 0.25), ("Bb4", 2.33, 0.33), ("E4", 3, 2)],
            steps.Select(step => (step.Symbol, Math.Round(step.Beat, 2), Math.Round(step.Beats, 2))));
    }

    /// <summary>
    /// A note held into the next chord takes that chord: ".1 -" gives G3. "n" leads into the next
    /// note, E4 before F4. In five bars, low*2 high+12 starts over in bar 4 and the phrase after
    /// "&gt;" takes the last bar. Section c names no parts and stays silent.
    /// </summary>
    [Theory]
    [InlineData("section a 1\nchords Am7\nlead = 13 57 8 v", "A3 C4 E4 G4 A4 E3")]
    [InlineData("section a 1\nchords C/E\nlead = 1 x d .", "E4 G3 C4 E4 G4")]
    [InlineData("section a 1\nchords C G\nlead = 1 .1 - .", "C4 G3")]
    [InlineData("section a 1\nchords C F\nlead = 1 n 1 .", "C4 E4 F4")]
    [InlineData("section a 5\nlead: low*2 high+12 > high/under", "C4 C4 G5 C4 E4")]
    [InlineData("section a 1\nlead: low\nsection b 2 like a shift=2\nsection c 1", "C4 D4 D4")]
    public void PartsBecomePitches(string sections, string expected) =>
        Assert.Equal(expected.Words().Select(Pitch.Parse), LeadOf(sections).Select(note => note.Pitch));

    /// <summary>
    /// Swing 60 moves the second eighth from 0.5 to 0.6 of its beat.
    /// </summary>
    [Fact]
    public void SwingDelaysOnlyTheOffBeats() => Assert.Equal(
        [0, 0.6, 1, 1.6],
        LeadOf("swing 8 60\nsection a 1\nlead = C4C4 C4C4 . .").Select(note => Math.Round(note.Start, 6)));

    [Theory]
    [InlineData("lead = C4 . . . | C4 . .", "bar 2, 'C4 . .', has 3 beats")]
    [InlineData("lead = H . . .", "cannot read 'H'")]
    [InlineData("lead = . - . .", "holds a rest")]
    [InlineData("lead = k . . .", "'lead' cannot play 'k'")]
    [InlineData("drums: low", "'drums' cannot play 'C4'")]
    [InlineData("lead: hook", "unknown phrase 'hook' (known: rest, low, high)")]
    [InlineData("chords Cmaj", "unknown chord quality 'maj'")]
    [InlineData("track horn kazoo", "unknown instrument 'kazoo'")]
    [InlineData("track horn brass pan=2", "'2' is not a number from -1 to 1")]
    [InlineData("section a 4", "'a' is defined twice")]
    public void AMistakeIsReportedWithItsFileAndLine(string line, string complaint)
    {
        var fault = Assert.Throws<InvalidDataException>(() => LeadOf($"section a 1\n{line}"));

        Assert.StartsWith("tune.score, line 7: ", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    private static IReadOnlyList<Note> LeadOf(string sections)
    {
        var score = ScoreParser.Parse(Header + sections, "tune.score");
        return Arranger.NotesOf(score, score.Tracks[0]);
    }
}
