/*
 * Builds one table from instrument names to configured instruments, on which a score's sounds
 * rest. Each family method returns its own dictionary, and the static initializer of Instruments
 * merges them once. The entries hold only settings; sound is computed later, when Play is called
 * on one of them. A setting left out falls back to the default of its instrument type, such as a
 * Register of 63 and a LowCut of 150. The basses alone get both of these set for the whole family
 * after they are built.
 */
using static ArrowDuel.Bake.Audio.Waveform;

namespace ArrowDuel.Bake.Audio;

/// <summary>Every instrument that a score can name.</summary>
internal static class Band
{
    /// <summary>
    /// These four envelopes must stay above Instruments: static initializers run from top to
    /// bottom, and the families would otherwise read them before they are set. This one holds at
    /// full level, so that a resonator's own overtones do the fading, and lets them ring for half a
    /// second after the note.
    /// </summary>
    private static readonly Envelope Ringing = new(0.001, 1, 1, 0.5);
    /// <summary>
    /// Differs from Ringing only in its release: the sound stops within a tenth of a second of the
    /// note's end, as when a hand or a felt touches the string.
    /// </summary>
    private static readonly Envelope Damped = new(0.001, 1, 1, 0.1);
    /// <summary>
    /// The slower attack of 22 milliseconds lets a wind note swell in instead of striking.
    /// </summary>
    private static readonly Envelope Blown = new(0.022, 0.3, 0.8, 0.1);
    /// <summary>
    /// Release is also the extra length rendered after a note, so 0.04 keeps fast lines from
    /// running together.
    /// </summary>
    private static readonly Envelope Gated = new(0.003, 0.25, 0.7, 0.04);

    /// <summary>
    /// A name used in two families makes ToDictionary throw, and then the whole class fails to
    /// initialize. A name repeated inside one family raises no error: the later entry replaces the
    /// earlier. Lookup is case-sensitive.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> Instruments { get; } =
        new[] { Leads(), Keys(), Plucks(), Pads(), Basses(), Kits(), Toys() }
            .SelectMany(family => family).ToDictionary();

    /// <summary>
    /// Cutoff is the filter's resting place at middle C, and Octaves is how far the Sweep opens it.
    /// The brass rests at 900 hertz and reaches about 5460 at full velocity, since 2.6 octaves
    /// multiply by 6.06. Its three voices lie 7 cents below, on and 7 cents above the pitch. A
    /// Scoop is heard only on notes that do not glide from another.
    /// </summary>
    private static Dictionary<string, Instrument> Leads() => new()
    {
        ["talkbox"] = new Synth(Pulse(0.36))
        {
            Unison = (2, 5),
            Width = 0.3,
            Cutoff = 850,
            Resonance = 1.7,
            Octaves = 1.9,
            Sweep = new(0.035, 0.22, 0.4, 1),
            Vibrato = 0.22,
            Scoop = (-0.7, 0.025),
            Envelope = new(0.008, 0.4, 0.75, 0.09),
        },
        ["whistle"] = new Synth(Harmonics(1, 0.07, 0.04))
        {
            Breath = 0.1,
            Vibrato = 0.25,
            Scoop = (-1, 0.03),
            Envelope = Blown,
        },
        ["flute"] = new Synth(Harmonics(1, 0.42, 0.2, 0.08, 0.04, 0.02))
        {
            Breath = 0.3,
            Vibrato = 0.16,
            Envelope = Blown with { Attack = 0.035 },
        },
        ["reed"] = new Synth(Pulse(0.28))
        {
            Cutoff = 1900,
            Resonance = 1.1,
            Breath = 0.1,
            Vibrato = 0.1,
            Scoop = (-0.3, 0.03),
            Envelope = Blown,
        },
        ["clarinet"] = new Synth(Harmonics(1, 0.06, 0.6, 0.08, 0.33, 0.05, 0.14, 0.03, 0.06))
        {
            Cutoff = 2600,
            Breath = 0.12,
            Vibrato = 0.15,
            Scoop = (-0.6, 0.03),
            Envelope = Blown,
        },
        ["brass"] = new Synth(Saw)
        {
            Unison = (3, 7),
            Width = 0.5,
            Cutoff = 900,
            Octaves = 2.6,
            Sweep = new(0.03, 0.2, 0.5, 0.3),
            Scoop = (-0.5, 0.025),
            Vibrato = 0.1,
            Envelope = new(0.014, 0.25, 0.75, 0.09),
            Register = 68,
        },
        ["sawlead"] = new Synth(Saw)
        {
            Unison = (3, 8),
            Width = 0.4,
            Cutoff = 2300,
            Resonance = 1.1,
            Octaves = 1.2,
            Vibrato = 0.2,
        },
        ["supersaw"] = new Synth(Saw)
        {
            Unison = (7, 21),
            Cutoff = 3600,
            Octaves = 1.2,
            Envelope = new(0.004, 0.25, 0.65, 0.16),
            Register = 66,
        },
        ["square"] = new Synth(Square) { Cutoff = 5000, Vibrato = 0.25, Envelope = Gated },
        ["pulse"] = new Synth(Pulse(0.25)) { Cutoff = 5500, Vibrato = 0.3, Envelope = Gated },
        ["chirp"] = new Synth(Pulse(0.125)) { Cutoff = 5000, Envelope = new(0.002, 0.07, 0.25, 0.03), Register = 68 },
    };

