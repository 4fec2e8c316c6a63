namespace ArrowDuel.Engine;

/// <summary>A scene that can be loaded: its name, and how to build its top objects, in the order they wake.</summary>
public sealed record SceneLayout(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>A loaded scene.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex = -1) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>Its place in the build order; -1 for a scene of the engine's own.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsForeground { get; init; }

    internal void DestroyObjects()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
