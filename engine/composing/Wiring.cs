namespace ArrowDuel.Engine;

/// <summary>The verbs with which layouts equip an object and wire it to fields. Each returns the object.</summary>
public static class Wiring
{
    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Holding(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(node, keepWorld: false);
        return node;
    }

    public static SceneObject With(this SceneObject node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Adjusts a component that the object already has.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> adjust) where T : Component
    {
        adjust(node.Require<T>());
        return node;
    }

    public static SceneObject Tinted(this SceneObject node, Color color) =>
        node.Set<Graphic>(graphic => graphic.Color = color);

    public static SceneObject Inactive(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Makes its image, or else its bare rectangle, a button that some keys also press.</summary>
    public static SceneObject AsButton(this SceneObject node, params Key[] keys)
    {
        (node.Get<Image>() ?? node.Add(new Image { Color = Color.Clear })).CatchesTouches = true;
        return node.With(new Button { Keys = keys });
    }

    public static SceneObject Calls(this SceneObject node, Action handler) =>
        node.Set<Button>(button => button.Clicked += handler);

    /// <summary>Stores its component of the field's type in the field.</summary>
    public static SceneObject Into<T>(this SceneObject node, out T field) where T : Component?
    {
        field = node.Components.OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{node} has no {typeof(T).Name}.");
        return node;
    }

    public static SceneObject Into(this SceneObject node, out SceneObject field) => field = node;

    public static SceneObject Into(this SceneObject node, out Transform field)
    {
        field = node.Transform;
        return node;
    }

    /// <summary>Appends its component of the list's type to the list.</summary>
    public static SceneObject AddTo<T>(this SceneObject node, List<T> list) where T : Component =>
        node.Set<T>(list.Add);
}
