namespace ArrowDuel.Game;

/// <summary>
/// A manager of which a scene holds one. Its steps, in order: the wake step registers it, or destroys the object of a
/// second copy; the destroy and quit steps unregister it. A derived wake step calls the base step first and goes on
/// only while <see cref="IsTheInstance"/>.
/// </summary>
/// <typeparam name="T">The derived component type.</typeparam>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The registered instance, found in the loaded scenes or made on an object named after the class.</summary>
    public static T Instance
    {
        get
        {
            var slot = Application.Local<Slot>();
            if (slot.Current.IsAlive())
                return slot.Current;

            slot.Current = Scenes.FindActive<T>();
            if (slot.Current.IsAlive())
                return slot.Current;

            var holder = new SceneObject(typeof(T).Name);
            var made = holder.Add((T)Activator.CreateInstance(typeof(T))!);
            slot.Current = made;
            holder.Spawn();
            return made;
        }
    }

    /// <summary>The registered instance, or null; asking makes nothing.</summary>
    public static T? Current => Application.Local<Slot>().Current is { IsDestroyed: false } current ? current : null;

    /// <summary>Whether this is the registered instance, and not a copy that is about to go.</summary>
    protected bool IsTheInstance => Application.Local<Slot>().Current == this;

    public void ClearInstance()
    {
        var slot = Application.Local<Slot>();
        if (slot.Current == this)
            slot.Current = null;
    }

    protected override void OnWake()
    {
        var slot = Application.Local<Slot>();
        if (!slot.Current.IsAlive())
            slot.Current = (T)this;
        else if (slot.Current != this)
            Owner.Destroy();
    }

    protected override void OnDestroy() => ClearInstance();

    protected override void OnQuit() => ClearInstance();

    private sealed class Slot
    {
        public T? Current { get; set; }
    }
}
