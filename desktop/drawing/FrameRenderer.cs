/*
 * Each frame is painted from back to front: the bars or background, then the 3D space if there is
 * any, then the quads in batch order. All steps share the device's state and one pair of vertex
 * and index arrays, which Take fills and DrawBatch reads. So Take must come before the batches
 * that use its corners, and BeginQuads before any quad and again after the space.
 */
using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>Draws a frame's <see cref="DrawList"/> into the window, one call a batch.</summary>
internal sealed class FrameRenderer(GraphicsDevice device, TextureStore textures)
{
    /// <summary>
    /// Corners go round the quad, which is cut along the line from 0 to 2. Quad 2 thus gets the
    /// indices 8, 9, 10, 8, 10, 11.
    /// </summary>
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly SpriteEffect effect = new(device);
    private readonly SpaceRenderer space = new(device, textures);
    /// <summary>
    /// Without the scissor test, the clip rectangle that each batch sets would have no effect.
    /// </summary>
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Vertex[] vertices = [];
    private int[] indices = [];

    public void Draw(DrawList drawing, Letterbox letterbox)
    {
        // A software renderer pays for every pixel, so nothing is cleared that will be painted over.
        if (letterbox.HasBars || drawing.Background is not null)
            Clear(letterbox.HasBars ? Color.Black : drawing.Background!.Value);

        // This must precede BeginQuads, because the effect works out its projection from the
        // viewport.
        device.Viewport = new Viewport(letterbox.Area);
        BeginQuads(letterbox);
        // Without bars, the clear above has already painted the background.
        if (letterbox.HasBars && drawing.Background is { } background)
            Fill(letterbox, background);
        if (!drawing.Space.IsEmpty)
        {
            space.Draw(drawing.Space);
            BeginQuads(letterbox);
        }
        DrawQuads(drawing, letterbox);
    }

    private static Xna.Color ToXna(Color color) => new(color.R, color.G, color.B);

    private void Clear(Color color) => device.Clear(ClearOptions.Target, ToXna(color), 1, 0);

    /// <summary>Clearing can't be kept to the letterbox, so between bars the background is a quad.</summary>
    private void Fill(Letterbox letterbox, Color color)
    {
        var screen = new Rect(Vector2.Zero, letterbox.Size);
        // This overwrites the shared vertices, which is harmless only because the quad is drawn at
        // once, before DrawQuads takes the frame's own.
        Take([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)]);
        DrawBatch(new Batch(Texture.White, screen, IsOpaque: true, FirstQuad: 0, QuadCount: 1), letterbox);

        Vertex Corner(int x, int y) => new(new(screen.At(new(x, y)), 0), ToXna(color).PackedValue, default);
    }

    private void BeginQuads(Letterbox letterbox)
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;

        // The engine's y runs up, and the effect's down.
        effect.TransformMatrix = Xna.Matrix.Identity with { M22 = -1, M42 = letterbox.Area.Height };
        // Applying the pass sends the matrix, so it comes after the change. In an area 600 high, a
        // y of 50 becomes 600 - 50 = 550.
        effect.CurrentTechnique.Passes[0].Apply();
    }

    private void DrawQuads(DrawList drawing, Letterbox letterbox)
    {
        Take(drawing.Vertices);
        foreach (var batch in drawing.Batches)
            DrawBatch(batch, letterbox);
    }

    private void DrawBatch(in Batch batch, Letterbox letterbox)
    {
        device.Textures[0] = textures.Get(batch.Texture, device);
        // AlphaBlend expects colours already multiplied by their opacity.
        device.BlendState = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.ScissorRectangle = letterbox.ToWindow(batch.Clip);
        // Indices count from the vertex offset, so every batch can start at index 0. A batch of 3
        // quads from quad 10 uses 12 vertices from 40 on, and 6 triangles.
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList,
            vertices, 4 * batch.FirstQuad, 4 * batch.QuadCount,
            indices, 0, 2 * batch.QuadCount,
            VertexPositionColorTexture.VertexDeclaration);
    }

    /// <summary>MonoGame draws only from arrays.</summary>
    private void Take(ReadOnlySpan<Vertex> corners)
    {
        // Growth leaves twice the room needed: 20000 corners are 5000 quads, and the arrays get
        // room for 10000. The index pattern never depends on the frame, so it is written only
        // here.
        if (vertices.Length < corners.Length)
        {
            var quads = Math.Max(4096, corners.Length / 2);
            vertices = new Vertex[4 * quads];
            indices = new int[6 * quads];
            for (var i = 0; i < indices.Length; i++)
                indices[i] = 4 * (i / 6) + QuadTriangles[i % 6];
        }
        corners.CopyTo(vertices);
    }
}
