namespace ArrowDuel.Engine;

/// <summary>Keeps copies of a template for reuse, and makes more on demand. Others find it by name.</summary>
public sealed class NamedPool : Component
{
    private readonly Stack<SceneObject> waiting = new();

    public string PoolName { get; set; } = "";

    public Template Template { get; set; } = null!;

    /// <summary>How many copies are made in advance.</summary>
    public int InitialCount { get; set; }

    private static Dictionary<string, NamedPool> Pools => Application.Local<Dictionary<string, NamedPool>>();

    public static NamedPool Named(string name) =>
        Pools.GetValueOrDefault(name) ?? throw new InvalidOperationException($"No scene holds the pool \"{name}\".");

    /// <summary>An active copy with no parent, at a place in the world.</summary>
    public SceneObject Take(Vector3 position, Quaternion rotation)
    {
        SceneObject? item;
        while (waiting.TryPop(out item) && item.IsDoomed)
        {
        }

        item ??= Template.Create();
        item.SetParent(null, keepWorld: false);
        item.Transform.Position = position;
        item.Transform.Rotation = rotation;
        item.SetActive(true);
        return item;
    }

    public void Return(SceneObject item)
    {
        item.SetActive(false);
        item.SetParent(Owner, keepWorld: false);
        if (!waiting.Contains(item))
            waiting.Push(item);
    }

    protected override void OnWake()
    {
        Pools[PoolName] = this;
        for (var i = 0; i < InitialCount; i++)
            Return(Template.Build());
    }

    protected override void OnDestroy()
    {
        if (Pools.GetValueOrDefault(PoolName) == this)
            Pools.Remove(PoolName);
    }
}
