namespace ArrowDuel.Engine;

/// <summary>
/// The area that the application draws in: the window less its letterbox. Screen points are its pixels, from the
/// bottom left corner with y up. The host sets the size, and follows the wishes.
/// </summary>
public sealed class Display
{
    public static Display Current => Application.Local<Display>();

    public Vector2 Size { get; set; } = new(1080, 1920);

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>Dots per inch, as if the shorter side were that of a phone: 480 at 1080 pixels.</summary>
    public float Dpi => MathF.Min(Width, Height) / 2.25f;

    public int WishedFrameRate { get; set; } = 60;

    /// <summary>Vertical blanks to a frame; 0 doesn't wait for any.</summary>
    public int WishedSyncInterval { get; set; } = 1;

    public bool KeepsAwake { get; set; }
}
