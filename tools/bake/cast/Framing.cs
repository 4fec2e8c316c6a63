using ArrowDuel.Engine;
using SkiaSharp;

namespace ArrowDuel.Bake.Cast;

/// <summary>A kind of portrait: the pose, how much of the figure shows, and the size that it is fitted to.</summary>
/// <param name="value">An entry of "framings" in art/cast/portraits.json.</param>
internal sealed class Framing(ContentValue value)
{
    private const float Margin = 2;
    private const float BadgeOutline = 7;

    private static readonly SKColor Ink = SKColor.Parse("#1C0D33");

    private readonly SKSize size = new(value["size"].Vector2.X, value["size"].Vector2.Y);

    /// <param name="name">In the atlas.</param>
    /// <param name="workspace">Where the pieces are.</param>
    /// <param name="puppet">The figure, in its skin.</param>
    /// <param name="backdrop">The colour of its badge, if this framing has one.</param>
    public Pictures.Picture Portray(string name, Workspace workspace, Puppet puppet, SKColor backdrop)
    {
        puppet.Play(value["clip"].Text, loop: false, fade: 0);
        var (shown, fitted) = (SitterOf(value["slots"]), SitterOf(value.Optional("fit") ?? value["slots"]));
        return new Pictures.Picture(name, size, canvas =>
        {
            if (value.Optional("badge") is { } radius)
                DrawOnBadge(canvas, radius.Float, backdrop, () => DrawFitted(canvas, shown, fitted.Measure()));
            else
                DrawFitted(canvas, shown, fitted.Measure());
        })
        {
            Density = value["density"].Float,
            HasGrey = value.Optional("grey")?.Bool ?? false,
        };

        Sitter SitterOf(ContentValue pieces) => new(workspace, puppet, puppet.Skeleton.Slots.Where(slot =>
            pieces.Text == "all" ? slot.Piece != "shadow" : pieces.Text.Split(' ').Contains(slot.Piece)));
    }

    private void DrawFitted(SKCanvas canvas, Sitter sitter, SKRect extent)
    {
        var room = SKRect.Inflate(SKRect.Create(size), -Margin, -Margin);
        room.Bottom -= value.Optional("floor")?.Float ?? 0;
        var scale = MathF.Min(room.Width / extent.Width, room.Height / extent.Height);
        scale = MathF.Min(scale, value.Optional("largest")?.Float ?? scale);
        var spare = value.Optional("centred")?.Bool ?? false ? room.Height - extent.Height * scale : 0;
        canvas.Translate(room.MidX, room.Bottom - spare / 2);
        canvas.Scale(scale);
        canvas.Translate(-extent.MidX, -extent.Bottom);
        sitter.Draw(canvas);
    }

    /// <summary>The figure leans out of a disc: cut off by its lower rim, and in front of the rest.</summary>
    private void DrawOnBadge(SKCanvas canvas, float radius, SKColor backdrop, Action drawFigure)
    {
        var centre = new SKPoint(size.Width / 2, size.Height - radius - Margin);
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        canvas.DrawCircle(centre, radius, paint);
        paint.Color = backdrop;
        canvas.DrawCircle(centre, radius - BadgeOutline, paint);

        using var shape = new SKPathBuilder();
        shape.AddCircle(centre.X, centre.Y, radius - BadgeOutline);
        shape.AddRect(new SKRect(0, 0, size.Width, size.Height - value["floor"].Float));
        using var window = shape.Detach();
        canvas.ClipPath(window, antialias: true);
        drawFigure();
    }
}
