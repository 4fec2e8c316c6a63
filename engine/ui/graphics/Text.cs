namespace ArrowDuel.Engine;

public enum TextAlign { Left, Centre, Right }

/// <summary>
/// Text, centred vertically in its rectangle, which shrinks rather than overflows. A part of it can be coloured with
/// <c>&lt;color=red&gt;…&lt;/color&gt;</c>.
/// </summary>
public sealed class Text : Graphic
{
    private readonly Typesetter typesetter = new();

    public string? Value { get; set; } = "";

    /// <summary>Design pixels to the em, where there is room.</summary>
    public float Size { get; set; } = 48;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Whether it breaks at blanks too, and not only at line feeds.</summary>
    public bool Wraps { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>How far, in ems, a second outline lies below the first to give the letters depth.</summary>
    public float Depth { get; set; }

    protected override void Paint(in Brush brush, Rect bounds)
    {
        if (string.IsNullOrEmpty(Value) || bounds.IsEmpty)
            return;

        var font = Assets.Font;
        typesetter.Set(font, new Paragraph(Value, Size, Align, Wraps, bounds.Size));
        var pen = brush.Placed(Matrix3x2.CreateScale(typesetter.Size) * Matrix3x2.CreateTranslation(bounds.Centre));
        var glyphs = font.GlyphsFor(new Vector2(pen.ToScreen.M21, pen.ToScreen.M22).Length());

        // The text's colour is that of its letters alone; outlines and mark-up bring their own.
        var plain = pen with { Tint = Color.White.WithAlpha(pen.Tint.A) };
        if (OutlineColor.A > 0)
        {
            var ink = plain.Tinted(OutlineColor);
            if (Depth > 0)
                PaintOutlines(ink.Placed(Matrix3x2.CreateTranslation(0, -Depth)), font, glyphs);
            PaintOutlines(ink, font, glyphs);
        }
        foreach (var letter in typesetter.Letters)
        {
            if (glyphs.TryGetValue(letter.Char, out var glyph))
                PaintLayer(letter.Color is { } color ? plain.Tinted(color) : pen, font, glyph.Fill, letter.Pen);
        }
    }

    private static void PaintLayer(in Brush brush, Font font, GlyphLayer layer, Vector2 at) =>
        brush.Paint(font.Page, new Rect(layer.Bounds.Min + at, layer.Bounds.Max + at), layer.Region);

    private void PaintOutlines(in Brush ink, Font font, Dictionary<char, Glyph> glyphs)
    {
        foreach (var letter in typesetter.Letters)
        {
            if (glyphs.TryGetValue(letter.Char, out var glyph))
                PaintLayer(ink, font, glyph.Outline, letter.Pen);
        }
    }
}
