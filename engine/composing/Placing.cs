namespace ArrowDuel.Engine;

/// <summary>
/// The verbs with which layouts place an object in its parent. Each changes only the axes that it names, so they
/// combine: <c>.Sized(200, 80).Top(260).Left(140)</c>. Distances are to the object's centre.
/// </summary>
public static class Placing
{
    /// <summary>Gives it a fixed size; an axis that was stretched becomes centred.</summary>
    public static SceneObject Sized(this SceneObject node, float width, float height) => node.Wide(width).Tall(height);

    public static SceneObject Wide(this SceneObject node, float width) => node.Fix(Axis.Horizontal, width);

    public static SceneObject Tall(this SceneObject node, float height) => node.Fix(Axis.Vertical, height);

    public static SceneObject Top(this SceneObject node, float distance) => node.Pin(Axis.Vertical, 1, -distance);

    public static SceneObject Bottom(this SceneObject node, float distance) => node.Pin(Axis.Vertical, 0, distance);

    public static SceneObject Left(this SceneObject node, float distance) => node.Pin(Axis.Horizontal, 0, distance);

    public static SceneObject Right(this SceneObject node, float distance) => node.Pin(Axis.Horizontal, 1, -distance);

    /// <summary>Sets its local position: under a canvas, the distance from its anchors, with y up.</summary>
    public static SceneObject At(this SceneObject node, float x, float y, float z = 0)
    {
        node.Transform.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    /// <summary>Stretches it over its parent, less a margin all round.</summary>
    public static SceneObject Filling(this SceneObject node, float margin = 0) => node.Filling(new Insets(margin));

    public static SceneObject Filling(this SceneObject node, Insets margins)
    {
        node.Rect.SetAnchors(Vector2.Zero, Vector2.One);
        node.Rect.SetOffsets(new(margins.Left, margins.Bottom), new(-margins.Right, -margins.Top));
        return node;
    }

    /// <summary>Stretches it between two points of its parent, given as shares from the bottom left corner.</summary>
    public static SceneObject Anchored(this SceneObject node, float minX, float minY, float maxX, float maxY)
    {
        node.Filling().Rect.SetAnchors(new(minX, minY), new(maxX, maxY));
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale)
    {
        node.Transform.LocalScale = new Vector3(scale);
        return node;
    }

    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.Transform.Angle = degrees;
        return node;
    }

    private static SceneObject Fix(this SceneObject node, Axis axis, float length)
    {
        var (rect, i) = (node.Rect, (int)axis);
        rect.Size = rect.Size.WithElement(i, length);
        return node.Pin(axis, (rect.AnchorMin[i] + rect.AnchorMax[i]) / 2, rect.Position[i]);
    }

    private static SceneObject Pin(this SceneObject node, Axis axis, float anchor, float position)
    {
        var (rect, i) = (node.Rect, (int)axis);
        rect.SetAnchors(rect.AnchorMin.WithElement(i, anchor), rect.AnchorMax.WithElement(i, anchor));
        rect.Position = rect.Position.WithElement(i, position);
        return node;
    }
}
