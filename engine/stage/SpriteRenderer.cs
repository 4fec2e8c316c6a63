namespace ArrowDuel.Engine;

/// <summary>A picture in the world, at its natural size with its pivot on the object.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>When set, the picture is sliced or tiled over this many design pixels, centred on the object.</summary>
    public Vector2? Size { get; set; }

    public bool IsTiled { get; set; }

    protected override void Paint(in Brush brush, Rect bounds)
    {
        if ((Material?.GetPicture(Material.MainTexture) ?? Picture) is not { } picture)
            return;

        var area = Size is { } size ? Rect.Around(Vector2.Zero, size) : picture.Bounds;
        if (IsTiled)
            brush.PaintTiled(picture, area);
        else
            brush.PaintSliced(picture, area, area);
    }
}
