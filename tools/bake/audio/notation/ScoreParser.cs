/*
 * Builds a Score from text, one line at a time. Parse strips comments and hands each line to Read,
 * which defines tracks, phrases and sections, or changes the settings in the score field. Chords
 * and part lines apply to the latest section, reached through Current. Tracks and sections gather
 * in ordered dictionaries and join the score only at the end. One parser serves one text, since
 * its fields hold all that was read so far.
 */
using System.Text.RegularExpressions;

namespace ArrowDuel.Bake.Audio;

/// <summary>Reads a score line by line. Whatever a line names must stand above it.</summary>
internal sealed partial class ScoreParser
{
    /// <summary>
    /// The name "rest" is taken from the start, so a score that defines it gets the "defined twice"
    /// error.
    /// </summary>
    private readonly Dictionary<string, Phrase> phrases = new() { ["rest"] = Phrase.Parse(". . . .") };
    private readonly OrderedDictionary<string, Track> tracks = [];
    private readonly OrderedDictionary<string, Section> sections = [];
    private Score score = new();

    private Section Current
    {
        get => sections.Count > 0
            ? sections.GetAt(sections.Count - 1).Value
            : throw new FormatException("this line belongs under a 'section' line");
        // Replaces the section under its own name, which keeps its place in the order. The value
        // must therefore be a changed copy of the current section.
        set => sections[value.Name] = value;
    }

    public static Score Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    /// <exception cref="InvalidDataException">Names the file, the line and what is wrong with it.</exception>
    public static Score Parse(string text, string fileName)
    {
        var parser = new ScoreParser();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Trim also removes the carriage return of Windows line ends, which Words would
                // leave on the last word.
                parser.Read(Comment().Replace(line, "").Trim());
            }
            catch (FormatException fault)
            {
                // Readers throw FormatException without knowing the line, and the place is added
                // here. Other exceptions pass through unchanged.
                throw new InvalidDataException($"{fileName}, line {index + 1}: {fault.Message}.", fault);
            }
        }
        if (parser.sections.Count == 0)
            throw new InvalidDataException($"{fileName}: the score has no section.");
        return parser.score with { Tracks = [.. parser.tracks.Values], Sections = [.. parser.sections.Values] };
    }

    private static void Define<T>(IDictionary<string, T> known, string name, T value)
    {
        if (!known.TryAdd(name, value))
            throw new FormatException($"'{name}' is defined twice");
    }

    private void Read(string line)
    {
        // Cases are tried from the top, so keyword lines win over lines that start with a track's
        // name. What fits no case is read as a setting.
        switch (line.Words())
        {
            case []:
                break;
            case ["track", var name, var instrument, .. var options]:
                var track = new Track(name, Band.Instruments.Named(instrument, "instrument"));
                Define(tracks, name, options.Aggregate(track, (sum, option) => sum.With(option)));
                break;
            case ["phrase", var name, "=", .. var notes]:
                Define(phrases, name, Phrase.Parse(string.Join(' ', notes)));
                break;
            case ["section", var name, var bars, .. var options]:
                // Options are read before the section is defined, so "like" finds only earlier
                // sections.
                Define(sections, name, ReadSection(new Section(name, (int)bars.Number(1, 64)), options));
                break;
            case ["chords", .. var chords]:
                Current = Current with { Chords = Progression.Parse(string.Join(' ', chords)) };
                break;
            case [var name, "=", .. var notes]:
                Assign(name, new Part(Phrase.Parse(string.Join(' ', notes)), Phrase.Empty));
                break;
            // With a colon the words name phrases, as in "bass: groove*3 > fill". With "=", above,
            // they are the notes themselves.
            case [[.. var name, ':'], .. var names]:
                Assign(name, Part.Parse(string.Join(' ', names), phrases));
                break;
            case var words:
                score = ReadSetting(words);
                break;
        }
    }

    /// <summary>
    /// "swing 8 66" gives pairs of one beat whose first note takes 0.66 of it, so the offbeat moves
    /// from 0.5 to 0.66. With 16 the pair is half a beat, and 50 percent is straight.
    /// </summary>
    private Score ReadSetting(string[] words) => words switch
    {
        ["tempo", var beats] => score with { Tempo = beats.Number(30, 400) },
        ["key", var tonic, var mode] => score with { Key = Key.Parse(tonic, mode) },
        ["swing", var value and ("8" or "16"), var percent] =>
            score with { Swing = new Swing(value == "8" ? 1 : 0.5, percent.Number(50, 75) / 100) },
        ["length", var seconds] => score with { Length = seconds.Number(0.05, 600) },
        ["peak", var decibels] => score with { Peak = decibels.Number(-40, 0) },
        ["room", var seconds] => score with { Room = seconds.Number(0.1, 5) },
        _ => throw new FormatException($"cannot read '{string.Join(' ', words)}'"),
    };

    /// <summary>
    /// Handles "like" only at the head of the options, then reads the rest on top of the copy.
    /// Chords and parts are taken over, but not shift, crash, rise or filter.
    /// </summary>
    private Section ReadSection(Section section, string[] options)
    {
        if (options is not ["like", var name, .. var others])
            return options.Aggregate(section, (sum, option) => sum.With(option));
        var model = sections.Named(name, "section");
        return ReadSection(section with { Chords = model.Chords, Parts = model.Parts }, others);
    }

    /// <summary>
    /// Checks body and ending against the track's instrument now, so that an unplayable symbol is
    /// reported with its line. Rests leave no step and pass for either kind of instrument.
    /// </summary>
    private void Assign(string trackName, Part part)
    {
        var instrument = tracks.Named(trackName, "track").Instrument;
        var stray = part.Body.Then(part.Ending).Steps.FirstOrDefault(step =>
            instrument is DrumKit kit ? !kit.Has(step.Symbol[0]) : !Voicer.CanRead(step));
        if (stray is not null)
            throw new FormatException($"the track '{trackName}' cannot play '{stray.Symbol}'");
        // Replaces a part taken over through "like". The dictionary is immutable, so the model
        // section keeps its own.
        Current = Current with { Parts = Current.Parts.SetItem(trackName, part) };
    }

    // A sharp sign always follows a letter.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
