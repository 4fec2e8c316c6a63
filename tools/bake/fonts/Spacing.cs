/*
 * Loads one font file into HarfBuzz and measures shaped strings, so Advance and Kerning both rest
 * on Width for font units and on InEms for the scale. The instance owns a native font until it is
 * disposed.
 */
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace ArrowDuel.Bake.Fonts;

/// <summary>Measures advances and kerning in ems by shaping text, which finds kerning in any table.</summary>
internal sealed class Spacing : IDisposable
{
    /// <summary>
    /// A ligature would merge a pair into one glyph, and its change of width would pass for
    /// kerning.
    /// </summary>
    private static readonly Feature NoLigatures = Feature.Parse("-liga");

    private readonly Font font;
    private readonly double unitsPerEm;

    public Spacing(string fontFile)
    {
        using var blob = Blob.FromFile(fontFile);
        using var face = new Face(blob, 0);
        font = new Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public double Advance(char character) => InEms(Width($"{character}"));

    /// <summary>
    /// With 1000 units per em, a pair 1150 wide whose characters are 600 each gives -0.05.
    /// </summary>
    public double Kerning(char first, char second) =>
        InEms(Width($"{first}{second}") - Width($"{first}") - Width($"{second}"));

    public void Dispose() => font.Dispose();

    private double InEms(int units) => Math.Round(units / unitsPerEm, 4);

    private int Width(string text)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        font.Shape(buffer, NoLigatures);
        return buffer.GlyphPositions.Sum(position => position.XAdvance);
    }
}
