namespace ArrowDuel.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Places its object's children in four passes: <see cref="MeasureHorizontal"/>, which gathers the
/// <see cref="Items"/>; <see cref="MeasureVertical"/>; <see cref="PlaceHorizontal"/>; <see cref="PlaceVertical"/>.
/// </summary>
public abstract class LayoutGroup : Arranger
{
    public Insets Padding { get; set; }

    /// <summary>The active children, in order, less those whose <see cref="LayoutElement"/> is disabled.</summary>
    protected List<SceneObject> Items { get; } = [];

    /// <summary>Sets a child's extent on one axis, measured from the group's left or top edge.</summary>
    protected static void Place(SceneObject child, Axis axis, float start, float length)
    {
        var rect = child.Rect;
        rect.SetAnchors(Vector2.UnitY, Vector2.UnitY);
        rect.Size = rect.Size.WithElement((int)axis, length);
        rect.Position = axis == Axis.Horizontal
            ? rect.Position with { X = start + length * rect.Pivot.X }
            : rect.Position with { Y = -start - length * (1 - rect.Pivot.Y) };
    }

    protected sealed override void Arrange()
    {
        MeasureHorizontal();
        MeasureVertical();
        PlaceHorizontal();
        PlaceVertical();
    }

    protected virtual void MeasureHorizontal()
    {
        Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true } child && child.Get<LayoutElement>() is not { Enabled: false })
                Items.Add(child);
        }
    }

    protected abstract void MeasureVertical();

    protected abstract void PlaceHorizontal();

    protected abstract void PlaceVertical();
}