    /// <summary>
    /// In an FmSynth the three numbers of a modulator are its ratio, its modulation index and its
    /// decay; in a Resonator they are ratio, gain and decay. The epiano's modulator at ratio 14
    /// gives a short metallic ping, and CleanIndex silences it once the note's frequency passes a
    /// 29th of Waveform.Ceiling. Resonator decays are given for middle C: at the glock's register
    /// of 81, its 1.1 seconds shrink to about 0.68.
    /// </summary>
    private static Dictionary<string, Instrument> Keys() => new()
    {
        ["epiano"] = new FmSynth(new(1, 1.9, 0.7), new(14, 0.3, 0.04))
        {
            Envelope = new(0.002, 1.1, 0.05, 0.16),
            Tremolo = 0.13,
            Strum = 0.005,
            LowCut = 120,
        },
        ["piano"] = new Resonator(Resonator.Doubled(Resonator.String(0.12, 1.75, 0.9, 0.25)))
        {
            // The second string of Doubled decays over 0.9 * 1.8 = 1.62 seconds at middle C, so on
            // most notes it is this release, and not the string, that ends the sound.
            Envelope = Damped with { Release = 0.2 },
            Strum = 0.003,
        },
        ["organ"] = new Synth(Harmonics(1, 0.75, 0.6, 0.3, 0, 0.2, 0, 0.15))
        {
            Unison = (2, 4),
            Tremolo = 0.12,
            Envelope = new(0.004, 0.06, 0.7, 0.05),
            Register = 65,
        },
        ["clav"] = new Synth(Pulse(0.14))
        {
            Cutoff = 950,
            Resonance = 2.4,
            Octaves = 2.3,
            Sweep = new(0.012, 0.08, 0.1, 0.2),
            Envelope = new(0.002, 0.16, 0.2, 0.03),
            LowCut = 220,
        },
        ["bell"] = new FmSynth(new(4, 1.1, 0.22), new(1, 0.6, 0.8))
        {
            Envelope = new(0.002, 0.45, 0, 0.6),
            Register = 76,
        },
        ["glock"] = new Resonator(new(1, 1, 1.1), new(2.76, 0.22, 0.25), new(5.4, 0.12, 0.1))
        {
            Envelope = Ringing,
            Knock = 0.04,
            Register = 81,
        },
        ["vibes"] = new Resonator(new(1, 1, 1.6), new(4, 0.35, 0.4), new(10, 0.1, 0.08))
        {
            Envelope = Ringing with { Release = 0.35 },
            Tremolo = 0.22,
            Knock = 0.05,
            Register = 69,
        },
        ["marimba"] = new Resonator(new(1, 1, 0.33), new(3.98, 0.5, 0.07), new(9.8, 0.2, 0.025))
        {
            Envelope = Ringing,
            Register = 67,
        },
        ["kalimba"] = new Resonator(new(1, 1, 0.65), new(2, 0.16, 0.3), new(3, 0.07, 0.2), new(5.9, 0.35, 0.04))
        {
            Envelope = Ringing,
            Register = 70,
        },
        ["steelpan"] = new Resonator(
            new(1, 1, 0.5), new(2, 0.7, 0.4), new(2.012, 0.3, 0.5), new(3.005, 0.4, 0.22), new(4.02, 0.2, 0.14),
            new(5.03, 0.1, 0.08))
        {
            Envelope = Ringing with { Attack = 0.004 },
        },
    };

