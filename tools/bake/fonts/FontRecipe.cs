/*
 * Draws the font's glyphs at three sizes onto one page and writes a JSON file that tells where
 * they lie and how to space them. Bake measures the typeface once at a large size for figures that
 * hold at any size, while Glyphs renders each size separately. The page must be laid out before
 * the metrics are written, since Index asks it for the places.
 */
using System.Text.Json;
using ArrowDuel.Bake.Pictures;
using SkiaSharp;

namespace ArrowDuel.Bake.Fonts;

/// <summary>Bakes the typeface into a page of glyphs and their metrics, so the game needs no font library.</summary>
internal static class FontRecipe
{
    private const int Version = 1;
    /// <summary>
    /// Figures taken at this size and divided by it are fractions of an em, so a capital 700 high
    /// is written as 0.7.
    /// </summary>
    private const int MeasuringSize = 1000;

    private static readonly int[] PixelsToTheEm = [18, 36, 72];
    /// <summary>
    /// These are 95 characters, so kerning checks 95 × 95 = 9025 pairs. It must stay above Wanted,
    /// as static fields are set in the order they are written.
    /// </summary>
    private static readonly char[] Ascii = Between(' ', '~');
    private static readonly char[] Wanted = [.. Ascii, .. Between('\u00A0', '\u00FF'), .. "‘’“”…–—•"];

    public static Recipe Of(Workspace workspace)
    {
        var (page, metrics) = (workspace.Asset("fonts/main.png"), workspace.Asset("fonts/main.json"));
        return new Recipe(
            "fonts/main", Version, [workspace.Font], [page, metrics], () => Bake(workspace.Font, page, metrics));
    }

    private static void Bake(string fontFile, string pagePath, string metricsPath)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = Unhinted(typeface, MeasuringSize);
        using var spacing = new Spacing(fontFile);
        // Characters that the font lacks are dropped here, and so get no advance either.
        var characters = Array.FindAll(Wanted, character => font.ContainsGlyph(character));
        // Made into a list because it is read twice: the glyphs put on the page must be the same
        // ones that are indexed afterwards.
        var sizes = PixelsToTheEm
            .Select(pixels => (Pixels: pixels, Glyphs: Glyphs(typeface, pixels, characters)))
            .ToList();
        var layers = sizes.SelectMany(size => size.Glyphs).SelectMany(glyph => new[] { glyph.Fill, glyph.Outline });
        var page = new Page([.. layers.Select(layer => (layer.Raster, IsTile: false))], padding: 0);

        page.Pixels.SavePng(pagePath);
        File.WriteAllText(metricsPath, JsonSerializer.Serialize(new
        {
            page.Pixels.Width,
            page.Pixels.Height,
            LineHeight = Math.Round(font.Spacing / MeasuringSize, 3),
            CapHeight = Math.Round(CapHeight(font) / MeasuringSize, 3),
            Advances = characters.ToDictionary(character => (int)character, spacing.Advance),
            Kerning = KerningPairs(spacing),
            Sizes = sizes.Select(size => new { size.Pixels, Glyphs = Index(size.Glyphs, page) }),
        }, JsonSerializerOptions.Web) + "\n");
    }

    private static List<Glyph> Glyphs(SKTypeface typeface, int pixels, char[] characters)
    {
        using var font = Unhinted(typeface, pixels);
        // A character for which Glyph.Of gives null is skipped: it has an advance, but no entry in
        // the index.
        return [.. characters.Select(character => Glyph.Of(character, font)).OfType<Glyph>()];
    }

    /// <summary>
    /// Each character's array holds the metrics of its fill followed by those of its outline, an
    /// order that readers of the file depend on.
    /// </summary>
    private static Dictionary<int, int[]> Index(List<Glyph> glyphs, Page page) => glyphs.ToDictionary(
        glyph => (int)glyph.Character,
        int[] (glyph) => [.. glyph.Fill.MetricsOn(page), .. glyph.Outline.MetricsOn(page)]);

    /// <summary>Of ASCII only: the game's texts are English, and the file is read at every start.</summary>
    private static IEnumerable<double[]> KerningPairs(Spacing spacing) =>
        from first in Ascii
        from second in Ascii
        let kerning = spacing.Kerning(first, second)
        where kerning != 0
        select new[] { first, second, kerning };

    /// <summary>Measured, because a font's own figure for it is often missing or wrong.</summary>
    private static float CapHeight(SKFont font)
    {
        using var letter = font.GetGlyphPath(font.GetGlyph('H'));
        // With y down and the baseline at 0, the top of the H is negative, hence the minus.
        return -letter.TightBounds.Top;
    }

    private static SKFont Unhinted(SKTypeface typeface, int size) =>
        new(typeface, size) { Hinting = SKFontHinting.None };

    /// <summary>
    /// Both ends are included, which is why 1 is added.
    /// </summary>
    private static char[] Between(char first, char last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(code => (char)code)];
}
