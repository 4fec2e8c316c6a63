namespace ArrowDuel.Engine;

/// <summary>What a graphic paints with: design pixels around its object's origin, with y up.</summary>
public readonly record struct Brush
{
    private readonly DrawList target;

    internal Brush(DrawList target, Matrix3x2 toScreen, Rect clip, Color tint, Material? material) =>
        (this.target, ToScreen, Clip, Tint, Material) = (target, toScreen, clip, tint, material);

    public Matrix3x2 ToScreen { get; init; }

    /// <summary>The screen area outside which nothing shows.</summary>
    public Rect Clip { get; }

    /// <summary>Multiplies everything painted; it already holds the graphic's own colour.</summary>
    public Color Tint { get; init; }

    public Material? Material { get; init; }

    /// <summary>A brush for something placed within the graphic.</summary>
    public Brush Placed(in Matrix3x2 local) => this with { ToScreen = local * ToScreen };

    public Brush Tinted(Color color) => this with { Tint = Tint * color };

    /// <summary>Paints a picture at its natural size, with its pivot at the origin.</summary>
    public void Paint(Picture picture) => Paint(picture, picture.Bounds, Rect.Unit);

    /// <summary>Stretches the part of a picture between two shares of its size over an area.</summary>
    public void Paint(Picture picture, Rect area, Rect part)
    {
        var shown = Material is { IsGreyscale: true } ? picture.Grey ?? picture : picture;
        Paint(shown.Texture, area, shown.Region.Part(part), shown.IsOpaque);
    }

    /// <summary>Stretches a picture over an area, its border excepted, and paints what lies within a window.</summary>
    public void PaintSliced(Picture picture, Rect area, Rect window)
    {
        var near = new Vector2(picture.Border.Left, picture.Border.Bottom);
        var far = new Vector2(picture.Border.Right, picture.Border.Top);

        // Borders too big for the area shrink together, so that round corners stay round.
        var room = area.Size / Vector2.Max(near + far, new Vector2(float.Epsilon));
        var fit = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + near * fit, area.Max - far * fit, area.Max];
        ReadOnlySpan<Vector2> shares =
            [Vector2.Zero, near / picture.Size, Vector2.One - far / picture.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                PaintWithin(window, picture, Cell(edges, x, y), Cell(shares, x, y));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>Fills an area with repeats of a picture, scrolled by the material's offset.</summary>
    public void PaintTiled(Picture picture, Rect area)
    {
        var offset = Material?.GetOffset(Material.MainTexture) ?? Vector2.Zero;
        var first = area.Min - (offset - new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y))) * picture.Size;
        for (var y = first.Y; y < area.Max.Y; y += picture.Size.Y)
        {
            for (var x = first.X; x < area.Max.X; x += picture.Size.X)
                PaintWithin(area, picture, new Rect(new(x, y), new Vector2(x, y) + picture.Size), Rect.Unit);
        }
    }

    internal void Paint(Texture texture, Rect area, Rect region, bool isOpaque = false)
    {
        if (Tint.A <= 0)
            return;

        // With premultiplied colours, adding light is covering nothing, so both kinds share a batch.
        var coverage = Material is { IsAdditive: true } ? 0 : Tint.A;
        var rgba = Byte(Tint.R * Tint.A) | Byte(Tint.G * Tint.A) << 8 | Byte(Tint.B * Tint.A) << 16
            | Byte(coverage) << 24;
        target.Add(texture, region, area, ToScreen, Clip, rgba, isOpaque && coverage >= 1);

        static uint Byte(float share) => (uint)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
    }

    private void PaintWithin(Rect window, Picture picture, Rect area, Rect part)
    {
        var shown = area.Intersect(window);
        if (!shown.IsEmpty)
            Paint(picture, shown, part.Part(new(ShareAt(shown.Min), ShareAt(shown.Max))));

        Vector2 ShareAt(Vector2 point) => (point - area.Min) / area.Size;
    }
}
