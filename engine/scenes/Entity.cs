using System.Diagnostics.CodeAnalysis;

namespace ArrowDuel.Engine;

/// <summary>What objects and components share: they can be destroyed while others still refer to them.</summary>
public abstract class Entity
{
    private protected Entity()
    {
    }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>True from the moment its destruction, or that of an object that holds it, is asked for.</summary>
    public bool IsDoomed => IsMarked || IsDestroyed || Holder is { IsDoomed: true };

    /// <summary>The object itself, or the one that a component is on.</summary>
    internal abstract SceneObject Body { get; }

    private protected abstract SceneObject? Holder { get; }

    private protected bool IsMarked { get; set; }

    /// <summary>Destroys it at the end of the frame. Destroying a component leaves its object standing.</summary>
    public void Destroy()
    {
        if (IsMarked || IsDestroyed)
            return;

        IsMarked = true;
        Application.Local<Lifecycle>().QueueDestruction(this);
    }

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>Whether the reference is set and what it refers to has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