    /// <summary>
    /// String takes the striking point, softness, decay and damping. At 0.2 of the length the nylon
    /// string loses every fifth overtone, which has a node there. Its higher damping also makes it
    /// duller: its tenth overtone decays in 0.9 / 5.95 = 0.15 seconds, the guitar's in 1.1 / 2.98 =
    /// 0.37. The pluck is a synth instead, whose filter snaps open by 4.2 octaves and falls back to
    /// rest while the note is held.
    /// </summary>
    private static Dictionary<string, Instrument> Plucks() => new()
    {
        ["nylon"] = new Resonator(Resonator.String(0.2, 1.6, 0.9, 0.55)) { Envelope = Damped, Strum = 0.009 },
        ["guitar"] = new Resonator(Resonator.String(0.14, 1.45, 1.1, 0.22)) { Envelope = Damped, Strum = 0.007 },
        ["chank"] = new Resonator(Resonator.String(0.11, 1.25, 0.13, 0.08))
        {
            Envelope = Damped with { Release = 0.04 },
            Strum = 0.004,
            Knock = 0.5,
            Register = 68,
            LowCut = 320,
        },
        ["koto"] = new Resonator(Resonator.String(0.09, 1.55, 0.65, 0.3)) { Envelope = Ringing, Knock = 0.3 },
        ["pizzicato"] = new Resonator(Resonator.Doubled(Resonator.String(0.3, 1.2, 0.13, 0.4)))
        {
            // The envelope shapes the knock as well as the strings, so the longer attack softens
            // both. The strings die within a fraction of a second, so the long release only lets
            // them finish.
            Envelope = Ringing with { Attack = 0.004 },
            Strum = 0.004,
        },
        ["pluck"] = new Synth(Saw)
        {
            Unison = (3, 11),
            Cutoff = 600,
            Resonance = 1.2,
            Octaves = 4.2,
            Sweep = new(0.001, 0.09, 0, 1),
            Envelope = new(0.002, 0.2, 0.1, 0.18),
            Register = 67,
        },
    };

    /// <summary>
    /// Long releases make chords overlap: a pad note of 2 seconds is rendered for 2.6. An even
    /// number of voices leaves none on the exact pitch: the pad's four lie 12 and 4 cents to either
    /// side, while the middle one of the strings' five is in tune.
    /// </summary>
    private static Dictionary<string, Instrument> Pads() => new()
    {
        ["pad"] = new Synth(Saw) { Unison = (4, 12), Cutoff = 1300, Envelope = new(0.2, 1, 1, 0.6), LowCut = 200 },
        ["strings"] = new Synth(Saw)
        {
            Unison = (5, 13),
            Cutoff = 3000,
            Vibrato = 0.08,
            Envelope = new(0.08, 1, 1, 0.4),
            Register = 70,
            LowCut = 240,
        },
        ["choir"] = new Synth(Harmonics(1, 0.9, 0.45, 0.1, 0.04, 0.05, 0.1, 0.08, 0.03))
        {
            Unison = (4, 11),
            Breath = 0.25,
            Vibrato = 0.12,
            Envelope = new(0.12, 1, 1, 0.5),
            Register = 66,
        },
    };

