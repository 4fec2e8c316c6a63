namespace ArrowDuel.Engine;

/// <summary>A recipe for a tree of objects, which is built anew for each copy.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>Builds a copy that is in no scene yet.</summary>
    public SceneObject Build() => build();

    /// <summary>Builds a copy and brings it to life, under a parent or else in the active scene.</summary>
    public SceneObject Create(SceneObject? parent = null) => Build().Spawn(parent);
}

/// <summary>A template whose top object carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : Component
{
    /// <inheritdoc cref="Template.Create"/>
    public new T Create(SceneObject? parent = null) => base.Create(parent).Require<T>();
}
