namespace ArrowDuel.Engine;

/// <summary>
/// A node of a scene's tree: a name, a place and some components. A new object is in no scene and nothing on it
/// runs, so a tree can be built and wired whole; it comes to life when it joins a scene or a parent that is in one.
/// </summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Its rectangle under a canvas. Until that is changed, the object fills its parent.</summary>
    public UiRect Rect => OwnRect ??= new UiRect(this);

    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>Its own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether it and all its parents are active, in a scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>
    /// Its place among its siblings, where later ones are drawn in front. Too high an index means last.
    /// </summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Canvas.Invalidate(this);
        }
    }

    internal UiRect? OwnRect { get; private set; }

    /// <summary>Counts the times it stopped being active in a scene, which is how routines know to stop.</summary>
    internal int Deactivations { get; private set; }

    internal override SceneObject Body => this;

    private protected override SceneObject? Holder => Parent;

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>Creates an empty object in the active scene.</summary>
    public static SceneObject Create(string name) => new SceneObject(name).Spawn();

    /// <summary>Brings a built tree to life, under a parent or else at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        Move(parent, parent is null ? Scenes.Active : parent.Scene);
        return this;
    }

    /// <summary>
    /// Spawns a copy of this tree, with its components' public fields and settable properties. References inside the
    /// tree point into the copy, and lists are copied. Handlers, routines and tweens are left behind.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null) => TreeCopier.Copy(this).Spawn(parent);

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        Canvas.Invalidate(this);
        Settle(Scene);
    }

    /// <summary>Moves it to the end of a parent's children, or for null to the top of its scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorld">Keeps its place in the world, rather than its place relative to the parent.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent)
            return;

        Move(parent, parent is null ? Scene : parent.Scene, keepWorld);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Lets the tree that it belongs to outlive scene loads.</summary>
    public void KeepAcrossLoads()
    {
        if (Parent is not null)
            Parent.KeepAcrossLoads();
        else if (Scene is { IsForeground: false } && Scene != Scenes.Kept)
            MoveTo(Scenes.Kept);
    }

    /// <summary>Makes it a top object of a scene.</summary>
    public SceneObject MoveTo(Scene scene)
    {
        Move(null, scene);
        return this;
    }

    /// <summary>Whether it is the other object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Joins a scene without waking, so that all of a scene is in place before any of it runs.</summary>
    internal void Join(Scene scene)
    {
        scene.RootList.Add(this);
        Propagate(scene, parentIsActive: true);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsMarked = true;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[0].DestroyNow();

        Canvas.Invalidate(this);
        Siblings?.Remove(this);
        Parent = null;
        Propagate(null, parentIsActive: false);
        IsDestroyed = true;
    }

    private void Move(SceneObject? parent, Scene? scene, bool keepWorld = false)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{Name} can't be moved: it or its new parent is destroyed.");
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} can't be put below itself.");
        if (Scene is null && scene is not null && Application.Current.IsQuitting)
            return;

        var world = keepWorld ? Transform.WorldPose : default;
        Canvas.Invalidate(this);
        Siblings?.Remove(this);
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        if (keepWorld)
            Transform.WorldPose = world;
        Canvas.Invalidate(this);
        Settle(scene);
    }

    private void Settle(Scene? scene)
    {
        if (Scene is null && scene is null)
            return;

        var wasActive = IsActiveInScene;
        Propagate(scene, Parent?.IsActiveInScene ?? true);
        if (wasActive != IsActiveInScene)
            Application.Local<Lifecycle>().Refresh(this);
    }

    private void Propagate(Scene? scene, bool parentIsActive)
    {
        var active = scene is not null && parentIsActive && IsActive;
        if (IsActiveInScene && !active)
            Deactivations++;
        Scene = scene;
        IsActiveInScene = active;
        foreach (var child in children)
            child.Propagate(scene, active);
    }
}
