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
    private readonly SiftedTriangles still = new(device), moving = new(device);

    /// <summary>What <see cref="still"/> holds: the version of the still triangles, and the view they were sifted for.</summary>
    private (int Version, Matrix4x4 ToClip) stillSifted = (-1, default);

    public void Draw(SpaceList space)
    {
        if (space.IsEmpty)
            return;

        device.Clear(ClearOptions.DepthBuffer, Xna.Color.Black, 1, 0);
        device.RasterizerState = culling;
        device.SamplerStates[0] = SamplerState.LinearClamp;

        // The corners are already in the world, so one matrix takes them all to the screen.
        var toClip = space.ToClip;
        foreach (var effect in (ReadOnlySpan<BasicEffect>)[textured, plain])
            (effect.World, effect.View, effect.Projection) = (Xna.Matrix.Identity, Xna.Matrix.Identity, toClip);
        (device.BlendState, device.DepthStencilState) = (BlendState.Opaque, DepthStencilState.Default);

        // What stays where it is is handed over again only when it or the view changes.
        if (stillSifted != (space.StillVersion, toClip))
        {
            still.Fill(space.Still, toClip, keepsOrder: false);
            stillSifted = (space.StillVersion, toClip);
        }
        Draw(still);
        Draw(space.Solid, toClip, BlendState.Opaque, DepthStencilState.Default);

        // A software renderer starts on what it has at a flush while the rest of the frame is still being handed over:
        // on the solid triangles while the translucent ones come, and on those while the flat part comes.
        Flush();
        Draw(space.Translucent, toClip, BlendState.AlphaBlend, testOnly);
        Flush();
    }

    private void Flush()
    {
        if (flush != null)
            flush();
    }

    private void Draw(TriangleList triangles, in Matrix4x4 toClip, BlendState blending, DepthStencilState depth)
    {
        (device.BlendState, device.DepthStencilState) = (blending, depth);
        moving.Fill(triangles, toClip, keepsOrder: blending != BlendState.Opaque);
        Draw(moving);
    }

    private void Draw(SiftedTriangles triangles)
    {
        triangles.Use();
        foreach (var (page, firstIndex, indexCount, _) in triangles.Runs)
        {
            var effect = plain;
            if (page != Texture.White)
                (effect, textured.Texture) = (textured, textures.Get(page, device));
            effect.CurrentTechnique.Passes[0].Apply();
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, firstIndex, indexCount / 3);
        }
    }
}
