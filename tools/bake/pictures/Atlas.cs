/*
 * Turns named pictures into a PNG page and a JSON index. Recipe only states inputs, outputs and
 * version; its delegate runs Bake, which renders each picture into an Entry, lets Page pack the
 * rasters of all entries, and then has each entry look up its own place for the index. That lookup
 * goes by raster instance, so Page must be given the very rasters that the entries keep.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ArrowDuel.Bake.Pictures;

/// <summary>Bakes pictures into assets/pictures/: one page, and an index of where each picture lies on it.</summary>
internal static class Atlas
{
    private const int Version = 1;
    private const int Padding = 2;

    /// <summary>
    /// Leaves out null borders, pivots and grey rectangles, and also an Opaque of false, so a
    /// reader must take a missing field as none or false.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    /// <param name="sources">Every file that the pictures depend on.</param>
    /// <param name="pictures">Called only when the atlas is baked.</param>
    /// <param name="version">Of the code that draws the pictures.</param>
    public static Recipe Recipe(
        Workspace workspace, string name, IEnumerable<string> sources, Func<IEnumerable<Picture>> pictures,
        int version = 0)
    {
        var (page, index) = (workspace.Asset($"pictures/{name}.png"), workspace.Asset($"pictures/{name}.json"));
        return new Recipe(
            $"pictures/{name}", Version + version, [.. sources.Distinct()], [page, index],
            () => Bake(pictures(), page, index));
    }

    private static void Bake(IEnumerable<Picture> pictures, string pagePath, string indexPath)
    {
        // Ordinal order makes the output independent of culture and source order. ToList renders
        // each picture once; a second enumeration would create new rasters that the page does not
        // know.
        var entries = pictures.OrderBy(picture => picture.Name, StringComparer.Ordinal).Select(Entry.Of).ToList();
        var page = new Page([.. entries.SelectMany(entry => entry.Rasters)], Padding);
        page.Pixels.SavePng(pagePath);
        File.WriteAllText(indexPath, $$"""
            {
              "width": {{page.Pixels.Width}},
              "height": {{page.Pixels.Height}},
              "pictures": {
                {{string.Join(",\n    ", entries.Select(entry => entry.IndexLine(page)))}}
              }
            }

            """);
    }

    private sealed record Entry(Picture Picture, Raster Colour, Raster? Grey)
    {
        public IEnumerable<(Raster, bool)> Rasters =>
            new[] { Colour, Grey }.OfType<Raster>().Select(raster => (raster, Picture.IsTile));

        public static Entry Of(Picture picture)
        {
            var colour = picture.Render();
            return new Entry(picture, colour, picture.HasGrey ? colour.Desaturated() : null);
        }

        public string IndexLine(Page page)
        {
            // Rect and Grey are in page pixels, while Size, Border and Pivot stay in design
            // pixels.
            var fields = new
            {
                Rect = page.RectOf(Colour),
                Size = new[] { Picture.Size.Width, Picture.Size.Height },
                Picture.Border,
                Pivot = Picture.Pivot is { } pivot ? new[] { pivot.X, pivot.Y } : null,
                Opaque = Colour.IsOpaque,
                Grey = Grey is null ? null : page.RectOf(Grey),
            };
            return $"{JsonSerializer.Serialize(Picture.Name)}: {JsonSerializer.Serialize(fields, Json)}";
        }
    }
}
