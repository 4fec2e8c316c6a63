using ArrowDuel.Layouts;

namespace ArrowDuel.Kit.Tests;

/// <summary>The shipped demo course, run headless on the real physics, with the hero at hand.</summary>
public sealed class KitRun : IDisposable
{
    public KitRun(int seed = 1)
    {
        Host = new HeadlessHost(Repository.Assets, seed: seed);
        Display.Current.Size = new Vector2(1920, 1080);
        Experience.KitDemo.Start();
        Host.Step();
        Hero = Scenes.FindActive<MovementCharacterController>()!;
        Run(0.5);
    }

    public HeadlessHost Host { get; }

    public MovementCharacterController Hero { get; }

    public Vector3 Position => Hero.Transform.Position;

    public HoldObjects Hands => Hero.Owner.Require<HoldObjects>();

    /// <summary>Puts the hero down at a place of the course, standing still, and lets the dash cool down.</summary>
    public KitRun StandAt(float x, float z, float y = 0.9f)
    {
        Hero.Transform.Position = new Vector3(x, y, z);
        Run(0.5);
        Hero.DashCooldown = 0;
        return this;
    }

    /// <summary>Stands next to a crate that can be carried, within its reach.</summary>
    public LoadableObject StandByCarryCrate()
    {
        var crate = Scenes.FindAllActive<LoadableObject>().First();
        StandAt(crate.Transform.Position.X - 1.15f, crate.Transform.Position.Z);
        return crate;
    }

    public LoadableObject CarryACrate()
    {
        var crate = StandByCarryCrate();
        Press(Key.K);
        Run(0.3);
        return crate;
    }

    public void Run(double seconds) => Host.Run(seconds);

    public void Press(Key key) => Host.Press(key);

    public void Hold(Key key) => Host.Hold(key);

    public void Release(Key key) => Host.Release(key);

    /// <summary>Holds a key for a while, and returns the hero's positions frame by frame.</summary>
    public List<Vector3> HoldFor(Key key, double seconds)
    {
        Hold(key);
        var path = Track(seconds);
        Release(key);
        return path;
    }

    /// <summary>Runs, and returns the hero's positions frame by frame.</summary>
    public List<Vector3> Track(double seconds)
    {
        List<Vector3> path = [];
        for (var frames = 0; frames < seconds * 60; frames++)
        {
            Host.Step();
            path.Add(Position);
        }
        return path;
    }

    public SceneObject Object(string name) => Scenes.Active.Roots.SelectMany(Below).First(node => node.Name == name);

    public void Dispose() => Host.Dispose();

    private static IEnumerable<SceneObject> Below(SceneObject node) => node.Children.SelectMany(Below).Prepend(node);
}
