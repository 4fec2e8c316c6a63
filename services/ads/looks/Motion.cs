namespace ArrowDuel.Services.Ads;

/// <summary>Keeps a part of an ad moving, on the time that passes under a cover too.</summary>
internal sealed class Motion : Component
{
    private const float BeatsPerSecond = 2;

    private float time;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees to either side, every two beats.</summary>
    public float Sway { get; init; }

    /// <summary>The share by which it stretches on each beat.</summary>
    public float Bounce { get; init; }

    /// <summary>How many beats it is behind.</summary>
    public float Lag { get; init; }

    protected override void OnFrame()
    {
        time += Time.UnscaledDelta;
        var swing = MathF.Sin((time * BeatsPerSecond - Lag) * MathF.PI);
        var stretch = Bounce * (swing * swing - 0.5f);
        Transform.Angle = Spin * time + Sway * swing;
        Transform.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1);
    }
}
