using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>
/// Keeps the corners of what stays where it is on the graphics device, handed over once for as long as it stays, and
/// the triangles of it that face the eye, found again only when the eye moves.
/// </summary>
internal sealed class StillBuffers(GraphicsDevice device)
{
    private VertexBuffer? vertices;
    private IndexBuffer? indices;
    private int version = -1;
    private Vector3 eye = new(float.NaN);

    /// <summary>Each triangle's plane, as its normal and that normal's dot with its first corner.</summary>
    private Vector4[] planes = [];

    private int[] all = [], order = [];

    /// <summary>What <see cref="Draw"/> set up, batch by batch.</summary>
    public List<TriangleBatch> Facing { get; } = [];

    /// <summary>Sets the device to draw <see cref="Facing"/> of these triangles.</summary>
    public void Draw(TriangleList triangles, int stillVersion, Vector3 seenFrom)
    {
        if (triangles.Indices.IsEmpty)
        {
            Facing.Clear();
            return;
        }

        if (stillVersion != version)
        {
            Take(triangles);
            (version, eye) = (stillVersion, new Vector3(float.NaN));
        }
        if (seenFrom != eye)
        {
            KeepFacing(triangles.Batches, seenFrom);
            eye = seenFrom;
        }
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    private void Take(TriangleList triangles)
    {
        var corners = triangles.Vertices;
        var indexed = triangles.Indices;
        if (vertices is null || vertices.VertexCount < corners.Length)
        {
            vertices?.Dispose();
            vertices = new VertexBuffer(
                device, VertexPositionColorTexture.VertexDeclaration, Math.Max(4096, 2 * corners.Length),
                BufferUsage.WriteOnly);
        }
        if (indices is null || indices.IndexCount < indexed.Length)
        {
            indices?.Dispose();
            var size = Math.Max(8192, 2 * indexed.Length);
            indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, size, BufferUsage.WriteOnly);
            order = new int[size];
            planes = new Vector4[size / 3];
        }

        // MonoGame takes only arrays.
        var staging = corners.ToArray();
        vertices.SetData(staging, 0, staging.Length);
        all = indexed.ToArray();
        for (var i = 0; i < all.Length; i += 3)
        {
            var corner = corners[all[i]].Point;
            var normal = Vector3.Cross(corners[all[i + 1]].Point - corner, corners[all[i + 2]].Point - corner);
            planes[i / 3] = new Vector4(normal, Vector3.Dot(normal, corner));
        }
    }

    /// <summary>As the moving triangles are culled: those edge-on to the eye are left for the rasterizer to decide.</summary>
    private void KeepFacing(ReadOnlySpan<TriangleBatch> batches, Vector3 seenFrom)
    {
        Facing.Clear();
        var kept = 0;
        var from = new Vector4(seenFrom, -1);
        foreach (var batch in batches)
        {
            var first = kept;
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
            {
                if (Vector4.Dot(planes[i / 3], from) < 0)
                    continue;
                (order[kept], order[kept + 1], order[kept + 2]) = (all[i], all[i + 1], all[i + 2]);
                kept += 3;
            }
            Facing.Add(batch with { FirstIndex = first, IndexCount = kept - first });
        }
        if (kept > 0)
            indices!.SetData(order, 0, kept);
    }
}
