namespace ArrowDuel.Engine;

/// <summary>
/// Looks from its object's position: flat on at the graphics of the x-y plane or, given a <see cref="FieldOfView"/>,
/// forward into space, at meshes and placards.
/// </summary>
public sealed class Camera : Component
{
    public const float PixelsPerUnit = 100;

    /// <summary>The first camera on an active object.</summary>
    public static Camera? Main
    {
        get
        {
            var cache = Application.Local<Cache>();
            return cache.Main is { IsRunning: true } ? cache.Main : cache.Main = Scenes.FindActive<Camera>();
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float? FieldOfView { get; set; }

    public Sunlight Light { get; set; } = Sunlight.Noon;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers that it draws.</summary>
    public int LayerMask { get; set; } = Layers.All;

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Transform.Position.AsVector2())
        * Matrix3x2.CreateScale(Display.Current.Height / (2 * HalfHeight))
        * Matrix3x2.CreateTranslation(Display.Current.Size / 2);

    private sealed class Cache
    {
        public Camera? Main { get; set; }
    }
}
