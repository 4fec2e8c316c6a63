namespace ArrowDuel.Engine;

/// <summary>
/// Loads and unloads scenes. Both happen at the end of the frame; a caller that must know when awaits the task, which
/// tells whether there was such a scene.
/// </summary>
public static class Scenes
{
    /// <summary>The scenes that can be loaded; a scene's place here is its build index.</summary>
    public static List<SceneLayout> BuildOrder => Local.BuildOrder;

    /// <summary>Where new objects go: the oldest loaded scene.</summary>
    public static Scene Active => Local.All[0];

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public static Scene Kept => Local.Kept;

    /// <summary>
    /// For what the platform puts over the application, such as ads and forms. It outlives loads, is drawn over
    /// everything else, and goes on running under <see cref="Application.Cover"/>.
    /// </summary>
    public static Scene Foreground => Local.Foreground;

    /// <summary>The loaded scenes, then <see cref="Kept"/> and <see cref="Foreground"/>.</summary>
    public static IReadOnlyList<Scene> All => Local.All;

    private static State Local => Application.Local<State>();

    public static Task<bool> Load(string name, bool additive = false) =>
        Request($"load \"{name}\"", () => LoadNow(BuildOrder.FindIndex(scene => scene.Name == name), additive));

    public static Task<bool> Load(int buildIndex, bool additive = false) =>
        Request($"load scene {buildIndex}", () => LoadNow(buildIndex, additive));

    public static Task<bool> Unload(int buildIndex) =>
        Request($"unload scene {buildIndex}", () => UnloadNow(buildIndex));

    /// <summary>The first such component on an active object of any scene, whether or not it has woken.</summary>
    public static T? FindActive<T>() where T : class
    {
        foreach (var scene in Local.All)
        {
            foreach (var root in scene.RootList)
            {
                if (root.FindBelow<T>(includeInactive: false) is { } found)
                    return found;
            }
        }
        return null;
    }

    public static List<T> FindAllActive<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in Local.All.SelectMany(scene => scene.Roots))
            root.Collect(found, includeInactive: false);
        return found;
    }

    /// <summary>
    /// Carries out the requests made so far. A host calls it to have the first scene before any frame.
    /// </summary>
    public static void RunLoads()
    {
        var requests = Local.Requests;
        for (var left = requests.Count; left > 0; left--)
            Log.Guard("a scene load", requests.Dequeue());
    }

    internal static void DestroyAll()
    {
        // Twice, since a destroy step may hand a child to a scene that was already emptied.
        foreach (var scene in Local.All.Concat(Local.All))
            scene.DestroyObjects();
    }

    private static Task<bool> Request(string what, Func<bool> change)
    {
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Local.Requests.Enqueue(() =>
        {
            var succeeded = false;
            try
            {
                succeeded = change();
                if (!succeeded)
                    Log.Error($"Can't {what}: there is no such scene.");
            }
            finally
            {
                done.SetResult(succeeded);
            }
        });
        return done.Task;
    }

    private static bool LoadNow(int buildIndex, bool additive)
    {
        if (BuildOrder.ElementAtOrDefault(buildIndex) is not { } layout)
            return false;

        var roots = layout.Build().ToList();
        var all = Local.All;
        while (!additive && Active != Kept)
        {
            Active.DestroyObjects();
            all.RemoveAt(0);
        }

        var scene = new Scene(layout.Name, buildIndex);
        all.Insert(all.IndexOf(Kept), scene);
        var steps = Application.Local<Lifecycle>();
        roots.ForEach(root => root.Join(scene));
        roots.ForEach(steps.Refresh);
        steps.RunDestruction();
        return true;
    }

    private static bool UnloadNow(int buildIndex)
    {
        if (buildIndex < 0 || Local.All.Find(scene => scene.BuildIndex == buildIndex) is not { } scene)
            return false;

        scene.DestroyObjects();
        return Local.All.Remove(scene);
    }

    private sealed class State
    {
        public State() => All = [new Scene("Empty"), Kept, Foreground];

        public List<SceneLayout> BuildOrder { get; } = [];

        public Scene Kept { get; } = new("Kept");

        public Scene Foreground { get; } = new("Foreground") { IsForeground = true };

        public List<Scene> All { get; }

        public Queue<Action> Requests { get; } = new();
    }
}
