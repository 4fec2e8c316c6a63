namespace ArrowDuel.Engine;

/// <summary>
/// An object's rectangle, tied to its parent's by two anchors. Anchors and pivot are shares of a rectangle: (0, 0) is
/// its bottom left corner and (1, 1) its top right.
/// </summary>
public sealed class UiRect
{
    private Vector2 anchorMin = Vector2.Zero;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 pivot = Middle;
    private Vector2 size;

    internal UiRect(SceneObject owner) => Owner = owner;

    public static Vector2 Middle => new(0.5f);

    public SceneObject Owner { get; }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>What is added to the span between the anchors: the whole size where they coincide.</summary>
    public Vector2 Size { get => size; set => Change(ref size, value); }

    /// <summary>The pivot's distance from the anchors, which is the transform's local position.</summary>
    public Vector2 Position
    {
        get => Owner.Transform.LocalPosition.AsVector2();
        set => Owner.Transform.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The rectangle as it comes out, with the pivot at the origin.</summary>
    public Rect Bounds => BoundsOf(Owner);

    /// <summary>The upright screen area around it.</summary>
    public Rect ScreenArea => Bounds.Transformed(ToScreen(Owner));

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    /// <summary>Puts its bottom left and top right corners at these distances from the two anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + Size * Pivot;
    }

    /// <summary>A screen point in the space of <see cref="Bounds"/>.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen(Owner), out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    /// <summary>The point of its parent from which an object's local position is measured.</summary>
    internal static Vector2 AnchorPointOf(SceneObject node) =>
        node.Parent is { } parent && (node.OwnRect ?? parent.OwnRect) is not null
            ? Resolve(node, BoundsOf(parent)).AnchorPoint
            : Vector2.Zero;

    internal static (Vector2 AnchorPoint, Rect Bounds) Resolve(SceneObject node, Rect parent)
    {
        if (node.OwnRect is not { } rect)
            return (parent.Centre, Rect.Around(Vector2.Zero, parent.Size));

        var span = rect.anchorMax - rect.anchorMin;
        var extent = parent.Size * span + rect.size;
        var min = -extent * rect.pivot;
        return (parent.At(rect.anchorMin + span * rect.pivot), new Rect(min, min + extent));
    }

    internal void CopyFrom(UiRect other) =>
        (anchorMin, anchorMax, pivot, size) = (other.anchorMin, other.anchorMax, other.pivot, other.size);

    private static Rect BoundsOf(SceneObject? node) =>
        node is null ? default : Resolve(node, BoundsOf(node.Parent)).Bounds;

    private static Matrix3x2 ToScreen(SceneObject? node) => node is null
        ? Matrix3x2.Identity
        : node.Get<Canvas>()?.ToScreen ?? node.Transform.Flatten(AnchorPointOf(node)) * ToScreen(node.Parent);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Canvas.Invalidate(Owner);
    }
}
