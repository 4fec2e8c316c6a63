namespace ArrowDuel.Bake.Audio;

/// <summary>A tonic and the seven steps of its scale, in semitones.</summary>
internal sealed record Key(int Tonic, IReadOnlyList<int> Steps)
{
    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
    };

    public static Key Parse(string tonic, string mode) => new(Pitch.ParseClass(tonic), Modes.Named(mode, "mode"));

    public bool Contains(int pitch) => Steps.Contains(Pitch.ClassOf(pitch - Tonic));

    /// <summary>The next note of the scale upward (direction 1) or downward (-1).</summary>
    public int Neighbour(int pitch, int direction) =>
        Contains(pitch + direction) ? pitch + direction : pitch + 2 * direction;
}
