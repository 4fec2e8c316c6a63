namespace ArrowDuel.Engine;

/// <summary>Glyphs baked at a few sizes, each as a fill and an outline. Every measure is in ems.</summary>
public sealed class Font
{
    private const char Substitute = '?';

    private readonly Dictionary<char, float> advances;
    private readonly Dictionary<(char, char), float> kerning;
    private readonly (int Pixels, Lazy<Dictionary<char, Glyph>> Glyphs)[] sizes;

    private Font(Texture page, ContentValue index)
    {
        Page = page;
        LineHeight = index["lineHeight"].Float;
        CapHeight = index["capHeight"].Float;
        advances = index["advances"].Members.ToDictionary(entry => CharOf(entry.Name), entry => entry.Value.Float);
        kerning = index["kerning"].Items.ToDictionary(
            pair => ((char)pair[0].Int, (char)pair[1].Int), pair => pair[2].Float);
        sizes = [.. index["sizes"].Items.Select(size => (size["pixels"].Int, Later(() => ReadGlyphs(size))))];

        static Lazy<T> Later<T>(Func<T> read) => new(read, isThreadSafe: false);
    }

    public Texture Page { get; }

    public float LineHeight { get; }

    public float CapHeight { get; }

    internal static Font Load(string name) => new(Texture.Load(name + ".png"), Assets.ReadJson(name + ".json"));

    /// <summary>The character itself if the font has it, else the one drawn in its place.</summary>
    internal char Drawable(char letter) => advances.ContainsKey(letter) ? letter : Substitute;

    internal float Advance(char letter) => advances.GetValueOrDefault(letter);

    internal float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    /// <summary>The smallest baked size that is sharp at some pixels to the em.</summary>
    internal Dictionary<char, Glyph> GlyphsFor(float pixels)
    {
        var i = 0;
        while (i < sizes.Length - 1 && sizes[i].Pixels < pixels)
            i++;
        return sizes[i].Glyphs.Value;
    }

    private static char CharOf(string code) => (char)int.Parse(code, System.Globalization.CultureInfo.InvariantCulture);

    private Dictionary<char, Glyph> ReadGlyphs(ContentValue size)
    {
        var pixels = size["pixels"].Int;
        return size["glyphs"].Members.ToDictionary(entry => CharOf(entry.Name), entry =>
        {
            var numbers = entry.Value.Items.Select(number => number.Float).ToArray();
            return new Glyph(Layer(numbers), Layer(numbers.AsSpan(6)));
        });

        GlyphLayer Layer(ReadOnlySpan<float> n) => new(
            new Rect(new Vector2(n[4], n[5] - n[3]) / pixels, new Vector2(n[4] + n[2], n[5]) / pixels),
            Page.Region(n[0], n[1], n[2], n[3]));
    }
}

internal readonly record struct Glyph(GlyphLayer Fill, GlyphLayer Outline);

/// <summary>Where a layer lies, seen from the pen on the baseline, and where it is on the page.</summary>
internal readonly record struct GlyphLayer(Rect Bounds, Rect Region);
