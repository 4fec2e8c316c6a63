namespace ArrowDuel.Engine;

/// <summary>What a perspective camera sees in one frame.</summary>
internal readonly struct Lens
{
    private const float Nearest = 1, Farthest = 200;

    private readonly Matrix4x4 toView;
    private readonly Vector2 halfView;

    public Lens(in Matrix4x4 toWorld, float fieldOfView, Vector2 screen)
    {
        var (angle, aspect) = (float.DegreesToRadians(fieldOfView), screen.X / screen.Y);
        Matrix4x4.Invert(toWorld, out toView);
        halfView = new Vector2(aspect, 1) * MathF.Tan(angle / 2);
        PixelsPerUnit = screen.Y / 2 / halfView.Y;
        ToClip = toView * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, Nearest, Farthest);
    }

    public Matrix4x4 ToClip { get; }

    /// <summary>The screen length of one unit, at a depth of one unit.</summary>
    public float PixelsPerUnit { get; }

    public float DepthOf(Vector3 point) => MathF.Max(Nearest, Vector3.Transform(point, toView).Z);

    /// <summary>False only if nothing of the sphere is in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var seen = Vector3.Transform(centre, toView);
        var reach = halfView * seen.Z + Vector2.SquareRoot(Vector2.One + halfView * halfView) * radius;
        return seen.Z + radius > Nearest && MathF.Abs(seen.X) < reach.X && MathF.Abs(seen.Y) < reach.Y;
    }
}
