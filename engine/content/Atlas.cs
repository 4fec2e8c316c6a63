/*
 * Turns a page's JSON index and PNG into pictures keyed by "page/entry", all cut from one shared
 * texture.
 */
namespace ArrowDuel.Engine;

/// <summary>Reads the index of a baked page of pictures.</summary>
internal static class Atlas
{
    public static Dictionary<string, Picture> Load(string name)
    {
        var index = Assets.ReadJson($"pictures/{name}.json");
        var page = Texture.Load($"pictures/{name}.png");
        return index["pictures"].Members
            .Select(entry => ReadPicture($"{name}/{entry.Name}", page, entry.Value))
            .ToDictionary(picture => picture.Name);
    }

    private static Picture ReadPicture(string name, Texture page, ContentValue entry)
    {
        var size = entry["size"].Vector2;
        var pivot = entry.Optional("pivot")?.Vector2 ?? size / 2;
        // Y is measured from the opposite edge after the flip: size (100, 40) with pivot (50, 10)
        // gives (50, 30). Without a pivot the centre is used, which the flip leaves alone.
        var picture = new Picture(name, page, page.Region(entry["rect"]), size)
        {
            Pivot = pivot with { Y = size.Y - pivot.Y },
            Border = entry.Optional("border") is { } b ? new(b[0].Float, b[1].Float, b[2].Float, b[3].Float) : default,
            IsOpaque = entry.Optional("opaque")?.Bool ?? false,
        };
        // The grey twin copies all but the region, so swapping it in keeps size, pivot and border.
        return entry.Optional("grey") is { } grey
            ? picture with { Grey = picture with { Region = page.Region(grey) } }
            : picture;
    }
}