    /// <summary>
    /// The closing step copies each bass with a low register and cut, so either value set inside an
    /// entry is overwritten. The copy keeps its own type and other settings. Filters follow the
    /// pitch by half: at 39 the fingerbass rests at about 463 hertz, not 850. With Body above zero,
    /// the growlbass loses its detuned lows and gets a steady sine in their place.
    /// </summary>
    private static Dictionary<string, Instrument> Basses() => new Dictionary<string, Instrument>
    {
        ["fingerbass"] = new Synth(Saw)
        {
            Cutoff = 850,
            Octaves = 2,
            Sweep = new(0.002, 0.09, 0.1, 1),
            Envelope = new(0.004, 0.6, 0.4, 0.05),
        },
        ["upright"] = new Resonator(Resonator.String(0.22, 1.5, 0.4, 0.6))
        {
            Envelope = Damped with { Attack = 0.005 },
        },
        ["slapbass"] = new FmSynth(new(1, 1.3, 0.6), new(5, 1.7, 0.045)) { Envelope = new(0.002, 0.4, 0.4, 0.04) },
        ["subbass"] = new Synth(Harmonics(1, 0.42, 0.24, 0.1, 0.05)) { Envelope = new(0.008, 0.8, 0.7, 0.07) },
        ["synthbass"] = new Synth(Saw) { Cutoff = 750, Resonance = 1.5, Octaves = 3, Envelope = Gated },
        ["acidbass"] = new Synth(Square) { Cutoff = 700, Resonance = 3.5, Octaves = 3.4, Envelope = Gated },
        ["growlbass"] = new Synth(Saw)
        {
            Unison = (3, 20),
            Width = 0.4,
            Cutoff = 1500,
            Resonance = 1.3,
            Octaves = 1.3,
            Sweep = new(0.2, 0.4, 0.2, 1),
            Body = 0.9,
            Envelope = new(0.006, 1, 0.9, 0.06),
        },
        ["chipbass"] = new Synth(Harmonics(1, 0.2, -0.25, 0.1, 0.12, 0, -0.06)) { Envelope = Gated },
    }.ToDictionary(bass => bass.Key, bass => bass.Value with { Register = 39, LowCut = 32 });

    /// <summary>
    /// The top frequency does most to set a kit's brightness: the closed hat 'h' is noise from 6500
    /// up to 13000 hertz in the studiokit, but only up to 8000 in the dustykit. Snare wires stop at
    /// 0.6 of it, 7800 against 4800. Keep it well above 6500, or that hat's band closes.
    /// </summary>
    private static Dictionary<string, Instrument> Kits() => new()
    {
        ["studiokit"] = new DrumKit(kick: (56, 0.06), snare: (195, 0.055), top: 13000),
        ["dustykit"] = new DrumKit(kick: (54, 0.07), snare: (175, 0.05), top: 8000),
        ["clubkit"] = new DrumKit(kick: (50, 0.08), snare: (210, 0.06), top: 14000),
        ["breakkit"] = new DrumKit(kick: (60, 0.05), snare: (235, 0.05), top: 14000),
        ["arenakit"] = new DrumKit(kick: (53, 0.07), snare: (165, 0.1), top: 12000),
        ["chipkit"] = new DrumKit(kick: (64, 0.04), snare: (260, 0.035), top: 15000),
    };

    /// <summary>For the sound effects. Their pitch never settles, so they sit on a song in any key.</summary>
    private static Dictionary<string, Instrument> Toys() => new()
    {
        ["bubble"] = new Synth(Harmonics(1, 0.25, 0.1)) { Scoop = (-10, 0.03), Envelope = new(0.002, 0.045, 0, 0.05) },
        ["drip"] = new Synth(Harmonics(1, 0.45, 0.2)) { Scoop = (12, 0.025), Envelope = new(0.001, 0.045, 0, 0.05) },
        ["woodblock"] = new Resonator(new(1, 1, 0.045), new(2.45, 0.5, 0.025), new(4.1, 0.3, 0.015)) { Knock = 0.25 },
        ["zap"] = new Synth(Square) { Cutoff = 2200, Scoop = (5, 0.02), Envelope = new(0.001, 0.035, 0, 0.05) },
    };
}
