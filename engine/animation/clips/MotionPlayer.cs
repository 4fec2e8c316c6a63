namespace ArrowDuel.Engine;

/// <summary>Plays one clip at a time over a list of parts, fading from wherever the last one left them.</summary>
/// <param name="parts">A part with a lag follows the clip that many seconds late, so that it trails and swings.</param>
internal sealed class MotionPlayer((string Name, float Lag)[] parts)
{
    private readonly Shift[] shifts = [.. parts.Select(_ => Shift.None)];
    private readonly Shift[] fadeFrom = new Shift[parts.Length];
    private double elapsed;
    private float fade;

    public Motion Motion { get; private set; } = Motion.Still;

    public bool Loops { get; private set; }

    /// <summary>In the order of the parts.</summary>
    public ReadOnlySpan<Shift> Shifts => shifts;

    /// <summary>Starts a clip from its beginning, also the one that is playing.</summary>
    public void Play(Motion motion, bool loop, float fadeSeconds)
    {
        shifts.CopyTo(fadeFrom, 0);
        (Motion, Loops, fade, elapsed) = (motion, loop, fadeSeconds, 0);
        Advance(0);
    }

    /// <summary>Puts every part at rest until the next advance, which begins the clip anew.</summary>
    public void Rewind()
    {
        (fade, elapsed) = (0, 0);
        Array.Fill(shifts, Shift.None);
    }

    public void Advance(float seconds)
    {
        elapsed += seconds;
        var share = elapsed < fade ? Ease.OutQuad.At((float)elapsed / fade) : 1;
        for (var i = 0; i < parts.Length; i++)
        {
            var shift = Motion.ShiftAt(TimeAt(parts[i].Lag), parts[i].Name);
            shifts[i] = share < 1 ? Shift.Blend(fadeFrom[i], shift, share) : shift;
        }
    }

    public string? LookOf(string slot) => Motion.LookAt(TimeAt(lag: 0), slot);

    private float TimeAt(float lag)
    {
        var time = Math.Max(0, elapsed - lag);
        return (float)(Loops && Motion.Length > 0 ? time % Motion.Length : time);
    }
}
