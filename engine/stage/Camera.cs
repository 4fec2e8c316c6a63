namespace ArrowDuel.Engine;

/// <summary>Looks at the x-y plane without perspective, from its object's position.</summary>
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
