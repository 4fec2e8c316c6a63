namespace ArrowDuel.Game;

/// <summary>Small operations on components and lists: delayed tasks, shared waits, activation, layers and pools.</summary>
public static class GameExtension
{
    private const float DegreesToRadians = 0.017453292f;

    private static Waits Cache => Application.Local<Waits>();

    /// <summary>Runs a task after some seconds, of game time or of real time, on a component's routine.</summary>
    public static Routine Schedule(this Component component, float seconds, bool unscaledTime, Action? task) =>
        component.StartRoutine(DoTask(seconds, unscaledTime, task));

    public static Routine Schedule(this Component component, float seconds, Action? task) =>
        component.Schedule(seconds, unscaledTime: false, task);

    public static IEnumerator<Wait> DoTask(float seconds, bool unscaledTime, Action? task)
    {
        yield return unscaledTime ? GetSecondsWaitRealtime(seconds) : GetSecondsWait(seconds);
        task?.Invoke();
    }

    /// <summary>The one wait of that many seconds of game time, which every caller shares.</summary>
    public static Wait GetSecondsWait(float seconds) => Cached(Cache.Scaled, seconds, Wait.Seconds);

    /// <summary>The one wait of that many seconds of real time, which every caller shares.</summary>
    public static Wait GetSecondsWaitRealtime(float seconds) => Cached(Cache.Real, seconds, Wait.RealSeconds);

    public static void SetActive(this Component component, bool value) => component.Owner.SetActive(value);

    /// <summary>Puts a component's object under a parent, keeping its world turn, at the origin with a scale of 1.</summary>
    public static void SetParent(this Component component, Transform parent)
    {
        component.Owner.SetParent(parent.Owner, keepWorld: true);
        component.Transform.LocalScale = Vector3.One;
        component.Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Turns a point about a pivot by Euler angles in degrees.</summary>
    public static Vector3 RotateAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles)
    {
        var radians = angles * DegreesToRadians;
        var turn = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return Vector3.Transform(point - pivot, turn) + pivot;
    }

    public static void CullingMaskToggle(this Camera camera, string layerName) =>
        camera.LayerMask ^= LayerBit(layerName);

    public static void CullingMaskEnable(this Camera camera, string layerName) =>
        camera.LayerMask |= LayerBit(layerName);

    public static void CullingMaskDisable(this Camera camera, string layerName) =>
        camera.LayerMask &= ~LayerBit(layerName);

    /// <summary>The lowest layer of a mask: that of a single-layer mask. 0 for no layer, and for a mask with layer 0.</summary>
    public static int GetValue(int mask) => (mask & 1) != 0 ? 0 : System.Numerics.BitOperations.TrailingZeroCount(mask) & 31;

    /// <summary>Reuses the first element whose object is inactive, or else adds a copy of the template.</summary>
    public static T Get<T>(List<T> list, T template, Transform parent) where T : Component
    {
        foreach (var element in list)
        {
            if (!element.Owner.IsActive)
            {
                element.SetParent(parent);
                element.SetActive(true);
                return element;
            }
        }

        var copy = template.Owner.Copy().Require<T>();
        copy.Owner.Name = template.Owner.Name;
        copy.SetParent(parent);
        list.Add(copy);
        return copy;
    }

    /// <summary>Deactivates every element; they stay in the list for later <see cref="Get"/> calls.</summary>
    public static void Release<T>(List<T> list) where T : Component
    {
        foreach (var element in list)
            element.SetActive(false);
    }

    /// <summary>Swaps each place but the last with one drawn from the whole list.</summary>
    public static void Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = Chance.Int(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static int LayerBit(string layerName) => 1 << (Layers.NumberOf(layerName) & 31);

    private static Wait Cached(Dictionary<float, Wait> cache, float seconds, Func<float, Wait> make)
    {
        if (!cache.TryGetValue(seconds, out var wait))
            cache[seconds] = wait = make(seconds);
        return wait;
    }

    private sealed class Waits
    {
        public Dictionary<float, Wait> Scaled { get; } = [];

        public Dictionary<float, Wait> Real { get; } = [];
    }
}
