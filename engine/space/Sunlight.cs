namespace ArrowDuel.Engine;

/// <summary>The light on meshes: surfaces go from the shade's colour to the sun's as they turn towards it.</summary>
public readonly record struct Sunlight(Vector3 TowardsSun, Color Sun, Color Shade)
{
    public static Sunlight Noon { get; } =
        new(Vector3.Normalize(new(-0.42f, 0.82f, -0.38f)), new Color(1.06f, 1.04f, 1), new Color(0.5f, 0.48f, 0.72f));
}
