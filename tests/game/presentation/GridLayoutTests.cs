/*
 * Checks how the grid layout chooses its rows and columns, sizes its cells and places them. Grid
 * spawns a 400 by 600 grid with cells of zero size and steps once, so that any size a cell has
 * afterwards was given by the layout. The tests then read the results back from the group or from
 * the cells' rectangles, with TopLeftOf turning those into offsets from the grid's top left
 * corner.
 */
namespace ArrowDuel.Game.Tests;

public sealed class GridLayoutTests : GameTest
{
    /// <summary>
    /// Uniform takes the square root of the count rounded up for both axes: 5 gives 3 and 10 gives
    /// 4. Width rounds up its columns that way and divides for the rows, 5 / 3 giving 2; Heigh does
    /// the reverse. A fixed count stays, and the other is 5 / 2 rounded up to 3.
    /// </summary>
    [Theory]
    [InlineData(FitType.Uniform, 5, 0, 0, 3, 3)]
    [InlineData(FitType.Uniform, 9, 0, 0, 3, 3)]
    [InlineData(FitType.Uniform, 10, 0, 0, 4, 4)]
    [InlineData(FitType.Width, 5, 0, 0, 2, 3)]
    [InlineData(FitType.Heigh, 5, 0, 0, 3, 2)]
    [InlineData(FitType.FixedColum, 5, 0, 2, 3, 2)]
    [InlineData(FitType.FixedRow, 5, 2, 0, 2, 3)]
    public void The_fit_type_sets_the_rows_and_columns(
        FitType fit, int children, int rows, int columns, int wantedRows, int wantedColumns)
    {
        var grid = Grid(children, new FelexiableLayoutGroup { fitType = fit, rows = rows, columns = columns });

        Assert.Equal((wantedRows, wantedColumns), (grid.rows, grid.columns));
    }

    [Fact]
    public void Cells_fill_rows_left_to_right_and_an_inactive_child_gives_up_its_cell()
    {
        var grid = Grid(5, new FelexiableLayoutGroup
        {
            fitType = FitType.FixedColum,
            columns = 2,
            FitX = true,
            FitY = true,
            spacing = new Vector2(10, 20),
            Padding = new Insets(Left: 30, Top: 40, Right: 50, Bottom: 60),
        });
        // The row count still includes the hidden child: 5 children in 2 columns make 3 rows,
        // where 4 would make 2. The four visible cells move up and leave the last row empty.
        grid.Owner.Children[1].SetActive(false);
        Host.Step();

        // 400 wide, 2 columns: 200 - 10/2*2 - 30/2 - 50/2 = 150; 600 high, 3 rows: 200 - 20/3*2 - 40/3 - 60/3 = 153.33.
        Assert.Equal(150, grid.cellSize.X, 3);
        Assert.Equal(153.333f, grid.cellSize.Y, 3);
        // The second column starts at 30 + 150 + 10 = 190 and the second row at 40 + 153.333 + 20
        // = 213.333.
        var cells = grid.Owner.Children.Where(child => child.IsActive).Select(TopLeftOf).ToList();
        Assert.Equal([new(30, 40), new(190, 40), new(30, 213.333f), new(190, 213.333f)], cells, Near);
    }

    [Fact]
    public void A_cell_axis_that_does_not_fit_keeps_its_size()
    {
        var grid = Grid(4, new FelexiableLayoutGroup
        {
            fitType = FitType.FixedRow,
            rows = 2,
            cellSize = new Vector2(70, 70),
            FitX = false,
            FitY = true,
        });

        // Height is fitted as 600 / 2 rows = 300, while the width keeps the 70 it was given.
        Assert.Equal(new Vector2(70, 300), grid.cellSize);
        Assert.Equal(new Vector2(70, 300), grid.Owner.Children[3].Rect.Bounds.Size);
    }

    /// <summary>
    /// These are the cases where a count of zero would end up as a divisor; the cell size must stay
    /// as set and no child may be resized.
    /// </summary>
    [Theory]
    [InlineData(FitType.Uniform, 0, 0, 0)]
    [InlineData(FitType.FixedColum, 3, 2, 0)]
    [InlineData(FitType.FixedRow, 3, 0, 2)]
    public void An_empty_grid_or_a_fixed_count_of_zero_places_nothing(FitType fit, int children, int rows, int columns)
    {
        var grid = Grid(children, new FelexiableLayoutGroup
        {
            fitType = fit,
            rows = rows,
            columns = columns,
            cellSize = new Vector2(70, 70),
        });

        Assert.Equal(new Vector2(70, 70), grid.cellSize);
        Assert.All(grid.Owner.Children, child => Assert.Equal(Vector2.Zero, child.Rect.Size));
    }

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

    // From the grid's top left corner, with y down.
    private static Vector2 TopLeftOf(SceneObject cell)
    {
        var bounds = cell.Rect.Bounds;
        var position = cell.Rect.Position;
        // Bounds are relative to the cell's position, so the two are added; the top edge is the
        // larger y and is negated to count downwards.
        return new Vector2(position.X + bounds.Min.X, -(position.Y + bounds.Max.Y));
    }

    private FelexiableLayoutGroup Grid(int children, FelexiableLayoutGroup group)
    {
        var grid = Compose.Node("Grid", Enumerable.Range(0, children).Select(i => Compose.Node($"Cell{i}").Sized(0, 0)))
            .Sized(400, 600).With(group);
        Compose.Node("Canvas", grid).With(new Canvas()).Spawn();
        Host.Step();
        return group;
    }
}
