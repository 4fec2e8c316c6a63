namespace ArrowDuel.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component, which wakes at once if the object is active in a scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}(T)"/>
    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Its first component of a type or interface, enabled or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the layout must have put here.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on it or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = true) where T : class
    {
        if (!includeInactive && !IsActive)
            return null;
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if (child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on it or below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = true) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on it or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsActive)
            return;

        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found, includeInactive);
    }

    internal void Remove(Component component) => components.Remove(component);
}
