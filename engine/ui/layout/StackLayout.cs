namespace ArrowDuel.Engine;

/// <summary>
/// A centred row or column. Each child keeps its size, or takes that of its <see cref="LayoutElement"/>.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    private float contentLength;

    public Axis Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes its own object as long as the children and the padding, as a scrolling list needs.</summary>
    public bool FitsContent { get; set; }

    protected override void MeasureVertical()
    {
        contentLength = MathF.Max(0, Items.Count - 1) * Spacing;
        foreach (var item in Items)
            contentLength += SizeOf(item)[(int)Direction];

        if (FitsContent)
        {
            var (before, after) = PaddingOn(Direction);
            Owner.Rect.Size = Owner.Rect.Size.WithElement((int)Direction, before + contentLength + after);
        }
    }

    protected override void PlaceHorizontal() => PlaceOn(Axis.Horizontal);

    protected override void PlaceVertical() => PlaceOn(Axis.Vertical);

    private static Vector2 SizeOf(SceneObject item) => item.Get<LayoutElement>()?.PreferredSize ?? item.Rect.Size;

    private (float Before, float After) PaddingOn(Axis axis) =>
        axis == Axis.Horizontal ? (Padding.Left, Padding.Right) : (Padding.Top, Padding.Bottom);

    private void PlaceOn(Axis axis)
    {
        var (before, after) = PaddingOn(axis);
        var middle = (before + Owner.Rect.Bounds.Size[(int)axis] - after) / 2;
        var next = middle - contentLength / 2;
        foreach (var item in Items)
        {
            var length = SizeOf(item)[(int)axis];
            Place(item, axis, axis == Direction ? next : middle - length / 2, length);
            next += length + Spacing;
        }
    }
}
