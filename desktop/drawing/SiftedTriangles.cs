using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>What a <see cref="Sieve"/> keeps of some triangles, on the graphics device.</summary>
internal sealed class SiftedTriangles(GraphicsDevice device)
{
    private readonly Sieve sieve = new();
    private DynamicVertexBuffer? vertices;
    private DynamicIndexBuffer? indices;
    private Vertex[] corners = [];
    private int[] order = [];

    /// <summary>What to draw, once <see cref="Use"/> has set the device to these buffers.</summary>
    public ReadOnlySpan<Run> Runs => sieve.Runs;

    /// <summary>Sifts the triangles and hands over what is kept.</summary>
    public void Fill(TriangleList triangles, in Matrix4x4 toClip, bool keepsOrder)
    {
        sieve.Sift(triangles.Vertices, triangles.Indices, triangles.Batches, toClip, keepsOrder);
        var kept = sieve.Corners;
        var triangleCorners = sieve.Indices;
        if (vertices is null || vertices.VertexCount < kept.Length)
        {
            vertices?.Dispose();
            corners = new Vertex[Math.Max(4096, 2 * kept.Length)];
            vertices = new DynamicVertexBuffer(
                device, VertexPositionColorTexture.VertexDeclaration, corners.Length, BufferUsage.WriteOnly);
        }
        if (indices is null || indices.IndexCount < triangleCorners.Length)
        {
            indices?.Dispose();
            order = new int[Math.Max(8192, 2 * triangleCorners.Length)];
            indices = new DynamicIndexBuffer(device, IndexElementSize.ThirtyTwoBits, order.Length, BufferUsage.WriteOnly);
        }
        if (kept.IsEmpty)
            return;

        // MonoGame takes only arrays.
        kept.CopyTo(corners);
        triangleCorners.CopyTo(order);
        vertices.SetData(corners, 0, kept.Length, SetDataOptions.Discard);
        indices.SetData(order, 0, triangleCorners.Length, SetDataOptions.Discard);
    }

    public void Use()
    {
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }
}
