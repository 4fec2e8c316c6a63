namespace ArrowDuel.Game;

/// <summary>
/// One <see cref="Pool"/> for each object name, kept for the life of the application. A tag names a group of pools
/// that can be taken back together.
/// </summary>
public static class ObjectPool
{
    public static Dictionary<string, Pool> Pools => Application.Local<Registry>().Pools;

    /// <summary>The pool of the object's name, made with it as the template when there is none.</summary>
    public static Pool GetPool(SceneObject item)
    {
        // A pool whose holder went with its scene can't take copies back any more, so it starts afresh.
        if (!Pools.TryGetValue(item.Name, out var pool) || !pool.IsStanding)
            Pools[item.Name] = pool = new Pool(item);
        return pool;
    }

    public static SceneObject Get(
        SceneObject template, Vector3 position, Quaternion rotation, Transform? parent, string? tag = null)
    {
        var pool = GetPool(template);
        var item = pool.Get();
        item.Transform.Position = position;
        item.Transform.Rotation = rotation;
        if (parent is not null)
            item.SetParent(parent.Owner);
        if (!string.IsNullOrWhiteSpace(tag))
            pool.Tag = tag;
        return item;
    }

    public static SceneObject Get(SceneObject template, Vector3 position, Quaternion rotation, string? tag = null) =>
        Get(template, position, rotation, null, tag);

    public static SceneObject Get(SceneObject template, Transform? parent, string? tag = null) =>
        Get(template, Vector3.Zero, Quaternion.Identity, parent, tag);

    public static SceneObject Get(SceneObject template, string? tag = null) =>
        Get(template, Vector3.Zero, Quaternion.Identity, null, tag);

    public static T Get<T>(
        T template, Vector3 position, Quaternion rotation, Transform? parent, string? tag = null)
        where T : Component => Get(template.Owner, position, rotation, parent, tag).Require<T>();

    public static T Get<T>(T template, Vector3 position, Quaternion rotation, string? tag = null)
        where T : Component => Get(template, position, rotation, null, tag);

    public static T Get<T>(T template, Transform? parent, string? tag = null) where T : Component =>
        Get(template, Vector3.Zero, Quaternion.Identity, parent, tag);

    public static T Get<T>(T template, string? tag = null) where T : Component =>
        Get(template, Vector3.Zero, Quaternion.Identity, null, tag);

    /// <summary>An object of a name that has no pool becomes the template of a new one, and its first copy.</summary>
    public static void Return(SceneObject item) => GetPool(item).Return(item);

    public static void ReturnAll(SceneObject item)
    {
        if (Pools.TryGetValue(item.Name, out var pool))
            pool.ReturnAll();
        else
            Return(item);
    }

    public static void ReturnAll()
    {
        foreach (var pool in Pools.Values)
            pool.ReturnAll();
    }

    public static void ReturnAllTag(string? tag)
    {
        if (string.IsNullOrWhiteSpace(tag))
            return;

        foreach (var pool in Pools.Values)
        {
            if (pool.Tag == tag)
                pool.ReturnAll();
        }
    }

    /// <summary>Releases the pool of the object's name, or else destroys the object.</summary>
    public static void Release(SceneObject item)
    {
        if (Pools.Remove(item.Name, out var pool))
            pool.Release();
        else
            item.Destroy();
    }

    public static void ReleaseAll()
    {
        foreach (var pool in Pools.Values)
            pool.Release();
        Pools.Clear();
    }

    private sealed class Registry
    {
        public Dictionary<string, Pool> Pools { get; } = [];
    }
}
