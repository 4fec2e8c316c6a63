/*
 * Lets clips move the transforms of scene objects. The constructor gathers the names that the
 * clips' poses shift and gives the player and the object array the same order, so index i means
 * the same name in both. Play only hands a clip to the player; the transforms change in Advance,
 * which steps the player and then applies its shifts, and in Release.
 */
namespace ArrowDuel.Engine;

/// <summary>Plays clips on the transforms of an object ("self") and of the named objects below it.</summary>
internal sealed class ObjectPerformer : IPerformer
{
    private const string Self = "self";

    private readonly IReadOnlyDictionary<string, Motion> clips;
    private readonly MotionPlayer player;
    private readonly MovedObject[] objects;

    public ObjectPerformer(SceneObject root, IReadOnlyDictionary<string, Motion> clips)
    {
        string[] names =
            [.. clips.Values.SelectMany(clip => clip.Poses).SelectMany(pose => pose.Shifts.Keys).Distinct()];
        this.clips = clips;
        player = new MotionPlayer([.. names.Select(name => (name, 0f))]);
        // A name that isn't found throws here, whichever clip uses it, and not when that clip is
        // played.
        objects = [.. names.Select(name => new MovedObject(Locate(root, name).Transform))];
    }

    public float ClipLength => player.Motion.Length;

    public void Play(string clip, bool loop, float fade) => player.Play(clips[clip], loop, fade);

    public void Advance(float seconds)
    {
        player.Advance(seconds);
        for (var i = 0; i < objects.Length; i++)
            objects[i].Apply(player.Shifts[i]);
    }

    /// <summary>Puts every object back at rest.</summary>
    public void Release()
    {
        foreach (var moved in objects)
            moved.Apply(Shift.None);
    }

    /// <summary>
    /// The search goes depth first, so of several objects with one name the first in that order is
    /// moved.
    /// </summary>
    private static SceneObject Locate(SceneObject root, string name) => name == Self
        ? root
        : Below(root).FirstOrDefault(node => node.Name == name)
            ?? throw new ContentException($"A clip moves \"{name}\", but there is no such object below {root}.");

    private static IEnumerable<SceneObject> Below(SceneObject node) =>
        node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>Whatever a layout or a tween writes to the transform meanwhile becomes its new rest.</summary>
    private sealed class MovedObject(Transform transform)
    {
        private (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest;
        private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? written;

        public void Apply(in Shift shift)
        {
            // Before the first write each comparison is with null, so the present value becomes
            // the rest. Later, with rest x at 10 and a shift of 3, reading 13 back leaves the rest
            // at 10, while a 50 written by a layout makes it 50.
            if (transform.LocalPosition != written?.Position)
                rest.Position = transform.LocalPosition;
            if (transform.LocalRotation != written?.Rotation)
                rest.Rotation = transform.LocalRotation;
            if (transform.LocalScale != written?.Scale)
                rest.Scale = transform.LocalScale;

            transform.LocalPosition = rest.Position + shift.Move;
            transform.LocalRotation = rest.Rotation * Angles.Euler(shift.Turn);
            transform.LocalScale = rest.Scale * shift.Scale;
            written = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        }
    }
}
