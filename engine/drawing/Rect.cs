namespace ArrowDuel.Engine;

/// <summary>An upright rectangle, by its bottom left and top right corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a share of its width and height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The part of it that lies between two such shares.</summary>
    public Rect Part(Rect shares) => new(At(shares.Min), At(shares.Max));

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around its transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 by)
    {
        var size = Vector2.Abs(new(by.M11, by.M12)) * Width + Vector2.Abs(new(by.M21, by.M22)) * Height;
        return Around(Vector2.Transform(Centre, by), size);
    }
}

/// <summary>A distance from each edge.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }
}
