namespace ArrowDuel.Game;

/// <summary>
/// Lays its children out in a grid of equal cells, left to right and then down, and can size the cells to fill the
/// rectangle. Every child counts toward the rows and columns, but only those that take part in layout get a cell.
/// </summary>
public sealed class FelexiableLayoutGroup : LayoutGroup
{
    public FitType fitType;
    public int rows;
    public int columns;
    public Vector2 cellSize;
    public Vector2 spacing;
    public bool FitX;
    public bool FitY;

    protected override void MeasureVertical()
    {
        var count = Owner.Children.Count;
        if (fitType is FitType.Uniform or FitType.Width or FitType.Heigh)
        {
            FitX = FitY = true;
            rows = columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        }

        // An empty grid, or a fixed count of 0, has no cells to size and nothing to place.
        if (count == 0)
            return;
        if (fitType is FitType.Width or FitType.FixedColum)
            rows = columns > 0 ? CeilingOf(count, columns) : 0;
        if (fitType is FitType.Heigh or FitType.FixedRow)
            columns = rows > 0 ? CeilingOf(count, rows) : 0;
        if (rows <= 0 || columns <= 0)
            return;

        var size = Owner.Rect.Bounds.Size;
        if (FitX)
            cellSize.X = size.X / columns - spacing.X / columns * 2 - Padding.Left / columns - Padding.Right / columns;
        if (FitY)
            cellSize.Y = size.Y / rows - spacing.Y / rows * 2 - Padding.Top / rows - Padding.Bottom / rows;

        for (var i = 0; i < Items.Count; i++)
        {
            var row = i / columns;
            var column = i - columns * row;
            Place(Items[i], Axis.Horizontal, (cellSize.X + spacing.X) * column + Padding.Left, cellSize.X);
            Place(Items[i], Axis.Vertical, (cellSize.Y + spacing.Y) * row + Padding.Top, cellSize.Y);
        }
    }

    // The cells were placed with the measures above.
    protected override void PlaceHorizontal()
    {
    }

    protected override void PlaceVertical()
    {
    }

    private static int CeilingOf(int count, int per) => (int)MathF.Ceiling(count / (float)per);
}
