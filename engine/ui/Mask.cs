namespace ArrowDuel.Engine;

/// <summary>While enabled, nothing on or below its object is drawn or touched outside its rectangle.</summary>
public sealed class Mask : Component, IViewFilter
{
    UiView IViewFilter.Apply(UiView view) =>
        view with { Clip = view.Clip.Intersect(view.Bounds.Transformed(view.ToScreen)) };
}
