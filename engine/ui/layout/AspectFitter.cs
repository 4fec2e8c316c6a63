/*
 * Centres its object in the parent at the largest size that keeps the ratio, and asks for a new
 * layout when a setting changes while running.
 */
namespace ArrowDuel.Engine;

public enum AspectMode { None, FitInParent }

/// <summary>Gives its object a shape.</summary>
public sealed class AspectFitter : Arranger
{
    public AspectMode Mode { get; set => Change(ref field, value); }

    /// <summary>Width over height.</summary>
    public float Ratio { get; set => Change(ref field, value); } = 1;

    protected override void Arrange()
    {
        if (Mode == AspectMode.None || Ratio <= 0 || Owner.Parent is not { } parent)
            return;

        var room = parent.Rect.Bounds.Size;
        // The tighter side decides: a 300 by 200 room at ratio 2 gives min(200, 150) = 150 high,
        // 300 wide.
        var height = MathF.Min(room.Y, room.X / Ratio);
        Owner.Rect.SetAnchors(UiRect.Middle, UiRect.Middle);
        Owner.Rect.Position = Vector2.Zero;
        Owner.Rect.Size = new Vector2(height * Ratio, height);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsRunning)
            Invalidate();
    }
}
