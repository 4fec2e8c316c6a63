namespace ArrowDuel.Game;

/// <summary>
/// The copies of one template. Every copy carries exactly the template's name, which is how
/// <see cref="ObjectPool"/> finds the pool of any copy. Returned copies wait, inactive, under <see cref="Holder"/>.
/// </summary>
public sealed class Pool
{
    public Pool(SceneObject original)
    {
        Original = original;
        Holder = SceneObject.Create(original.Name + "_Holder").Transform;
    }

    public Transform Holder { get; }

    /// <summary>Null once the pool is released.</summary>
    public SceneObject? Original { get; private set; }

    /// <summary>The copies handed out and not yet returned.</summary>
    public List<SceneObject> Active { get; } = [];

    /// <summary>The returned copies, the oldest first.</summary>
    public Queue<SceneObject> Inactive { get; } = new();

    /// <summary>The last tag that a caller of <see cref="ObjectPool"/> gave this pool.</summary>
    public string? Tag { get; set; }

    /// <summary>Whether its holder still stands; the scene that it was made in may have gone.</summary>
    internal bool IsStanding => !Holder.Owner.IsDoomed;

    /// <summary>An active copy at the top of the scene: the oldest that waits, or else a new one.</summary>
    public SceneObject Get()
    {
        var item = NextWaiting();
        if (item is null)
        {
            var original = Original ?? throw new InvalidOperationException("The pool has been released.");
            item = original.Copy();
            item.Name = original.Name;
        }
        else
        {
            item.SetParent(null);
            item.SetActive(true);
        }

        Active.Add(item);
        return item;
    }

    public void Return(SceneObject item)
    {
        PutAway(item);
        Active.Remove(item);
    }

    public void ReturnAll()
    {
        foreach (var item in Active)
        {
            if (item.IsAlive())
                PutAway(item);
        }
        Active.Clear();
    }

    /// <summary>Destroys the holder, and with it every copy, those still handed out included.</summary>
    public void Release()
    {
        ReturnAll();
        Holder.Owner.Destroy();
        Original = null;
        Inactive.Clear();
    }

    // Something outside the pool may have destroyed a waiting copy, for example with the scene of its holder.
    private SceneObject? NextWaiting()
    {
        while (Inactive.TryDequeue(out var item))
        {
            if (!item.IsDoomed)
                return item;
        }
        return null;
    }

    private void PutAway(SceneObject item)
    {
        item.SetParent(Holder.Owner);
        item.SetActive(false);
        Inactive.Enqueue(item);
    }
}
