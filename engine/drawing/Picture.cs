namespace ArrowDuel.Engine;

/// <summary>A part of a texture.</summary>
/// <param name="Name">Such as "ui/panel".</param>
/// <param name="Texture">The page that it is on.</param>
/// <param name="Region">
/// Texture coordinates: Min is those of the picture's bottom left corner, Max of its top right.
/// </param>
/// <param name="Size">Its natural size in design pixels, whatever its resolution.</param>
public sealed record Picture(string Name, Texture Texture, Rect Region, Vector2 Size)
{
    public static Picture White { get; } = new("white", Texture.White, Rect.Unit, Vector2.One) { IsOpaque = true };

    /// <summary>The point that it stands on and turns about, in design pixels from its bottom left corner.</summary>
    public Vector2 Pivot { get; init; } = Size / 2;

    /// <summary>The edges that keep their size when it is stretched.</summary>
    public Insets Border { get; init; }

    public bool IsOpaque { get; init; }

    /// <summary>The same picture without colour, if one was baked.</summary>
    public Picture? Grey { get; init; }

    /// <summary>Its natural extent, with the pivot at the origin.</summary>
    public Rect Bounds => new(-Pivot, Size - Pivot);

    public override string ToString() => Name;
}
