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
        // Any change in the canvas lays it out again, so this walks the children rather than gathering them.
        var children = Owner.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
            count += children[i].IsActive ? 1 : 0;
        if (count == 0)
            return;

        var side = MathF.Min(Largest, (Owner.Rect.Bounds.Width - Spacing * (count - 1)) / count);
        var x = -(side * count + Spacing * (count - 1)) / 2 + side / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var item = children[i];
            if (!item.IsActive)
                continue;

            item.Rect.SetAnchors(UiRect.Middle, UiRect.Middle);
            item.Rect.Size = new Vector2(side);
            item.Rect.Position = new Vector2(x, 0);
            x += side + Spacing;
        }
    }
}
