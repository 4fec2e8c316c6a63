namespace ArrowDuel.Desktop;

/// <summary>The monitor.</summary>
internal static class Screen
{
    private const string NoDisplay = "There is no display to open a window on";
    private const float UsualScale = 0.5f;

    /// <summary>The share of the desktop that a window may take, which leaves room for its title bar.</summary>
    private const float LargestShare = 0.9f;

    /// <summary>Connects to the display, and returns the size at which a window of some shape should open.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static Vector2 Connect(Vector2 designSize)
    {
        // Probing for a display that isn't named would only add the probe's own complaints to standard error.
        var namesDisplay = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
            !IsUnnamed("DISPLAY") || !IsUnnamed("WAYLAND_DISPLAY");
        if (!namesDisplay)
            throw new LaunchException($"{NoDisplay}: neither DISPLAY nor WAYLAND_DISPLAY is set.");

        // Nor is Wayland worth a try where it isn't named; a user's SDL_VIDEODRIVER still wins over the hint.
        if (IsUnnamed("WAYLAND_DISPLAY") && OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (Sdl.Init(Sdl.VideoSubsystem) != 0)
            throw new LaunchException($"{NoDisplay}: {Sdl.Error}");

        // With no display SDL falls back on a driver that would run the game unseen.
        if (Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new LaunchException($"{NoDisplay}.");

        Span<int> bounds = stackalloc int[4];
        return Sdl.GetDisplayUsableBounds(0, bounds) == 0
            ? WindowSize(designSize, new Vector2(bounds[2], bounds[3]))
            : designSize * UsualScale;
    }

    private static bool IsUnnamed(string variable) =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    /// <summary>Half the design size; less on a desktop too small for that, and all of it where it fits.</summary>
    public static Vector2 WindowSize(Vector2 designSize, Vector2 desktop)
    {
        var room = desktop * LargestShare / designSize;
        var largest = MathF.Min(room.X, room.Y);
        return Vector2.Round(designSize * (largest >= 1 ? 1 : MathF.Min(largest, UsualScale)));
    }
}
