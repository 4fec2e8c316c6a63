/*
 * Duplicates a scene object with its components and descendants in two passes that share a map
 * from originals to twins. CopyStructure builds the whole new tree and records the twin of each
 * object, transform, rectangle and component; CopySettings then fills in the components' members,
 * with Map redirecting references into the new tree. The passes can't be merged, since a component
 * may refer to an object further on, whose twin exists only when the first pass is over.
 */
using System.Collections;
using System.Reflection;

namespace ArrowDuel.Engine;

/// <summary>
/// Copies a tree of objects. Each component is constructed anew and given what a layout could have set: its public
/// fields and its public settable properties, other than delegates.
/// </summary>
internal sealed class TreeCopier
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    /// <summary>
    /// Keyed by reference, so that originals that compare equal still have separate twins.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Twin)> components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original);
        foreach (var (from, to) in copier.components)
            copier.CopySettings(from, to);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsActive);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        twins[original] = copy;
        twins[original.Transform] = copy.Transform;
        if (original.OwnRect is { } rect)
        {
            copy.Rect.CopyFrom(rect);
            twins[rect] = copy.Rect;
        }

        foreach (var component in original.Components)
        {
            var twin = copy.Add(component.NewTwin());
            twins[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in original.Children)
            CopyStructure(child).SetParent(copy, keepWorld: false);
        return copy;
    }

    private void CopySettings(Component from, Component to)
    {
        foreach (var field in from.GetType().GetFields(Public))
        {
            // The pattern lets null through, so a null here also replaces a default that the
            // twin's constructor set.
            if (field.GetValue(from) is var value and not Delegate)
                field.SetValue(to, Map(value));
        }
        foreach (var property in from.GetType().GetProperties(Public))
        {
            var isSetting = property is { SetMethod.IsPublic: true, CanRead: true }
                && property.GetIndexParameters().Length == 0;
            if (isSetting && property.GetValue(from) is var value and not Delegate)
                property.SetValue(to, Map(value));
        }
    }

    private object? Map(object? value)
    {
        if (value is null)
            return null;
        // What lies outside the copied tree has no twin, so original and copy share it.
        if (twins.TryGetValue(value, out var twin))
            return twin;

        // The twin gets its own array or list, so that changing one leaves the other alone. A list
        // [A, X] with only A in the tree becomes [A's twin, X].
        var list = value switch
        {
            Array array => (IList)array.Clone(),
            IList { IsReadOnly: false } => (IList)Activator.CreateInstance(value.GetType(), value)!,
            _ => null,
        };
        for (var i = 0; i < list?.Count; i++)
            list[i] = Map(list[i]);
        return list ?? value;
    }
}
