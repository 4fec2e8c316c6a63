namespace ArrowDuel.Engine;

/// <summary>
/// The nouns of layouts, for <c>using static</c>. Each builds an object that is in no scene yet; the verbs of
/// <see cref="Wiring"/> and <see cref="Placing"/> finish it. Only buttons, blockers and lists catch touches.
/// </summary>
public static class Compose
{
    /// <summary>An object with children. Under a canvas it fills its parent until it is placed.</summary>
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>An object, named after its component, whose children are built with that component at hand.</summary>
    public static SceneObject Node<T>(Func<T, IEnumerable<SceneObject>>? children = null) where T : Component, new()
    {
        var node = new SceneObject(typeof(T).Name);
        var component = node.Add<T>();
        return node.Holding(children?.Invoke(component) ?? []);
    }

    /// <summary>A picture at its natural size, centred in its parent.</summary>
    public static SceneObject Picture(string name, ImageFit fit = ImageFit.Stretch)
    {
        var picture = Assets.Picture(name);
        return Node(name[(name.LastIndexOf('/') + 1)..])
            .With(new Image { Picture = picture, Fit = fit, CatchesTouches = false })
            .Sized(picture.Size.X, picture.Size.Y);
    }

    /// <summary>A plain colour that fills its parent.</summary>
    public static SceneObject Solid(Color color) =>
        Node("Solid").With(new Image { Color = color, CatchesTouches = false });

    /// <summary>Fills its parent, and keeps touches and keys from whatever is behind it.</summary>
    public static SceneObject Blocker(Color color) => Node("Blocker").With(new Image { Color = color });

    /// <summary>A text that fills its parent.</summary>
    public static SceneObject Label(Text text) => Node("Label").With(text);

    public static SceneObject Effect(ParticleStyle style, Material? material = null) =>
        Node("Effect").With(new Particles { Style = style, Material = material });

    /// <summary>A picture in the world.</summary>
    public static SceneObject Sprite(string name, int order = 0) => Node(name[(name.LastIndexOf('/') + 1)..])
        .With(new SpriteRenderer { Picture = Assets.Picture(name), Order = order });

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Node("Row", children).With(new StackLayout { Direction = Axis.Horizontal, Spacing = spacing });

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Node("Column", children).With(new StackLayout { Direction = Axis.Vertical, Spacing = spacing });

    /// <summary>A window that scrolls over a <see cref="Column"/>, or over any content that has a height.</summary>
    public static SceneObject Scroller(SceneObject content)
    {
        content.Get<StackLayout>()?.FitsContent = true;
        content.Rect.SetAnchors(Vector2.UnitY, Vector2.One);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.Size = content.Rect.Size with { X = 0 };
        return Node("Scroller", content)
            .With(new Image { Color = Color.Clear })
            .With(new Mask())
            .With(new ScrollList { content = content });
    }
}
