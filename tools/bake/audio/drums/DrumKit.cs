/*
 * Renders drum notes, in which the pitch is the character code of a drum's letter and not a
 * height. The constructor fills a table from letters to drums built of decaying layers, and takes
 * only the kick, the snare and the top frequency from its caller. Play looks the letter up and
 * strikes that drum, except for the riser, which has no entry and is made by Swell. Has answers
 * beforehand whether a letter will play; Play throws on one that is missing.
 */
using static ArrowDuel.Bake.Audio.DrumLayer;

namespace ArrowDuel.Bake.Audio;

/// <summary>Drums by their letters. Kits differ in kick, snare and brightness, and share the rest.</summary>
internal sealed record DrumKit : Instrument
{
    public const char Kick = 'k';
    public const char Crash = 'y';
    public const char Rise = 'u';

    private readonly Dictionary<char, Drum> drums;

    /// <param name="kick">Resting pitch in hertz, and decay in seconds.</param>
    /// <param name="snare">Pitch in hertz, and the decay of its wires.</param>
    /// <param name="top">The frequency above which cymbals and wires roll off.</param>
    public DrumKit((double Pitch, double Decay) kick, (double Pitch, double Decay) snare, double top)
    {
        // The inherited cut of 150 hertz would take the weight out of a kick that rests near 56.
        LowCut = 30;
        // A letter entered twice would silently keep only its later drum. The kick's head starts
        // at four times its resting pitch: for 56 hertz it falls from 224 and passes about 118
        // after 18 milliseconds.
        drums = new()
        {
            [Kick] = new(0, 0,
                new Head(1, kick.Decay, kick.Pitch * 4, kick.Pitch, 0.018), new Hiss(0.7, 0.005, 1200, top / 2)),
            ['s'] = new(0, 0,
                new Head(0.55, 0.035, snare.Pitch * 1.5, snare.Pitch, 0.008),
                new Head(0.2, 0.025, snare.Pitch * 2.2, snare.Pitch * 1.74, 0.008),
                new Hiss(1.2, snare.Decay, 900, top * 0.6)),
            ['c'] = new(-1, 0.05,
                new Hiss(0.8, 0.004, 900, 3500), new Hiss(0.9, 0.004, 900, 3500) { Delay = 0.009 },
                new Hiss(1, 0.045, 900, 3800) { Delay = 0.019 }),
            ['r'] = new(-5, -0.1,
                new Head(0.6, 0.011, 520, 460, 0.004), new Head(0.5, 0.007, 1750, 1650, 0.004),
                new Hiss(0.7, 0.006, 1500, 7000)),
            ['f'] = new(-4, -0.2, new Hiss(1, 0.018, 1800, 3600), new Head(0.12, 0.008, 2300, 1900, 0.004)),
            ['h'] = new(-11, 0.3, new Hiss(1, 0.018, 6500, top), new Metal(0.35, 0.016, 5200, top)),
            ['o'] = new(-12, 0.3, new Hiss(1, 0.075, 6000, top), new Metal(0.4, 0.085, 5200, top)),
            ['d'] = new(-15, -0.35, new Hiss(0.9, 0.03, 5000, top), new Metal(0.5, 0.26, 3100, top)),
            ['z'] = new(-15, -0.45, new Hiss(1, 0.022, 4500, top) { Attack = 0.014 }),
            ['j'] = new(-12, -0.4, new Metal(1, 0.045, 5800, 10500), new Hiss(0.7, 0.03, 6000, top)),
            ['w'] = new(-12, 0.35, new Head(1, 0.03, 830, 810, 0.01), new Head(0.7, 0.035, 560, 545, 0.01)),
            ['p'] = Skin(-8, 0.45, 330, 0.04),
            ['q'] = Skin(-7, 0.25, 215, 0.06),
            ['t'] = Skin(-4, -0.4, 175, 0.075),
            ['m'] = Skin(-4, 0, 130, 0.09),
            ['l'] = Skin(-3, 0.4, 92, 0.11),
            [Crash] = new(-8, -0.2, new Hiss(1, 0.5, 3500, top), new Metal(0.25, 0.55, 2400, top)),
        };
    }

    public bool Has(char letter) => letter == Rise || drums.ContainsKey(letter);

    /// <summary>
    /// Strike is given no duration, so a note's length matters only to the riser.
    /// </summary>
    public override Stereo Play(Note note, Noise noise) =>
        note.Pitch == Rise ? Swell(note, noise) : drums[(char)note.Pitch].Strike(note.Velocity, noise);

    private static Drum Skin(double level, double pan, double pitch, double decay) =>
        new(level, pan, new Head(1, decay, pitch * 1.45, pitch, decay / 4), new Hiss(0.6, 0.008, 700, 5000));

    /// <summary>Wide noise that grows and climbs for as long as the note lasts.</summary>
    private static Stereo Swell(Note note, Noise noise)
    {
        var sound = new Stereo(Stereo.Samples(note.Seconds * 1.08));
        foreach (var channel in sound.Channels)
        {
            // The filter remembers past samples, so each channel needs its own. Fresh noise on
            // each side makes the sound wide.
            var band = new Filter(500, 1.4);
            for (var i = 0; i < channel.Length; i++)
            {
                var progress = (float)i / channel.Length;
                // Climbs evenly by ear from 500 towards 7000 hertz, passing 1871 halfway.
                band.Tune(500 * Math.Pow(14, progress));
                // The last fortieth fades out, so that the end does not click. A note of 2 seconds
                // sounds for 2.16 and starts to fade at 2.106, just after its written end.
                var level = progress * progress * Math.Min(1, (1 - progress) * 40);
                channel[i] = 0.3f * note.Velocity * level * band.BandPass(noise.Next());
            }
        }
        return sound;
    }
}
