using ArrowDuel.Bake.Pictures;
using ArrowDuel.Engine;
using SkiaSharp;

namespace ArrowDuel.Bake.Cast;

/// <summary>A posed figure, drawn from its SVG pieces, with its feet at the origin and y down.</summary>
internal sealed class Sitter
{
    /// <summary>No pose reaches further from the feet than this.</summary>
    private const int Reach = 800;

    private readonly List<(Pictures.Picture Piece, SKMatrix Place)> pieces = [];

    /// <param name="workspace">Where the pieces are.</param>
    /// <param name="puppet">Already posed.</param>
    /// <param name="slots">Those to draw, from back to front.</param>
    public Sitter(Workspace workspace, Puppet puppet, IEnumerable<Slot> slots)
    {
        var flip = Matrix3x2.CreateScale(1, -1);
        var bones = puppet.PlaceBones().ToArray();
        foreach (var slot in slots)
        {
            var files = puppet.Skin.PictureNames(slot, puppet.LookOf(slot))
                .Select(name => workspace.Art($"pictures/{name}.svg"));
            if (files.FirstOrDefault(File.Exists) is not { } file)
                continue;

            var piece = Pictures.Picture.Of(slot.Name, new Drawing(file), workspace.Font);
            var pivot = piece.Pivot ?? new SKPoint(piece.Size.Width / 2, piece.Size.Height / 2);
            var m = Matrix3x2.CreateTranslation(-pivot.X, -pivot.Y) * flip * bones[slot.Bone] * flip;
            pieces.Add((piece, new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1)));
        }
    }

    public void Draw(SKCanvas canvas)
    {
        foreach (var (piece, place) in pieces)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(place);
            piece.Draw(canvas);
        }
    }

    /// <summary>The extent of its ink; the boxes of turned pieces would reach well beyond that.</summary>
    public SKRect Measure()
    {
        const int Step = 4;
        var sketch = Raster.Paint(2 * Reach / Step, 2 * Reach / Step, canvas =>
        {
            canvas.Scale(1f / Step);
            canvas.Translate(Reach, Reach);
            Draw(canvas);
        });
        var inked =
            from y in Enumerable.Range(0, sketch.Height)
            from x in Enumerable.Range(0, sketch.Width)
            where sketch[x, y].Alpha > 0
            select SKRect.Create(x * Step - Reach, y * Step - Reach, Step, Step);
        return inked.Aggregate(SKRect.Union);
    }
}
