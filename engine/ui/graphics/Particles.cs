namespace ArrowDuel.Engine;

/// <summary>
/// A particle effect around its object's origin. Effects on the objects below it are part of it: they play and stop
/// with it. One with a <see cref="ParticleStyle.Rate"/> plays by itself whenever it is enabled.
/// </summary>
public sealed class Particles : Graphic
{
    private readonly List<Particle> particles = new(32);
    private bool isEmitting;
    private float owed;

    public ParticleStyle Style { get; set; } = new(Picture.White);

    /// <summary>Whether any part of it still emits or has particles left.</summary>
    public bool IsPlaying => Parts.Exists(part => part.isEmitting || part.particles.Count > 0);

    private List<Particles> Parts => Owner.FindAllBelow<Particles>();

    /// <summary>Plays it from its beginning.</summary>
    public void Play() => Parts.ForEach(part => part.Begin());

    /// <summary>Ends it at once, particles and all.</summary>
    public void Stop() => Parts.ForEach(part => part.Clear());

    protected override void OnEnable()
    {
        if (Style.Rate > 0)
            Begin();
    }

    protected override void OnDisable() => Clear();

    protected override void OnFrame()
    {
        if (!isEmitting && particles.Count == 0)
            return;

        var seconds = Owner.Scene!.IsForeground ? Time.UnscaledDelta : Time.Delta;
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var older = particles[i] with { Age = particles[i].Age + seconds };
            if (older.Age < older.Life)
                particles[kept++] = older;
        }
        particles.RemoveRange(kept, particles.Count - kept);

        for (owed += isEmitting ? Style.Rate * seconds : 0; owed >= 1; owed--)
            Emit();
    }

    protected override void Paint(in Brush brush, Rect bounds)
    {
        foreach (var particle in particles)
        {
            var (age, share) = (particle.Age, particle.Age / particle.Life);
            var coasted = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
            var fallen = new Vector2(0, Style.Gravity * age * age / 2);
            var place = Matrix3x2.CreateScale(particle.Scale * Style.ScaleOverLife.At(share))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * age))
                * Matrix3x2.CreateTranslation(particle.Origin + particle.Velocity * coasted - fallen);
            var color = particle.Color.WithAlpha(particle.Color.A * Style.AlphaOverLife.At(share));
            brush.Placed(place).Tinted(color).Paint(Style.Picture);
        }
    }

    private void Begin()
    {
        Clear();
        isEmitting = Style.Rate > 0;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    private void Clear()
    {
        particles.Clear();
        isEmitting = false;
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Draw()));
        var origin = Style.Area * new Vector2(Chance.Float(-0.5f, 0.5f), Chance.Float(-0.5f, 0.5f));
        particles.Add(new Particle(
            Age: 0, Style.Life.Draw(), origin, new Vector2(cos, sin) * Style.Speed.Draw(),
            Style.Scale.Draw(), Style.Angle.Draw(), Style.Spin.Draw(), Chance.Pick(Style.Colors)));
    }

    /// <summary>
    /// How it began. Where it is follows from its age, so a frame that isn't drawn costs next to nothing.
    /// </summary>
    private readonly record struct Particle(
        float Age, float Life, Vector2 Origin, Vector2 Velocity, float Scale, float Angle, float Spin, Color Color);
}
