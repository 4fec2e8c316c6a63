using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>Draws the part of a frame that has depth: solid triangles first, then the translucent ones over them.</summary>
internal sealed class SpaceRenderer(GraphicsDevice device, TextureStore textures)
{
    private readonly BasicEffect effect = new(device) { VertexColorEnabled = true, TextureEnabled = true };
    private readonly RasterizerState culling = new() { CullMode = CullMode.CullCounterClockwiseFace };
    private readonly DepthStencilState testOnly = new() { DepthBufferEnable = true, DepthBufferWriteEnable = false };
    private Vertex[] vertices = [];
    private int[] indices = [];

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
        Take(triangles);
        foreach (var batch in triangles.Batches)
        {
            effect.Texture = textures.Get(batch.Texture, device);
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices, 0, triangles.Vertices.Length,
                indices, batch.FirstIndex, batch.IndexCount / 3,
                VertexPositionColorTexture.VertexDeclaration);
        }
    }

    /// <summary>MonoGame draws only from arrays.</summary>
    private void Take(TriangleList triangles)
    {
        if (vertices.Length < triangles.Vertices.Length)
            vertices = new Vertex[Math.Max(4096, triangles.Vertices.Length * 2)];
        if (indices.Length < triangles.Indices.Length)
            indices = new int[Math.Max(8192, triangles.Indices.Length * 2)];
        triangles.Vertices.CopyTo(vertices);
        triangles.Indices.CopyTo(indices);
    }
}
