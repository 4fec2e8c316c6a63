using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace ArrowDuel.Bake.Pictures;

/// <summary>
/// An SVG file, with two aids that keep drawings short: <c>&lt;include href="file.svg"/&gt;</c> stands for the content
/// of that file, and <c>var(--name)</c> for the last <c>--name: value;</c> of any style sheet in the whole.
/// </summary>
internal sealed partial class Drawing
{
    private readonly string path;
    private readonly XElement root;
    private readonly List<string> files = [];

    public Drawing(string path)
    {
        this.path = path;
        root = Read(path, includers: []);
    }

    /// <summary>The drawing's own file and all that it includes.</summary>
    public IEnumerable<string> Files => files.Distinct();

    /// <summary>In the drawing's own units, which are design pixels.</summary>
    public SKRect ViewBox => Numbers("viewBox", 4) is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw Fault("it needs a viewBox with a positive size");

    public bool Flag(string attribute) => (string?)root.Attribute(attribute) == "true";

    /// <summary>The numbers in an attribute of the root element, or null if it is absent.</summary>
    public float[]? Numbers(string attribute, int count)
    {
        if (root.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        float[] numbers =
            [.. words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Fault($"{attribute} must hold {count} number(s)");
    }

    /// <summary>Draws with the view box's top left corner at the origin, and all text in the given font.</summary>
    public void Draw(SKCanvas canvas, string font)
    {
        using var typeface = SKTypeface.FromFile(font);
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new OnlyTypeface(typeface)];
        canvas.DrawPicture(svg.FromSvg(PlainSvg()) ?? throw Fault("it cannot be drawn"));
    }

    private XElement Read(string file, string[] includers)
    {
        if (includers.Contains(file))
            throw Fault($"{file} includes itself");
        files.Add(file);
        var svg = Parse(file);
        foreach (var include in svg.Descendants(svg.Name.Namespace + "include").ToList())
        {
            var target = Path.GetFullPath((string?)include.Attribute("href") ?? "", Path.GetDirectoryName(file)!);
            include.ReplaceWith(Read(target, [.. includers, file]).Elements());
        }
        return svg;
    }

    private static XElement Parse(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    private string PlainSvg()
    {
        var sized = new XElement(root);
        sized.SetAttributeValue("width", ViewBox.Width);
        sized.SetAttributeValue("height", ViewBox.Height);
        var variables = new Dictionary<string, string>();
        var text = Declaration().Replace(sized.ToString(SaveOptions.DisableFormatting), declaration =>
        {
            variables[declaration.Groups[1].Value] = Substitute(declaration.Groups[2].Value.Trim(), variables);
            return "";
        });
        return Substitute(text, variables);
    }

    private string Substitute(string text, Dictionary<string, string> variables) => Reference().Replace(
        text, use => variables.GetValueOrDefault(use.Groups[1].Value) ?? throw Fault($"{use.Value} has no value"));

    private InvalidDataException Fault(string what) => new($"{path}: {what}.");

    [GeneratedRegex(@"(--[a-z][\w-]*)\s*:([^;}<]+);?")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"var\((--[\w-]+)\)")]
    private static partial Regex Reference();

    /// <summary>Answers every request with one typeface, so that no system font leaks into a bake.</summary>
    private sealed class OnlyTypeface(SKTypeface typeface) : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) => typeface;
    }
}
