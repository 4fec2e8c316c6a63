namespace ArrowDuel.Bake.Audio;

/// <summary>One written symbol with its place and length in beats: a note, a chord tone or a drum.</summary>
internal sealed record Step(string Symbol, double Beat, double Beats)
{
    public float Velocity { get; init; }

    /// <summary>Whether it glides from the note before it.</summary>
    public bool Slides { get; init; }

    public int Transpose { get; init; }

    /// <summary>Whether a second voice under the written note is played in its place.</summary>
    public bool Under { get; init; }

    /// <summary>Whether it names its pitch, instead of taking it from the chord.</summary>
    public bool IsNamedNote => char.IsAsciiLetterUpper(Symbol[0]);
}
