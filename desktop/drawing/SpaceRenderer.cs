using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>Draws the part of a frame that has depth: solid triangles first, then the translucent ones over them.</summary>
internal sealed unsafe class SpaceRenderer(GraphicsDevice device, TextureStore textures)
{
    /// <summary>Hands the driver what is queued so far; MonoGame has no call for it.</summary>
    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Sdl.GetGlFunction("glFlush");

    private readonly BasicEffect textured = new(device) { VertexColorEnabled = true, TextureEnabled = true };

    /// <summary>For what is drawn with the white texture: the same colours, without a lookup for every pixel.</summary>
    private readonly BasicEffect plain = new(device) { VertexColorEnabled = true };

    private readonly RasterizerState culling = new() { CullMode = CullMode.CullCounterClockwiseFace };
    private readonly DepthStencilState testOnly = new() { DepthBufferEnable = true, DepthBufferWriteEnable = false };
    private readonly List<TriangleBatch> facing = [];
    private readonly StillBuffers still = new(device);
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
        foreach (var effect in (ReadOnlySpan<BasicEffect>)[textured, plain])
            (effect.World, effect.View, effect.Projection) = (Xna.Matrix.Identity, Xna.Matrix.Identity, space.ToClip);
        var eye = Eye(space.ToClip);
        (device.BlendState, device.DepthStencilState) = (BlendState.Opaque, DepthStencilState.Default);
        still.Draw(space.Still, space.StillVersion, eye);
        DrawBatches(still.Facing);
        Draw(space.Solid, eye, BlendState.Opaque, DepthStencilState.Default);

        // A software renderer starts on the solid triangles then, while the rest of the frame is still being handed over.
        if (flush != null)
            flush();
        Draw(space.Translucent, eye, BlendState.AlphaBlend, testOnly);
    }

    /// <summary>Where the camera is: the one point that clip space puts at no distance at all.</summary>
    private static Vector3 Eye(in Matrix4x4 toClip)
    {
        Matrix4x4.Invert(toClip, out var fromClip);
        return new Vector3(fromClip.M31, fromClip.M32, fromClip.M33) / fromClip.M34;
    }

    private void Draw(TriangleList triangles, Vector3 eye, BlendState blending, DepthStencilState depth)
    {
        if (triangles.Indices.IsEmpty)
            return;

        (device.BlendState, device.DepthStencilState) = (blending, depth);
        Upload(triangles, eye);
        DrawBatches(facing);
    }

    private void DrawBatches(List<TriangleBatch> batches)
    {
        foreach (var batch in batches)
        {
            if (batch.IndexCount == 0)
                continue;

            var effect = plain;
            if (batch.Texture != Texture.White)
                (effect, textured.Texture) = (textured, textures.Get(batch.Texture, device));
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstIndex, batch.IndexCount / 3);
        }
    }

    /// <summary>
    /// Hands the corners over once, however many batches draw from them, and only the triangles that face the eye:
    /// a software renderer would shade the corners of the others only to cull them.
    /// </summary>
    private void Upload(TriangleList triangles, Vector3 eye)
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
        var kept = KeepFacing(triangles, eye);
        vertices.SetData(staging, 0, cornerCount, SetDataOptions.Discard);
        if (kept > 0)
            indices.SetData(order, 0, kept, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    /// <summary>
    /// Copies the triangles that the rasterizer would keep into <see cref="order"/>, batch by batch, and gives how
    /// many indices that is. Those edge-on to the eye are left for the rasterizer to decide.
    /// </summary>
    private int KeepFacing(TriangleList triangles, Vector3 eye)
    {
        var corners = triangles.Vertices;
        var all = triangles.Indices;
        facing.Clear();
        var kept = 0;
        foreach (var batch in triangles.Batches)
        {
            var first = kept;
            for (var i = batch.FirstIndex; i < batch.FirstIndex + batch.IndexCount; i += 3)
            {
                var (a, b, c) = (all[i], all[i + 1], all[i + 2]);
                var corner = corners[a].Point;
                var normal = Vector3.Cross(corners[b].Point - corner, corners[c].Point - corner);
                if (Vector3.Dot(normal, eye - corner) < 0)
                    continue;
                (order[kept], order[kept + 1], order[kept + 2]) = (a, b, c);
                kept += 3;
            }
            facing.Add(batch with { FirstIndex = first, IndexCount = kept - first });
        }
        return kept;
    }
}
