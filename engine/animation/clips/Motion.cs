namespace ArrowDuel.Engine;

/// <summary>A clip: poses in time, each eased into from the one before.</summary>
internal sealed class Motion(Motion.Keyframe[] keys)
{
    public static Motion Still { get; } = new([new(0, Pose.Rest, Ease.Linear)]);

    public float Length => keys[^1].Time;

    public IEnumerable<Pose> Poses => keys.Select(key => key.Pose);

    public Shift ShiftAt(float time, string part)
    {
        var next = NextKey(time);
        var to = keys[next];
        if (next == 0 || time >= to.Time)
            return to.Pose.ShiftOf(part);

        var from = keys[next - 1];
        var share = to.Ease.At((time - from.Time) / (to.Time - from.Time));
        return Shift.Blend(from.Pose.ShiftOf(part), to.Pose.ShiftOf(part), share);
    }

    /// <summary>Pictures can't blend, so a pose's looks show from the moment that the move towards it begins.</summary>
    public string? LookAt(float time, string slot) => keys[NextKey(time)].Pose.Looks.GetValueOrDefault(slot);

    public Motion Mirrored() => new([.. keys.Select(key => key with { Pose = key.Pose.Mirrored() })]);

    private int NextKey(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        return next;
    }

    public readonly record struct Keyframe(float Time, Pose Pose, Ease Ease);
}
