using System.Globalization;

namespace ArrowDuel.Testing.Window;

public sealed partial class GameWindow
{
    /// <summary>Clicks a point of the design, in its pixels from the top left corner.</summary>
    public void Click(float x, float y, int times = 1) => ClickWindow(ToWindow(x, y), times);

    /// <summary>Clicks the middle of the button of that name that the game shows now.</summary>
    public void ClickButton(string name, int times = 1) => ClickWindow(ButtonCentre(name), times);

    /// <summary>
    /// Presses keys one after the other, by their X names, such as "space" or "Return", several to a frame. SDL takes
    /// a key that is let go and pressed again within 2 ms for the keyboard's own repeat, so they are 10 ms apart.
    /// </summary>
    public void Press(params string[] keys)
    {
        Focus();
        Xdotool(["key", "--delay", "10", .. keys]);
    }

    /// <summary>Holds a key down for a while, long enough for the keyboard's repeat to begin, and lets go.</summary>
    public void Hold(string key, TimeSpan time)
    {
        Focus();
        Xdotool("keydown", key, "sleep", $"{time.TotalSeconds.ToString(CultureInfo.InvariantCulture)}", "keyup", key);
    }

    /// <summary>Holds a key down, by its X name, while the game draws some frames.</summary>
    public void Hold(string key, int frames)
    {
        Focus();
        Xdotool("keydown", key);
        WaitFrames(frames);
        Xdotool("keyup", key);
    }

    /// <summary>Gives the keyboard's focus to the screen behind every window, as clicking elsewhere would.</summary>
    public void Unfocus() => Xdotool("windowfocus", Xdotool("search", "--maxdepth", "0", "--name", "").Trim());

    public void Focus() => Xdotool("windowfocus", "--sync", $"{Window}");

    /// <summary>Resizes the window, as dragging its edge would, and waits for the game to draw at that size.</summary>
    public void Resize(int width, int height)
    {
        Xdotool("windowsize", "--sync", $"{Window}", $"{width}", $"{height}");
        WaitFrames();
    }

    /// <summary>Asks the window to close, as its close button would.</summary>
    public void Close() => X11.RequestClose(display!.Name, Window);

    private ulong Window => window ?? FindWindow() ?? throw new InvalidOperationException("The game has no window.");

    private void ClickWindow((int X, int Y) point, int times) => Xdotool(
        "mousemove", "--window", $"{Window}", $"{point.X}", $"{point.Y}",
        "click", "--repeat", $"{times}", "--delay", "1", "1");

    private ulong? FindWindow()
    {
        if (window is not null || display is null)
            return window;

        return window = global::ArrowDuel.Testing.Window.Xdotool.Search(
            Display, "--pid", $"{process.Id}", "--name", "^Arrow Duel$");
    }

    private (int X, int Y, int Width, int Height) Geometry()
    {
        var fields = Xdotool("getwindowgeometry", "--shell", $"{Window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (fields["X"], fields["Y"], fields["WIDTH"], fields["HEIGHT"]);
    }

    /// <summary>A point of the design in window pixels, as the game letterboxes it.</summary>
    private (int X, int Y) ToWindow(float x, float y)
    {
        var geometry = Geometry();
        var scale = MathF.Min(geometry.Width / design.X, geometry.Height / design.Y);
        var (left, top) = ((geometry.Width - (design.X * scale)) / 2, (geometry.Height - (design.Y * scale)) / 2);
        return ((int)(left + (x * scale)), (int)(top + (y * scale)));
    }

    private string Display => display?.Name ?? throw new InvalidOperationException("The game has no display.");

    private string Xdotool(params string[] args) => global::ArrowDuel.Testing.Window.Xdotool.Run(Display, args);
}
