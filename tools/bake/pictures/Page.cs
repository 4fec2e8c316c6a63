using SkiaSharp;

namespace ArrowDuel.Bake.Pictures;

/// <summary>Rasters packed into one, each with padding so that filtering never reads its neighbour.</summary>
internal sealed class Page
{
    private readonly Dictionary<Raster, SKPointI> places = [];

    public Page(IReadOnlyList<(Raster Raster, bool IsTile)> items, int padding)
    {
        var padded = items.Select(item => item.Raster.Padded(padding, item.IsTile)).ToList();
        var packing = Packing.Of([.. padded.Select(raster => new SKSizeI(raster.Width, raster.Height))]);
        Pixels = new Raster(packing.Page.Width, packing.Page.Height);
        foreach (var (index, place) in packing.Places.Index())
        {
            Pixels.Paste(padded[index], place);
            places[items[index].Raster] = place + new SKPointI(padding, padding);
        }
    }

    public Raster Pixels { get; }

    /// <summary>Left, top, width and height, without the padding.</summary>
    public int[] RectOf(Raster raster) => [places[raster].X, places[raster].Y, raster.Width, raster.Height];
}
