namespace ArrowDuel.Engine;

/// <summary>How a surface is drawn. Graphics may share one.</summary>
public sealed class Material
{
    /// <summary>The property whose picture and offset are drawn; the others are only kept.</summary>
    public static readonly int MainTexture = Shader.PropertyId("_MainTex");

    private Dictionary<int, (Picture? Picture, Vector2 Offset)> slots = [];

    public Shader? Shader { get; init; }

    /// <summary>Multiplies the colour of what is drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws a picture's <see cref="Picture.Grey"/> in its place.</summary>
    public bool IsGreyscale { get; init; }

    /// <summary>Adds light to what is behind, rather than covering it.</summary>
    public bool IsAdditive { get; init; }

    public Picture? GetPicture(int property) => slots.GetValueOrDefault(property).Picture;

    public void SetPicture(int property, Picture? picture) => slots[property] = (picture, GetOffset(property));

    /// <summary>How far a tiled picture is scrolled, in tiles.</summary>
    public Vector2 GetOffset(int property) => slots.GetValueOrDefault(property).Offset;

    public void SetOffset(int property, Vector2 offset) => slots[property] = (GetPicture(property), offset);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.slots = new(slots);
        return copy;
    }
}

/// <summary>A component that draws with materials.</summary>
public interface IHasMaterials
{
    /// <summary>Its materials, which it stops sharing, so that changes to them show on it alone.</summary>
    Material?[] TakeOwnMaterials();
}
