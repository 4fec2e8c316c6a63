/*
 * Draws tiny SVG files into a temporary workspace, bakes them, and checks the resulting index and
 * page. Draw writes a drawing, Bake runs the one recipe that PictureRecipes finds and returns the
 * parsed index with the decoded page, and PixelOf reads a colour relative to a rectangle that the
 * index gives. Bake must come after the drawings are written. The packing test skips all that and
 * hands sizes straight to Packing.
 */
using System.Text.Json.Nodes;
using ArrowDuel.Bake.Pictures;
using ArrowDuel.Testing;
using SkiaSharp;

namespace ArrowDuel.Bake.Tests;

public sealed class AtlasTests : IDisposable
{
    /// <summary>
    /// The two halves differ so that a pixel left of the picture tells how the padding was made: a
    /// repeated edge gives red, a wrapped tile gives blue.
    /// </summary>
    private const string RedThenBlue =
        """<rect width="4" height="8" fill="#f00"/><rect x="4" width="4" height="8" fill="#00f"/>""";

    private readonly TempFolder folder = new();
    private readonly Workspace workspace;

    public AtlasTests()
    {
        // The workspace starts empty, so the repository's font is copied in. File.Copy creates no
        // folders, hence the fonts folder first.
        workspace = new Workspace(folder.Path);
        Directory.CreateDirectory(workspace.Art("fonts"));
        File.Copy(new Workspace(Repository.Root).Font, workspace.Font);
    }

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_index_describes_each_picture_and_the_page_holds_it_padded()
    {
        Draw("ui/a/flag", """data-density="1" data-border="1 2 3 4" data-pivot="2 8" data-grey="true" """, RedThenBlue);
        Draw("ui/tile", """data-density="1" data-tile="true" """, RedThenBlue);
        Draw("ui/mist", "", """<rect width="8" height="8" fill="#fff" fill-opacity=".2"/>""");

        var (index, page) = Bake();

        var (flag, tile, mist) = (index["a/flag"]!, index["tile"]!, index["mist"]!);
        Assert.Contains(""","size":[8,8],"border":[1,2,3,4],"pivot":[2,8],"opaque":true,""", flag.ToJsonString());
        // EndsWith also proves that no border, pivot or opaque entry follows the size. Without
        // data-density the 8 by 8 drawing takes only 6 by 6 pixels on the page, yet keeps its
        // drawn size.
        Assert.EndsWith(""",6,6],"size":[8,8]}""", mist.ToJsonString());
        Assert.Equal(SKColors.Red, PixelOf(page, flag["rect"], x: -2));
        Assert.Equal(SKColors.Blue, PixelOf(page, tile["rect"], x: -2));
        // Pure red turns into its luma: 0.299 × 255 is about 76.
        Assert.Equal(new SKColor(76, 76, 76), PixelOf(page, flag["grey"], x: 0));
        // An opacity of .2 is an alpha of 0.2 × 255 = 51, with the white left undimmed.
        Assert.Equal(SKColors.White.WithAlpha(51), PixelOf(page, mist["rect"], x: 0));
    }

    [Fact]
    public void A_drawing_overrides_the_variables_of_what_it_includes_and_depends_on_that_file()
    {
        var shared = Draw("ui/_box", "", """<style>svg { --c: #f00; }</style><path d="M0 0H8V8H0" fill="var(--c)"/>""");
        Draw("ui/box", "", """<include href="_box.svg"/><style>svg { --c: #00f; }</style>""");

        var (index, page) = Bake();

        // Single also shows that _box.svg gets no entry of its own in the index.
        Assert.Equal(SKColors.Blue, PixelOf(page, Assert.Single(index).Value!["rect"], x: 0));
        // The included file has to be among the sources, or an edit to it would leave the recipe
        // looking fresh.
        Assert.Contains(shared, PictureRecipes.All(workspace).Single().Sources);
    }

    [Theory]
    [InlineData("""data-border="1 2" """, "", "data-border")]
    [InlineData("", """<path fill="var(--typo)"/>""", "--typo")]
    [InlineData("", """<include href="bad.svg"/>""", "includes itself")]
    [InlineData("", "<g>", "'g'")]
    public void A_faulty_drawing_is_named(string attributes, string content, string complaint)
    {
        Draw("ui/bad", attributes, content);

        var error = Assert.Throws<InvalidDataException>(() => Bake());

        Assert.Contains("bad.svg", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    [Fact]
    public void Packing_is_tight_never_overlaps_and_refuses_what_cannot_fit()
    {
        // The fixed seed repeats the same sides, from 1 to 199, on each run with the same runtime.
        var random = new Random(1);
        var sizes = Enumerable.Range(0, 150)
            .Select(_ => new SKSizeI(random.Next(1, 200), random.Next(1, 200)))
            .ToList();

        var packing = Packing.Of(sizes);

        var rects = packing.Places.Zip(sizes, SKRectI.Create).ToList();
        Assert.All(rects, rect => Assert.True(SKRectI.Create(packing.Page).Contains(rect)));
        // The one rectangle that each may intersect is itself; touching edges do not count.
        Assert.All(rects, rect => Assert.Single(rects, other => other.IntersectsWith(rect)));
        Assert.True(sizes.Sum(size => size.Width * size.Height) > 0.9 * packing.Page.Width * packing.Page.Height);
        // Side by side or stacked, the two squares need 2200 pixels in one direction, which
        // Packing must refuse.
        Assert.Throws<InvalidDataException>(() => Packing.Of([new(1100, 1100), new(1100, 1100)]));
    }

    private string Draw(string name, string attributes, string content)
    {
        var path = workspace.Art($"pictures/{name}.svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(
            path, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" {attributes}>{content}</svg>""");
        return path;
    }

    /// <summary>
    /// Single throws unless the drawings make exactly one recipe, so the tests keep them all under
    /// ui. Errors from the recipe reach the caller.
    /// </summary>
    private (JsonObject Index, SKBitmap Page) Bake()
    {
        var recipe = PictureRecipes.All(workspace).Single();
        new Stamps(workspace).Renew(recipe);
        var index = JsonNode.Parse(File.ReadAllText(workspace.Asset("pictures/ui.json")))!;
        return (index["pictures"]!.AsObject(), SKBitmap.Decode(workspace.Asset("pictures/ui.png")));
    }

    /// <summary>
    /// The first two numbers of a rectangle are its left and top. A negative x reads the padding
    /// beside the top row.
    /// </summary>
    private static SKColor PixelOf(SKBitmap page, JsonNode? rect, int x) =>
        page.GetPixel((int)rect![0]! + x, (int)rect[1]!);
}
