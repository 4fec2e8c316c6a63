namespace ArrowDuel.Engine;

/// <summary>Fades its object and everything below it, and can let touches pass through all of that.</summary>
public sealed class CanvasGroup : Component, IViewFilter
{
    public float Alpha { get; set; } = 1;

    public bool CatchesTouches { get; set; } = true;

    UiView IViewFilter.Apply(UiView view) => view with
    {
        Tint = view.Tint.WithAlpha(view.Tint.A * Alpha),
        IsTouchable = view.IsTouchable && CatchesTouches,
    };
}
