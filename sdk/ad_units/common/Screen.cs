namespace QELM;

/// <summary>The screen as the networks measure it.</summary>
public static class Screen
{
    private const float BaseDpi = 160;
    private static readonly Vector2 HalfRectangle = new(150, 125);

    /// <summary>
    /// The top left corner, in density-independent pixels, of a medium rectangle whose centre stands at a point given
    /// in per cent of the screen's width and height.
    /// </summary>
    public static Vector2 RectangleCorner(Vector2 percent)
    {
        var display = Display.Current;
        return new Vector2(
            percent.X * display.Width / 100 * BaseDpi / display.Dpi - HalfRectangle.X,
            percent.Y * display.Height / 100 * BaseDpi / display.Dpi - HalfRectangle.Y);
    }
}
