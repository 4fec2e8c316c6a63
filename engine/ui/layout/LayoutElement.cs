namespace ArrowDuel.Engine;

/// <summary>The room that its object takes in a layout group: none at all while this is disabled.</summary>
public sealed class LayoutElement : Component
{
    public Vector2 PreferredSize { get; set; }

    protected override void OnEnable() => Canvas.Invalidate(Owner);

    protected override void OnDisable() => Canvas.Invalidate(Owner);
}
