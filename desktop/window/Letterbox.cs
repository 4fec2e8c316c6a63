namespace ArrowDuel.Desktop;

/// <summary>The part of the window that the application draws in, in window pixels from the top left.</summary>
internal readonly record struct Letterbox(Xna.Rectangle Area, bool HasBars)
{
    public Vector2 Size => new(Area.Width, Area.Height);

    /// <summary>The largest centred area of the design's shape.</summary>
    public static Letterbox Fit(Vector2 designSize, int windowWidth, int windowHeight)
    {
        var size = designSize * MathF.Min(windowWidth / designSize.X, windowHeight / designSize.Y);
        var (width, height) = (Snap(size.X, windowWidth), Snap(size.Y, windowHeight));
        var area = new Xna.Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
        return new Letterbox(area, HasBars: width < windowWidth || height < windowHeight);

        // A bar of one pixel is only rounding.
        static int Snap(float length, int room) => Math.Max(1, room - length < 1.5f ? room : (int)MathF.Round(length));
    }

    /// <summary>The screen point at the middle of a window pixel.</summary>
    public Vector2 ToScreen(int x, int y) => new(x + 0.5f - Area.Left, Area.Bottom - (y + 0.5f));

    /// <summary>The window pixels that an area of the screen covers.</summary>
    public Xna.Rectangle ToWindow(Rect screenArea)
    {
        var (min, max) = (Vector2.Round(screenArea.Min), Vector2.Round(screenArea.Max));
        return new(Area.Left + (int)min.X, Area.Bottom - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
