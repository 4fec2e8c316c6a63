namespace ArrowDuel.Engine;

/// <summary>A flat box collider around its object's pivot, which keeps its size when the rectangle changes.</summary>
public sealed class HitBox : Component
{
    public Vector2 Size { get; set; }

    public bool Contains(Vector2 screenPoint) =>
        Rect.Around(Vector2.Zero, Size).Contains(Owner.Rect.FromScreen(screenPoint));
}
