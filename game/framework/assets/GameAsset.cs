namespace ArrowDuel.Game;

/// <summary>The asset lists under "Asset/", each loaded on first use and kept. A missing one is sought again.</summary>
public sealed class GameAsset
{
    public const string folderPath = "Asset/";

    public Dictionary<string, AssetReference> assetMap = [];

    public AssetReference? Get(string name)
    {
        if (assetMap.TryGetValue(name, out var cached))
            return cached;

        var found = Resources.Find<AssetReference>(folderPath + name);
        if (found is not null)
            assetMap[name] = found;
        return found;
    }
}
