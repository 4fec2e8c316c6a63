using System.Runtime.Intrinsics;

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
    private readonly List<Run> runs = [];
    private Vertex[] corners = [];
    private int[] indices = [];
    private int cornerCount, indexCount;

    /// <summary>For each corner given, which side of the view's six planes it lies outside of, one bit a plane.</summary>
    private byte[] outside = [];

    /// <summary>For each corner given, where it went in <see cref="Corners"/>, and in which run.</summary>
    private (int Run, int At)[] placed = [];

    private Kept[] kept = [];

    /// <summary>The run being filled; its count is taken when it ends.</summary>
    private Run run;

    [Flags]
    private enum Kept : byte
    {
        None = 0,
        Inside = 1,
        Crossing = 2,
    }

    public ReadOnlySpan<Vertex> Corners => corners.AsSpan(0, cornerCount);

    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public ReadOnlySpan<Run> Runs => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(runs);

    /// <summary>The arrays behind <see cref="Corners"/> and <see cref="Indices"/>, for those that take only arrays.</summary>
    public (Vertex[] Corners, int[] Indices) Arrays => (corners, indices);

    /// <summary>
    /// Sifts the triangles that <paramref name="toClip"/> shows. Those edge-on to the eye are left for the rasterizer to
    /// decide. With <paramref name="keepsOrder"/> they are drawn in the order given, as blending needs; otherwise all
    /// those wholly inside come first, in fewer runs.
    /// </summary>
    public void Sift(
        ReadOnlySpan<Vertex> given, ReadOnlySpan<int> triangles, ReadOnlySpan<TriangleBatch> batches,
        in Matrix4x4 toClip, bool keepsOrder)
    {
        (cornerCount, indexCount) = (0, 0);
        runs.Clear();
        run = new Run(Texture.White, 0, 0, CrossesEdge: false);
        if (indices.Length < triangles.Length)
            (corners, indices) = (new Vertex[triangles.Length], new int[triangles.Length]);
        Classify(given, triangles, toClip);
        foreach (var wanted in keepsOrder ? [Kept.Inside | Kept.Crossing] : (ReadOnlySpan<Kept>)[Kept.Inside, Kept.Crossing])
        {
            foreach (var batch in batches)
            {
                for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
                {
                    var fate = kept[i / 3];
                    if ((fate & wanted) == 0)
                        continue;
                    if (batch.Texture != run.Texture || fate == Kept.Crossing != run.CrossesEdge)
                        Begin(batch.Texture, fate == Kept.Crossing);
                    Add(given, triangles.Slice(i, 3));
                }
            }
        }
        Begin(Texture.White, crossesEdge: false);
    }

    /// <summary>Where the camera is: the one point that clip space puts at no distance at all.</summary>
    private static Vector3 Eye(in Matrix4x4 toClip)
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
        var view = toClip;
        var belowScale = Vector128.Create(-1f, -1, 0, 0);
        for (var i = 0; i < given.Length; i++)
        {
            // Below -w in x or y or below 0 in z, then above w in x, y or z: one bit each.
            var clip = Vector4.Transform(new Vector4(given[i].Point, 1), view).AsVector128();
            var w = Vector128.Create(clip.GetElement(3));
            var below = Vector128.LessThan(clip, belowScale * w).ExtractMostSignificantBits() & 0b111;
            var above = Vector128.GreaterThan(clip, w).ExtractMostSignificantBits() & 0b111;
            outside[i] = (byte)(below | above << 3);
        }

        var eye = Eye(view);
        for (int i = 0, triangle = 0; i < triangles.Length; i += 3, triangle++)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (inAll, inAny) = (outside[a] & outside[b] & outside[c], outside[a] | outside[b] | outside[c]);
            kept[triangle] = inAll != 0 || !Faces(given[a].Point, given[b].Point, given[c].Point, eye) ? Kept.None
                : inAny != 0 ? Kept.Crossing
                : Kept.Inside;
        }
    }

    private static bool Faces(Vector3 a, Vector3 b, Vector3 c, Vector3 eye) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) >= 0;

    /// <summary>Ends the run being filled, if it has any triangle, and starts another.</summary>
    private void Begin(Texture texture, bool crossesEdge)
    {
        if (indexCount > run.FirstIndex)
            runs.Add(run with { IndexCount = indexCount - run.FirstIndex });
        run = new Run(texture, indexCount, 0, crossesEdge);
    }

    private void Add(ReadOnlySpan<Vertex> given, ReadOnlySpan<int> triangle)
    {
        // A corner is shared only within its run, so that a run's corners lie together.
        var runNumber = runs.Count;
        foreach (var corner in triangle)
        {
            ref var place = ref placed[corner];
            if (place.Run != runNumber)
            {
                place = (runNumber, cornerCount);
                corners[cornerCount++] = given[corner];
            }
            indices[indexCount++] = place.At;
        }
    }
}
