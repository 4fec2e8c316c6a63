namespace ArrowDuel.Engine;

/// <summary>
/// A skeleton in a skin, moving through a clip: it says where each slot is and which look it has. It needs no
/// application, so the baker poses its portraits with it too.
/// </summary>
public sealed class Puppet(Skeleton skeleton, FigureSkin skin)
{
    private readonly MotionPlayer player = new([.. skeleton.Bones.Select(bone => (bone.Name, bone.Lag))]);
    private readonly Matrix3x2[] places = new Matrix3x2[skeleton.Bones.Count];

    public Skeleton Skeleton => skeleton;

    public FigureSkin Skin { get; set; } = skin;

    /// <summary>Null until one is played.</summary>
    public string? Clip { get; private set; }

    public bool Loops => player.Loops;

    public float ClipLength => player.Motion.Length;

    public void Play(string clip, bool loop, float fade)
    {
        player.Play(skeleton.Clip(clip), loop, fade);
        Clip = clip;
    }

    public void Advance(float seconds) => player.Advance(seconds);

    public void Rewind() => player.Rewind();

    public string? LookOf(Slot slot) => player.LookOf(slot.Name) ?? slot.Look;

    /// <summary>Each bone's placement in the figure, in design pixels with y up. Valid until the next call.</summary>
    public ReadOnlySpan<Matrix3x2> PlaceBones()
    {
        for (var i = 0; i < places.Length; i++)
        {
            var (bone, shift) = (skeleton.Bones[i], player.Shifts[i]);
            var local = Matrix3x2.CreateScale(shift.Scale.X, shift.Scale.Y)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(shift.Turn.Z))
                * Matrix3x2.CreateTranslation(Skin.Rests[i] + new Vector2(shift.Move.X, shift.Move.Y))
                * Matrix3x2.CreateScale(bone.Flips ? -1 : 1, 1);
            places[i] = bone.Parent is { } parent ? local * places[parent] : local;
            if (bone is { Parent: { } thigh, Reaches: { } foot })
                BendLeg(ref places[thigh], ref places[i], places[foot].Translation, Skin.Rests[i].Length());
        }
        return places;
    }

    /// <summary>Both halves of a leg are equally long and hang down at rest. Too short a leg stretches.</summary>
    private static void BendLeg(ref Matrix3x2 thigh, ref Matrix3x2 shin, Vector2 foot, float half)
    {
        var hip = thigh.Translation;
        var side = thigh.GetDeterminant() < 0 ? -1 : 1;
        var bulge = MathF.Sqrt(MathF.Max(0, half * half - Vector2.DistanceSquared(hip, foot) / 4));
        var knee = (hip + foot) / 2 + Outward(foot - hip) * bulge;
        thigh = Between(hip, knee);
        shin = Between(knee, foot);

        Vector2 Outward(Vector2 down) => new Vector2(-down.Y, down.X) * side / MathF.Max(down.Length(), 1e-3f);

        Matrix3x2 Between(Vector2 from, Vector2 to)
        {
            var (across, up) = (Outward(to - from), (from - to) / half);
            return new Matrix3x2(across.X, across.Y, up.X, up.Y, from.X, from.Y);
        }
    }
}
