/*
 * Draws small scenes through the test host and checks the batches, areas and vertices that come
 * out. Show puts a tree on the stage, and Host.Draw or Host.Step then works on it.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Theory]
    [InlineData(1f, 9)]
    [InlineData(0.5f, 6)]
    public void ASlicedImageIsOneBatchCutAtItsFill(float fill, int quads)
    {
        var picture = new Picture("frame", Texture.White, Rect.Unit, new(30)) { Border = new Insets(10) };
        Show(Compose.Node("Bar").Sized(200, 100).With(new Image { Picture = picture, Fill = fill }));
        // At full fill the borders cut 3 columns by 3 rows, 9 quads. At half the image ends at
        // 100, inside the middle column, so the right column goes and 2 by 3 leaves 6.
        Assert.Equal(quads, Assert.Single(Host.Draw().Batches.ToArray()).QuadCount);
        Assert.Equal(200 * fill, Host.Draw().Graphics[0].Area.Width, 0.01f);
    }

    [Fact]
    public void AMaskClipsItsChildren()
    {
        Show(Compose.Node("Window", Compose.Solid(Color.Red).Sized(500, 500)).Sized(80, 80).With(new Mask()));
        Assert.Equal(80, Host.Draw().Graphics[0].Area.Width);
    }

    [Fact]
    public void TextWrapsAndColoursItsMarkUp()
    {
        Show(Compose.Label(new Text { Value = "HHH <color=red>HHH</color>", Wraps = true }).Sized(140, 400));
        var corners = Host.Draw().Vertices.ToArray();
        // Six glyphs of four corners make 24, the space adding none, and corner 12 opens the
        // fourth glyph, the first red one.
        Assert.Equal((24, 0xFFFFFFFF, 0xFF0000FF), (corners.Length, corners[0].Rgba, corners[12].Rgba));
        Assert.True(corners[12].Point.Y < corners[0].Point.Y - 40);
    }

    [Fact]
    public void LayoutRunsOnlyAfterAChange()
    {
        var counter = new Counter();
        Show(Compose.Node("Node").With(counter));
        Host.Step(5);
        counter.Owner.Sized(10, 10);
        Host.Step(5);
        Assert.Equal(2, counter.Layouts);
    }

    private sealed class Counter : Arranger
    {
        public int Layouts { get; private set; }

        protected override void Arrange() => Layouts++;
    }
}
