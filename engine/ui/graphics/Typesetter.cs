/*
 * Turns marked-up text into letters placed in a box, shrinking the type until it fits. Set reads
 * the mark-up once, breaks the lines anew at each trial size, then places them at the accepted
 * one. The steps share two lists, and each line's First and Count index into the letters, so the
 * order matters. Measures are in ems, so a smaller size shows up as a larger room.
 */
using System.Runtime.InteropServices;

namespace ArrowDuel.Engine;

internal readonly record struct Paragraph(string Text, float Size, TextAlign Align, bool Wraps, Vector2 Room);

/// <summary>
/// A character, its mark-up colour, and its place on the baseline in ems from the centre of the room.
/// </summary>
internal record struct Letter(char Char, Color? Color, Vector2 Pen);

/// <summary>Places a paragraph's letters, and keeps them until it changes.</summary>
internal sealed class Typesetter
{
    private const string ColorOpening = "<color=";
    private const string ColorClosing = "</color>";
    private const float ShrinkStep = 0.92f;

    private readonly List<Letter> letters = [];
    private readonly List<(int First, int Count, float Width)> lines = [];
    private Paragraph current;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The size at which the paragraph fits.</summary>
    public float Size { get; private set; }

    public void Set(Font font, Paragraph paragraph)
    {
        if (paragraph == current)
            return;

        current = paragraph;
        ReadMarkUp(font, paragraph.Text);
        for (Size = paragraph.Size; ; Size *= ShrinkStep)
        {
            var room = paragraph.Room / Size;
            var width = BreakLines(font, paragraph.Wraps ? room.X : float.PositiveInfinity);
            var height = font.CapHeight + (lines.Count - 1) * font.LineHeight;
            // Sizes fall by 8% a step: 40, 36.8, 33.86. Below 1 the layout is accepted even if it
            // overflows, which ends the loop for text that can't fit.
            if ((width <= room.X && height <= room.Y) || Size < 1)
            {
                PlaceLines(font, room.X, height);
                return;
            }
        }
    }

    private void ReadMarkUp(Font font, ReadOnlySpan<char> text)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // Each pass consumes one character or a whole tag: for "<color=red>", end is 10, the
            // colour is characters 7 to 9, and 11 are skipped. An opening tag whose colour doesn't
            // parse stays as visible letters. Colours don't nest, since a closing tag clears the
            // colour.
            var length = 1;
            if (text.StartsWith(ColorClosing))
                (color, length) = (null, ColorClosing.Length);
            else if (text.StartsWith(ColorOpening) && text.IndexOf('>') is > 0 and var end
                && Color.TryParse(text[ColorOpening.Length..end], out var marked))
                (color, length) = (marked, end + 1);
            else
                letters.Add(new Letter(text[0] == '\n' ? '\n' : font.Drawable(text[0]), color, default));
            text = text[length..];
        }
    }

    /// <summary>
    /// Gives each letter its distance from the start of its line, and returns the widest line's width.
    /// </summary>
    private float BreakLines(Font font, float limit)
    {
        lines.Clear();
        var widest = 0f;
        // The bound includes Count so that empty text still gives one line, and "ab\n" gives a
        // second, empty one.
        for (var first = 0; first <= letters.Count;)
        {
            var (count, width) = TakeLine(font, Letters[first..], limit);
            lines.Add((first, count, width));
            widest = MathF.Max(widest, width);
            first += count + 1;
        }
        return widest;
    }

    /// <summary>
    /// A wrapped line ends before its last blank. Pens already set beyond it are overwritten when
    /// the next line is taken. A word with no blank before it runs past the limit, and the width
    /// returned then makes Set shrink the type.
    /// </summary>
    private static (int Count, float Width) TakeLine(Font font, Span<Letter> rest, float limit)
    {
        (int, float)? atLastBlank = null;
        var (x, count) = (0f, 0);
        for (; count < rest.Length && rest[count].Char != '\n'; count++)
        {
            ref var letter = ref rest[count];
            if (letter.Char == ' ')
                atLastBlank = (count, x);
            x += count > 0 ? font.Kerning(rest[count - 1].Char, letter.Char) : 0;
            letter.Pen = new Vector2(x, 0);
            x += font.Advance(letter.Char);
            if (x > limit && atLastBlank is { } line)
                return line;
        }
        return (count, x);
    }

    private void PlaceLines(Font font, float room, float height)
    {
        var baseline = height / 2 - font.CapHeight;
        foreach (var (first, count, width) in lines)
        {
            // Align 0, 1 or 2 puts none, half or all of the slack before the line: room 10 and
            // width 4 start at -5, -2 or 1.
            var start = (room - width) * (int)current.Align / 2 - room / 2;
            foreach (ref var letter in Letters.Slice(first, count))
                letter.Pen = new Vector2(start + letter.Pen.X, baseline);
            baseline -= font.LineHeight;
        }
    }
}
