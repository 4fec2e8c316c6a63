namespace ArrowDuel.Engine;

/// <summary>
/// Throws off copies of its mesh, which swell and shrink away: a burst when it starts, and a stream while it runs.
/// They stay behind when the object moves on.
/// </summary>
public sealed class MeshParticles : Renderer
{
    private static readonly Ease SizeOverLife = Ease.Curve((0, 0.4f), (0.2f, 1), (1, 0));

    private readonly List<Particle> particles = new(32);
    private float owed;

    public int Burst { get; set; }

    /// <summary>How many appear each second.</summary>
    public float Rate { get; set; }

    public Between Life { get; set; } = 0.6f;

    public Between Size { get; set; } = 1;

    /// <summary>The radius of the level ring on which they appear.</summary>
    public Between Radius { get; set; }

    /// <summary>Their speed away from the middle of that ring.</summary>
    public Between Spread { get; set; }

    public Between Rise { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    internal override void Draw(SpaceList target, Mesh mesh, in Matrix4x4 toWorld)
    {
        foreach (var particle in particles)
        {
            var age = (float)(Time.Game - particle.Birth);
            var place = Matrix4x4.CreateScale(particle.Size * SizeOverLife.At(age / particle.Life))
                * Matrix4x4.CreateRotationY(particle.Angle + 4 * age);
            place.Translation = particle.Origin + particle.Velocity * age - Vector3.UnitY * Gravity * age * age / 2;
            target.Add(mesh, place, Material);
        }
    }

    protected override void OnStart() => owed = Burst;

    protected override void OnFrame()
    {
        particles.RemoveAll(static particle => Time.Game - particle.Birth >= particle.Life);
        for (owed += Rate * Time.Delta; owed >= 1; owed--)
            Emit();
    }

    protected override void OnDisable() => particles.Clear();

    private void Emit()
    {
        var angle = Chance.Float(0, MathF.Tau);
        var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
        var origin = Transform.Position + outward * Radius.Draw();
        var velocity = outward * Spread.Draw() + Vector3.UnitY * Rise.Draw();
        particles.Add(new Particle(Time.Game, Life.Draw(), origin, velocity, Size.Draw(), angle));
    }

    private readonly record struct Particle(
        double Birth, float Life, Vector3 Origin, Vector3 Velocity, float Size, float Angle);
}
