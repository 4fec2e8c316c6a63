/*
 * Turns an asset's JSON into motions by reading the named poses first and then the clips, whose
 * keys may build on those poses. Each clip is unrolled into a flat list of keys, timed by adding
 * up their delays, and each key is read as a pose. Names resolve against what has been read so
 * far, so "like" can only point to an earlier entry of its own kind.
 */
namespace ArrowDuel.Engine;

/// <summary>Reads the "poses" and "clips" of an asset; art/cast/README.md describes them.</summary>
/// <param name="resolve">The parts that a name stands for, given the value to blame if there are none.</param>
internal sealed class MotionReader(Func<string, ContentValue, string[]> resolve)
{
    /// <summary>
    /// Any other member of a pose or key is taken for a part's name and goes to the resolver.
    /// </summary>
    private static readonly string[] KeyFields = ["in", "ease", "like", "mirror", "show"];

    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["overshoot"] = Ease.OutBack,
        ["wind-up"] = Ease.InOutBack,
    };

    private readonly Dictionary<string, Pose> poses = [];
    private readonly Dictionary<string, Motion> clips = [];

    public Dictionary<string, Motion> Read(ContentValue asset)
    {
        foreach (var (name, pose) in asset.Optional("poses")?.Members ?? [])
            poses[name] = ReadPose(pose);
        foreach (var (name, clip) in asset["clips"].Members)
            clips[name] = ReadClip(clip);
        return clips;
    }

    private static bool IsMirrored(ContentValue value) => value.Optional("mirror")?.Bool ?? false;

    /// <summary>
    /// Groups may nest. Two times the keys a, b gives a, b, a, b; a count of zero or less drops the
    /// group.
    /// </summary>
    private static IEnumerable<ContentValue> Unrolled(ContentValue keys) => keys.Items.SelectMany(key =>
        key.Optional("times") is { } times
            ? Enumerable.Repeat(key["keys"], Math.Max(0, times.Int)).SelectMany(Unrolled)
            : [key]);

    private Motion ReadClip(ContentValue clip)
    {
        // With "like", the clip's own "keys" are ignored.
        var motion = clip.Optional("like")?.Among(clips) ?? ReadKeys(clip["keys"]);
        return IsMirrored(clip) ? motion.Mirrored() : motion;
    }

    private Motion ReadKeys(ContentValue list)
    {
        var keys = new List<Motion.Keyframe>();
        var time = 0f;
        foreach (var key in Unrolled(list))
        {
            // The first key's "in" is ignored, as a clip starts at 0. Later delays of 0.2 and 0.3
            // put keys at 0.2 and 0.5; a delay of 0 makes a jump.
            if (keys.Count > 0)
                time += key["in"].Float is >= 0 and var seconds ? seconds : throw key["in"].Fault("can't be negative");
            keys.Add(new(time, ReadPose(key), key.Optional("ease")?.Among(Eases) ?? Ease.InOutSine));
        }
        return keys.Count > 0 ? new Motion([.. keys]) : throw list.Fault("must have a key");
    }

    private Pose ReadPose(ContentValue value)
    {
        // Copied because the loops below write to it, and the rest pose and named poses are
        // shared.
        var pose = (value.Optional("like")?.Among(poses) ?? Pose.Rest).Copy();
        foreach (var (name, fields) in value.Members.Where(member => !KeyFields.Contains(member.Name)))
        {
            // Only the given fields change: over an inherited x of 1 and y of 2, a y of 5 leaves x
            // at 1.
            foreach (var part in resolve(name, fields))
                pose.Shifts[part] = pose.ShiftOf(part).With(fields);
        }
        foreach (var (name, look) in value.Optional("show")?.Members ?? [])
        {
            foreach (var slot in resolve(name, look))
                pose.Looks[slot] = look.Text;
        }
        // Mirroring comes last, so it also swaps the fields given here, not just the inherited
        // ones.
        return IsMirrored(value) ? pose.Mirrored() : pose;
    }
}
