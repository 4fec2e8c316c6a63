namespace ArrowDuel.Layouts;

/// <summary>
/// A centred row of square items that are as large as fits, up to a limit: few arrows are large, nine still fit.
/// </summary>
internal sealed class FittingRow : Arranger
{
    public float Largest { get; set; } = 150;

    public float Spacing { get; set; } = 8;

    protected override void Arrange()
    {
        var items = Owner.Children.Where(child => child.IsActive).ToList();
        if (items.Count == 0)
            return;

        var room = Owner.Rect.Bounds.Width;
        var side = MathF.Min(Largest, (room - Spacing * (items.Count - 1)) / items.Count);
        var x = -(side * items.Count + Spacing * (items.Count - 1)) / 2 + side / 2;
        foreach (var item in items)
        {
            item.Rect.SetAnchors(UiRect.Middle, UiRect.Middle);
            item.Rect.Size = new Vector2(side);
            item.Rect.Position = new Vector2(x, 0);
            x += side + Spacing;
        }
    }
}
