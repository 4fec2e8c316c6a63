namespace ArrowDuel.Bake.Audio;

/// <summary>Finds the pitches that a step stands for, given the key, the chords and a track's register.</summary>
internal sealed class Voicer(Key key, Progression chords, int around)
{
    public static bool CanRead(Step step) =>
        step.IsNamedNote || step.Symbol[0] is (>= '1' and <= '8') or (>= 'a' and <= 'h') or 'n' or 'v' or 'x';

    /// <summary>Lowest first.</summary>
    public IEnumerable<int> PitchesOf(Step step)
    {
        var chord = chords.Under(step.Beat, step.Beats);
        var bass = BassOf(chord);
        int[] pitches = step.Symbol[0] switch
        {
            _ when step.IsNamedNote => [Pitch.Parse(step.Symbol)],
            'x' => chord.Voicing(around),
            '1' => [bass],
            '8' => [bass + 12],
            'v' => [Pitch.AtOrAbove(bass - 12, chord.Degree(5, key))],
            'n' => [Approach(bass, BassOf(chords.At(Math.Floor(step.Beat) + 1)))],
            >= 'a' and var letter => [Climb(chord.Voicing(around), letter - 'a')],
            var digit => [Pitch.AtOrAbove(bass, chord.Degree(digit - '0', key))],
        };
        return pitches.Select(pitch => (step.Under ? SecondVoice(pitch, chord) : pitch) + step.Transpose);
    }

    private static int Climb(int[] voicing, int rung) => voicing[rung % voicing.Length] + 12 * (rung / voicing.Length);

    private int BassOf(Chord chord) => Pitch.AtOrAbove(around - 6, chord.Bass);

    private int Approach(int from, int target) => key.Neighbour(target, from > target + 2 ? 1 : -1);

    /// <summary>A chord tone a third, sixth, fourth or fifth below; failing all those, the octave.</summary>
    private static int SecondVoice(int pitch, Chord chord)
    {
        int[] sweetestFirst = [3, 4, 8, 9, 5, 7];
        return pitch - sweetestFirst.FirstOrDefault(interval => chord.Contains(pitch - interval), 12);
    }
}
