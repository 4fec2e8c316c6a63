namespace ArrowDuel.Game;

/// <summary>A list of content (pictures, clips, templates, ...) that code finds by name.</summary>
public sealed class AssetReference
{
    public List<object> listAsset = [];

    /// <summary>Each object's index in <see cref="listAsset"/> by its name; built on first use.</summary>
    public Dictionary<string, int>? indexMap;

    /// <summary>The object of that name, when it is of that type.</summary>
    public TAsset? Get<TAsset>(string name) where TAsset : class
    {
        AutoInit();
        return indexMap!.TryGetValue(name, out var index) ? listAsset[index] as TAsset : null;
    }

    /// <summary>Builds the index once; a name that two objects share throws.</summary>
    public void AutoInit()
    {
        if (indexMap is { Count: > 0 })
            return;

        indexMap = [];
        for (var i = 0; i < listAsset.Count; i++)
            indexMap.Add(NameOf(listAsset[i]), i);
    }

    private static string NameOf(object asset) => asset switch
    {
        Picture picture => picture.Name,
        AudioClip clip => clip.Name,
        SceneObject node => node.Name,
        _ => asset.ToString() ?? "",
    };
}
