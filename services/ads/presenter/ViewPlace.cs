namespace ArrowDuel.Services.Ads;

/// <summary>Where a banner or rectangle stands.</summary>
/// <param name="Anchor">The point of the view that meets the same point of the screen, as shares with y up.</param>
/// <param name="Offset">How far it is moved from there, in density-independent pixels.</param>
internal readonly record struct ViewPlace(Vector2 Anchor, Vector2 Offset = default)
{
    public const float Left = 0, Bottom = 0, Middle = 0.5f, Right = 1, Top = 1;

    public static ViewPlace At(float across, float up) => new(new Vector2(across, up));

    public static ViewPlace FromTopLeft(float x, float y) => new(new Vector2(Left, Top), new Vector2(x, -y));
}
