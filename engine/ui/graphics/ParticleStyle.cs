namespace ArrowDuel.Engine;

/// <summary>A value that each particle draws for itself. A plain number converts to one that never varies.</summary>
public readonly record struct Between(float From, float To)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float From, float To) ends) => new(ends.From, ends.To);

    internal float Draw() => From == To ? From : Chance.Float(From, To);
}

/// <summary>What a <see cref="Particles"/> effect gives off, in design pixels, degrees and seconds.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second, until it is stopped.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 0.6f;

    /// <summary>The size of the box around the origin in which they appear.</summary>
    public Vector2 Area { get; init; }

    public Between Speed { get; init; }

    /// <summary>Where they head: 0 is right, 90 is up.</summary>
    public Between Direction { get; init; } = (0, 360);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly they lose their first speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Times the picture's natural size.</summary>
    public Between Scale { get; init; } = 1;

    public Between Angle { get; init; }

    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Ease ScaleOverLife { get; init; } = Ease.Curve((0, 1));

    public Ease AlphaOverLife { get; init; } = Ease.Curve((0.6f, 1), (1, 0));
}
