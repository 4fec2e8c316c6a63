/*
 * An immutable colour value with componentwise arithmetic and a parser for the text form used in
 * assets. Nothing here clamps, so results can leave the 0 to 1 range.
 */
using System.Globalization;

namespace ArrowDuel.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 0.92156863f, 0.015686275f);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Tints one colour by another: white changes nothing, and opacities multiply too, so 0.5 over
    /// 0.5 gives 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>
    /// A t outside 0 to 1 extrapolates: black to white at 1.5 gives 1.5 in red, green and blue.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or the name of a colour above, in lower case.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Eight digits carry opacity in the lowest byte, so it is shifted out before Hex:
        // "#FF000080" gives red with alpha 128/255, about 0.5. Names match by exact case.
        Color? parsed = text switch
        {
            "white" => White,
            "black" => Black,
            "grey" => Grey,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            ['#', .. { Length: 6 or 8 } digits]
                when uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits) =>
                digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f),
            _ => null,
        };
        // On failure the caller gets all zeros, the same value as Clear, so only the result tells
        // the two apart.
        color = parsed ?? default;
        return parsed.HasValue;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
