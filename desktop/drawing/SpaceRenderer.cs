using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>Draws the part of a frame that has depth: solid triangles first, then the translucent ones over them.</summary>
internal sealed class SpaceRenderer(GraphicsDevice device, TextureStore textures)
{
    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true, TextureEnabled = true };
    private readonly RasterizerState culling = new() { CullMode = CullMode.CullCounterClockwiseFace };
    private readonly DepthStencilState testOnly = new() { DepthBufferEnable = true, DepthBufferWriteEnable = false };
    private DynamicVertexBuffer? vertices;
    private DynamicIndexBuffer? indices;
    private Vertex[] staging = [];
    private int[] order = [];

    public void Draw(SpaceList space)
    {
        if (space.IsEmpty)
            return;

        device.Clear(ClearOptions.DepthBuffer, Xna.Color.Black, 1, 0);
        device.RasterizerState = culling;
        device.SamplerStates[0] = SamplerState.LinearClamp;

        // The corners are already in the world, so one matrix takes them all to the screen.
        effect.World = effect.View = Xna.Matrix.Identity;
        effect.Projection = space.ToClip;
        Draw(space.Solid, BlendState.Opaque, DepthStencilState.Default);
        Draw(space.Translucent, BlendState.AlphaBlend, testOnly);
    }

    private void Draw(TriangleList triangles, BlendState blending, DepthStencilState depth)
    {
        if (triangles.Indices.IsEmpty)
            return;

        (device.BlendState, device.DepthStencilState) = (blending, depth);
        Upload(triangles);
        foreach (var batch in triangles.Batches)
        {
            effect.Texture = textures.Get(batch.Texture, device);
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
        }
    }

    /// <summary>Hands the corners over once, however many batches draw from them.</summary>
    private void Upload(TriangleList triangles)
    {
        var (cornerCount, indexCount) = (triangles.Vertices.Length, triangles.Indices.Length);
        if (vertices is null || vertices.VertexCount < cornerCount)
        {
            vertices?.Dispose();
            staging = new Vertex[Math.Max(4096, 2 * cornerCount)];
            vertices = new DynamicVertexBuffer(
                device, VertexPositionColorTexture.VertexDeclaration, staging.Length, BufferUsage.WriteOnly);
        }
        if (indices is null || indices.IndexCount < indexCount)
        {
            indices?.Dispose();
            order = new int[Math.Max(8192, 2 * indexCount)];
            indices = new DynamicIndexBuffer(device, IndexElementSize.ThirtyTwoBits, order.Length, BufferUsage.WriteOnly);
        }

        // MonoGame takes only arrays.
        triangles.Vertices.CopyTo(staging);
        triangles.Indices.CopyTo(order);
        vertices.SetData(staging, 0, cornerCount, SetDataOptions.Discard);
        indices.SetData(order, 0, indexCount, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }
}
