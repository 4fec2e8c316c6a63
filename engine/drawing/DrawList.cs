using System.Runtime.InteropServices;

namespace ArrowDuel.Engine;

/// <summary>
/// A corner of a quad: a screen point, a premultiplied colour (red in the low byte), texture coordinates.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Point, uint Rgba, Vector2 Uv);

/// <summary>A run of quads that share their state. Opaque ones need no blending.</summary>
public readonly record struct Batch(Texture Texture, Rect Clip, bool IsOpaque, int FirstQuad, int QuadCount);

/// <summary>A graphic that can be seen, and the screen area that it drew on.</summary>
public readonly record struct Drawn(Graphic Graphic, Rect Area);

/// <summary>
/// A frame's picture, back to front, as quads of four corners: bottom left, top left, top right, bottom right. They
/// may be mirrored, so a host culls none. It keeps its buffers from frame to frame.
/// </summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = new(4096);
    private readonly List<Batch> batches = [];
    private readonly List<Drawn> graphics = [];
    private Rect screen;
    private Graphic? source;

    /// <summary>What to clear to, or null when the quads cover the screen.</summary>
    public Color? Background { get; private set; }

    /// <summary>What lies behind all the quads.</summary>
    public SpaceList Space { get; } = new();

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public IReadOnlyList<Drawn> Graphics => graphics;

    internal void Begin(Rect area, Color? background)
    {
        (screen, Background) = (area, background);
        Space.Clear();
        vertices.Clear();
        batches.Clear();
        graphics.Clear();
    }

    /// <summary>Names the graphic that the following quads belong to.</summary>
    internal void Attribute(Graphic graphic) => source = graphic;

    internal void Add(Texture texture, Rect region, Rect quad, in Matrix3x2 toScreen, Rect clip, uint rgba, bool opaque)
    {
        var area = quad.Transformed(toScreen).Intersect(clip);
        if (area.IsEmpty)
            return;

        // Whatever lies behind a backdrop would only be painted over.
        if (opaque && toScreen is { M12: 0, M21: 0 } && area.Grown(0.5f).Intersect(screen) == screen)
            Begin(screen, background: null);

        AddCorner(quad.Min, region.Min, toScreen, rgba);
        AddCorner(new(quad.Min.X, quad.Max.Y), new(region.Min.X, region.Max.Y), toScreen, rgba);
        AddCorner(quad.Max, region.Max, toScreen, rgba);
        AddCorner(new(quad.Max.X, quad.Min.Y), new(region.Max.X, region.Min.Y), toScreen, rgba);

        if (batches is [.., var last] && last.Texture == texture && last.IsOpaque == opaque && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new Batch(texture, clip, opaque, vertices.Count / 4 - 1, 1));

        if (graphics is [.., var drawn] && drawn.Graphic == source)
            graphics[^1] = drawn with { Area = drawn.Area.Union(area) };
        else
            graphics.Add(new Drawn(source!, area));
    }

    private void AddCorner(Vector2 point, Vector2 uv, in Matrix3x2 toScreen, uint rgba) =>
        vertices.Add(new Vertex(new Vector3(Vector2.Transform(point, toScreen), 0), rgba, uv));
}
