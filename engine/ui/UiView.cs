namespace ArrowDuel.Engine;

/// <summary>
/// An object as a walk down its canvas finds it. Drawing and ray casts take the same walk, so they agree.
/// </summary>
internal readonly record struct UiView(
    SceneObject Node, Matrix3x2 ToScreen, Rect Bounds, Rect Clip, Color Tint, bool IsTouchable)
{
    public static UiView Of(Canvas canvas)
    {
        var screen = new Rect(Vector2.Zero, Display.Current.Size);
        return new UiView(canvas.Owner, canvas.ToScreen, canvas.Owner.Rect.Bounds, screen, Color.White, true)
            .Filtered();
    }

    /// <summary>Whether a walk enters a child. A canvas, wherever it hangs, is walked on its own.</summary>
    public static bool Shows(SceneObject child) => child.IsActive && child.Get<Canvas>() is null;

    public UiView Enter(SceneObject child)
    {
        var (anchorPoint, bounds) = UiRect.Resolve(child, Bounds);
        var toScreen = child.Transform.Flatten(anchorPoint) * ToScreen;
        return (this with { Node = child, ToScreen = toScreen, Bounds = bounds }).Filtered();
    }

    public bool Contains(Vector2 screenPoint) =>
        Clip.Contains(screenPoint)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Bounds.Contains(Vector2.Transform(screenPoint, toLocal));

    private UiView Filtered()
    {
        var view = this;
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IViewFilter filter and Component { IsRunning: true })
                view = filter.Apply(view);
        }
        return view;
    }
}

/// <summary>Changes how its object, and everything below that, is drawn and touched.</summary>
internal interface IViewFilter
{
    UiView Apply(UiView view);
}
