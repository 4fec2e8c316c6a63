namespace ArrowDuel.Engine;

/// <summary>
/// Shows the UI below its object in space, on the object's x-y plane and facing -z, at
/// <see cref="Camera.PixelsPerUnit"/> design pixels to the unit. It catches no touches.
/// </summary>
public sealed class Placard : Component
{
    /// <summary>The rectangle, around the origin, in which its children are placed.</summary>
    public Vector2 Size { get; set; } = new(100);
}
