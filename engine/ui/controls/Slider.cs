namespace ArrowDuel.Engine;

/// <summary>Shows a share as a horizontal bar, by anchoring its fill and handle within their parents.</summary>
public sealed class Slider : Arranger
{
    public SceneObject? fill;
    public SceneObject? handle;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            if (IsRunning)
                Invalidate();
        }
    }

    public bool FillsFromRight { get; set; }

    protected override void Arrange()
    {
        var edge = FillsFromRight ? 1 - Value : Value;
        fill?.Rect.SetAnchors(new Vector2(FillsFromRight ? edge : 0, 0), new Vector2(FillsFromRight ? 1 : edge, 1));
        handle?.Rect.SetAnchors(new Vector2(edge, 0.5f), new Vector2(edge, 0.5f));
    }
}
