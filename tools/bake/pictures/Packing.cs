using SkiaSharp;

namespace ArrowDuel.Bake.Pictures;

/// <summary>Rectangles laid out without overlap on one page.</summary>
/// <param name="Places">The top left corner of each rectangle, in the order they were given.</param>
internal sealed record Packing(SKSizeI Page, IReadOnlyList<SKPointI> Places)
{
    public const int MaxSide = 2048;
    private const int WidthStep = 64;

    /// <summary>Tries every page width and keeps the page with the least area.</summary>
    public static Packing Of(IReadOnlyList<SKSizeI> sizes) =>
        Enumerable.Range(1, MaxSide / WidthStep)
            .Select(steps => Within(steps * WidthStep, sizes))
            .OfType<Packing>()
            .MinBy(packing => packing.Page.Width * packing.Page.Height)
        ?? throw new InvalidDataException(
            $"The pictures do not fit a page of {MaxSide} x {MaxSide}: lower a data-density, or split the atlas.");

    /// <summary>Tallest first, each rectangle takes the topmost free space that holds it.</summary>
    private static Packing? Within(int width, IReadOnlyList<SKSizeI> sizes)
    {
        List<SKRectI> free = [SKRectI.Create(width, MaxSide)];
        var places = new SKPointI[sizes.Count];
        var height = 1;
        foreach (var (index, size) in sizes.Index().OrderByDescending(entry => (entry.Item.Height, entry.Item.Width)))
        {
            var roomy = free.FindAll(space => space.Width >= size.Width && space.Height >= size.Height);
            if (roomy.Count == 0)
                return null;
            places[index] = roomy.MinBy(space => (space.Top, space.Left)).Location;
            var taken = SKRectI.Create(places[index], size);
            Occupy(free, taken);
            height = Math.Max(height, taken.Bottom);
        }
        return new Packing(new SKSizeI(width, height), places);
    }

    /// <summary>Free spaces overlap one another: each is as large as it can be, and none lies within another.</summary>
    private static void Occupy(List<SKRectI> free, SKRectI taken)
    {
        var remains = free.Where(space => space.IntersectsWith(taken)).SelectMany(space => new[]
        {
            space with { Right = taken.Left },
            space with { Left = taken.Right },
            space with { Bottom = taken.Top },
            space with { Top = taken.Bottom },
        }).Where(space => space is { Width: > 0, Height: > 0 }).ToList();
        free.RemoveAll(space => space.IntersectsWith(taken));
        foreach (var space in remains.OrderByDescending(space => space.Width * space.Height))
        {
            if (!free.Exists(other => other.Contains(space)))
                free.Add(space);
        }
    }
}
