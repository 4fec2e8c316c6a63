using System.Runtime.InteropServices;

namespace ArrowDuel.Desktop;

/// <summary>A run of sifted triangles drawn in one call, and whether they cross the edge of the view.</summary>
internal readonly record struct Run(Texture Texture, int FirstIndex, int IndexCount, bool CrossesEdge);

/// <summary>
/// Sifts triangles before a software renderer gets them. It drops those that face away or lie wholly outside the view,
/// and it keeps those that cross the view's edge in runs of their own: the renderer clips every triangle of a draw
/// the slow way once any corner that it shades lies outside, so a run of triangles wholly inside must use only
/// corners inside. Each run gets the corners that it uses, and no others.
/// </summary>
internal sealed class Sieve
{
    private readonly List<Vertex> corners = [];
    private readonly List<int> indices = [];
    private readonly List<Run> runs = [];

    /// <summary>For each corner given, which side of the view's six planes it lies outside of, one bit a plane.</summary>
    private byte[] outside = [];

    /// <summary>For each corner given, where it went in <see cref="Corners"/>, and in which run.</summary>
    private (int Run, int At)[] placed = [];

    private Kept[] kept = [];

    [Flags]
    private enum Kept : byte
    {
        None = 0,
        Inside = 1,
        Crossing = 2,
    }

    public ReadOnlySpan<Vertex> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>
    /// Sifts the triangles that <paramref name="toClip"/> shows. Those edge-on to the eye are left for the rasterizer to
    /// decide. With <paramref name="keepsOrder"/> they are drawn in the order given, as blending needs; otherwise all
    /// those wholly inside come first, in fewer runs.
    /// </summary>
    public void Sift(
        ReadOnlySpan<Vertex> given, ReadOnlySpan<int> triangles, ReadOnlySpan<TriangleBatch> batches,
        in Matrix4x4 toClip, bool keepsOrder)
    {
        corners.Clear();
        indices.Clear();
        runs.Clear();
        Classify(given, triangles, toClip);
        foreach (var wanted in keepsOrder ? [Kept.Inside | Kept.Crossing] : (ReadOnlySpan<Kept>)[Kept.Inside, Kept.Crossing])
        {
            foreach (var batch in batches)
            {
                for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
                {
                    if ((kept[i / 3] & wanted) != 0)
                        Add(batch.Texture, kept[i / 3] == Kept.Crossing, given, triangles.Slice(i, 3));
                }
            }
        }
    }

    /// <summary>Where the camera is: the one point that clip space puts at no distance at all.</summary>
    public static Vector3 Eye(in Matrix4x4 toClip)
    {
        Matrix4x4.Invert(toClip, out var fromClip);
        return new Vector3(fromClip.M31, fromClip.M32, fromClip.M33) / fromClip.M34;
    }

    /// <summary>Finds which side of each of the view's six planes every corner lies, then what becomes of each triangle.</summary>
    private void Classify(ReadOnlySpan<Vertex> given, ReadOnlySpan<int> triangles, in Matrix4x4 toClip)
    {
        if (outside.Length < given.Length)
            (outside, placed) = (new byte[given.Length], new (int, int)[given.Length]);
        if (kept.Length < triangles.Length / 3)
            kept = new Kept[triangles.Length / 3];
        Array.Fill(placed, (-1, 0), 0, given.Length);
        for (var i = 0; i < given.Length; i++)
        {
            var clip = Vector4.Transform(new Vector4(given[i].Point, 1), toClip);
            var code = (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0)
                | (clip.Y > clip.W ? 8 : 0) | (clip.Z < 0 ? 16 : 0) | (clip.Z > clip.W ? 32 : 0);
            outside[i] = (byte)code;
        }

        var eye = Eye(toClip);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (corner, normal) = (given[a].Point, Vector3.Cross(given[b].Point - given[a].Point, given[c].Point - given[a].Point));
            kept[i / 3] = (outside[a] & outside[b] & outside[c]) != 0 || Vector3.Dot(normal, eye - corner) < 0 ? Kept.None
                : (outside[a] | outside[b] | outside[c]) != 0 ? Kept.Crossing
                : Kept.Inside;
        }
    }

    private void Add(Texture texture, bool crosses, ReadOnlySpan<Vertex> given, ReadOnlySpan<int> triangle)
    {
        if (runs is not [.., var last] || last.Texture != texture || last.CrossesEdge != crosses)
            runs.Add(new Run(texture, indices.Count, 0, crosses));
        runs[^1] = runs[^1] with { IndexCount = runs[^1].IndexCount + 3 };

        // A corner is shared only within its run, so that a run's corners lie together.
        var run = runs.Count - 1;
        foreach (var corner in triangle)
        {
            ref var place = ref placed[corner];
            if (place.Run != run)
            {
                place = (run, corners.Count);
                corners.Add(given[corner]);
            }
            indices.Add(place.At);
        }
    }
}
