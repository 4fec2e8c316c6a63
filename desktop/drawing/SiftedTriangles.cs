using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>What a <see cref="Sieve"/> keeps of some triangles, on the graphics device.</summary>
internal sealed class SiftedTriangles(GraphicsDevice device)
{
    private readonly Sieve sieve = new();
    private DynamicVertexBuffer? vertices;
    private DynamicIndexBuffer? indices;

    /// <summary>What to draw, once <see cref="Use"/> has set the device to these buffers.</summary>
    public ReadOnlySpan<Run> Runs => sieve.Runs;

    /// <summary>Sifts the triangles and hands over what is kept.</summary>
    public void Fill(TriangleList triangles, in Matrix4x4 toClip, bool keepsOrder)
    {
        sieve.Sift(triangles.Vertices, triangles.Indices, triangles.Batches, toClip, keepsOrder);
        var (cornerCount, indexCount) = (sieve.Corners.Length, sieve.Indices.Length);
        if (vertices is null || vertices.VertexCount < cornerCount)
        {
            vertices?.Dispose();
            vertices = new DynamicVertexBuffer(
                device, VertexPositionColorTexture.VertexDeclaration, Math.Max(4096, 2 * cornerCount), BufferUsage.WriteOnly);
        }
        if (indices is null || indices.IndexCount < indexCount)
        {
            indices?.Dispose();
            indices = new DynamicIndexBuffer(
                device, IndexElementSize.ThirtyTwoBits, Math.Max(8192, 2 * indexCount), BufferUsage.WriteOnly);
        }
        if (cornerCount == 0)
            return;

        // MonoGame takes only arrays.
        var (corners, order) = sieve.Arrays;
        vertices.SetData(corners, 0, cornerCount, SetDataOptions.Discard);
        indices.SetData(order, 0, indexCount, SetDataOptions.Discard);
    }

    public void Use()
    {
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }
}
