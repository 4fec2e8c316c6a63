using ArrowDuel.Desktop;
using ArrowDuel.Engine;

namespace ArrowDuel.Window.Tests;

/// <summary>What is handed to the renderer of the world: which triangles, in which runs, over which corners.</summary>
public sealed class SieveTests
{
    /// <summary>From the origin down +z, 90° wide and high: at a distance of 10 the view spans -10 to 10 both ways.</summary>
    private static readonly Matrix4x4 ToClip =
        Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 1, 100);

    /// <summary>A triangle at a distance of 10 with its first corner at (x, y), clockwise as the eye sees it.</summary>
    private static Vector3[] Facing(float x, float y) => [new(x, y, 10), new(x, y + 1, 10), new(x + 1, y, 10)];

    [Fact]
    public void ItKeepsWhatCanShowAndPutsWhatCrossesTheEdgeInARunOfItsOwn()
    {
        var sieve = Sift(
            keepsOrder: false,
            Facing(-4, 0), // inside
            Facing(-10.5f, 0), // across the left edge
            [.. Facing(2, 0).Reverse()], // faces away
            Facing(-13, 0), // wholly left of the view
            Facing(0, 20), // wholly above it
            [new(0, 0, -5), new(0, 1, -5), new(1, 0, -5)], // behind the eye
            Facing(4, 0)); // inside

        Assert.Equal([(6, false), (3, true)], sieve.Runs.ToArray().Select(run => (run.IndexCount, run.CrossesEdge)));
        Assert.Equal([Facing(-4, 0), Facing(4, 0), Facing(-10.5f, 0)], Triangles(sieve));

        // The corners that the run wholly inside draws from lie inside too, and no corner is handed over unused.
        var inside = sieve.Indices[..6].ToArray();
        Assert.All(sieve.Corners[inside.Min()..(inside.Max() + 1)].ToArray(), corner => Assert.True(IsInView(corner.Point)));
        Assert.Equal(9, sieve.Corners.Length);
    }

    [Fact]
    public void WithTheOrderKeptTheRunsFollowTheTrianglesAndShareNoCorner()
    {
        // Two squares: the first wholly inside, the second across the right edge, then the first once more, on the
        // same corners.
        Vector3[] square = [new(0, 0, 10), new(0, 1, 10), new(1, 1, 10), new(0, 0, 10), new(1, 1, 10), new(1, 0, 10)];
        var across = square.Select(point => point + new Vector3(9.5f, 0, 0)).ToArray();

        var ordered = Sift(keepsOrder: true, square, across, square);
        Assert.Equal([false, true, false], ordered.Runs.ToArray().Select(run => run.CrossesEdge));
        Assert.Equal([square, across, square], Triangles(ordered).Chunk(2).Select(pair => pair.SelectMany(t => t).ToArray()));

        // Within a run the square's two triangles share their diagonal; across runs nothing is shared.
        Assert.Equal(12, ordered.Corners.Length);
        var runs = ordered.Runs.ToArray().Select(run => ordered.Indices.Slice(run.FirstIndex, run.IndexCount).ToArray()).ToArray();
        Assert.Equal(4, runs[0].Distinct().Count());
        Assert.Empty(runs[0].Intersect(runs[1]).Concat(runs[1].Intersect(runs[2])));

        var sorted = Sift(keepsOrder: false, square, across, square);
        Assert.Equal([false, true], sorted.Runs.ToArray().Select(run => run.CrossesEdge));
    }

    /// <summary>Sifts the shapes' triangles, which share a corner wherever they share a point.</summary>
    private static Sieve Sift(bool keepsOrder, params Vector3[][] shapes)
    {
        var points = shapes.SelectMany(shape => shape).ToArray();
        var distinct = points.Distinct().ToList();
        var corners = distinct.Select(point => new Vertex(point, uint.MaxValue, Vector2.Zero)).ToArray();
        var triangles = points.Select(point => distinct.IndexOf(point)).ToArray();
        var sieve = new Sieve();
        sieve.Sift(corners, triangles, [new TriangleBatch(Texture.White, 0, triangles.Length)], ToClip, keepsOrder);
        return sieve;
    }

    /// <summary>The triangles handed over, run by run, as the points of their corners.</summary>
    private static Vector3[][] Triangles(Sieve sieve)
    {
        var corners = sieve.Corners.ToArray();
        return [.. sieve.Indices.ToArray().Select(index => corners[index].Point).Chunk(3)];
    }

    private static bool IsInView(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), ToClip);
        return Math.Abs(clip.X) <= clip.W && Math.Abs(clip.Y) <= clip.W && clip.Z >= 0 && clip.Z <= clip.W;
    }
}
