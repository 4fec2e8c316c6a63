namespace QELM;

/// <summary>
/// The base of the SDK's managers. <see cref="Instant"/> finds the one instance of <typeparamref name="T"/>, or makes
/// it on a fresh object, so that any main-thread code can reach a manager without wiring. Its steps:
/// <list type="number">
/// <item>Waking registers the instance, or destroys the object of a second one (<see cref="IsDuplicate"/>).</item>
/// <item>Subclasses call the base waking step first, and skip their own start-up when it found a duplicate.</item>
/// </list>
/// The registration lives as long as the application, and a destroyed instance reads as unset.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The registered instance, one for each <typeparamref name="T"/>; unset until the first registration.</summary>
    private static readonly PerApplication<T> _instant = new();

    /// <summary>The instance, found or created on demand.</summary>
    public static T Instant
    {
        get
        {
            if (_instant.Value is { } registered && registered.IsAlive())
                return registered;

            Log.Warning("[Tarvo3rdLib]==> Singleton doesnt exist!!! <==");
            _instant.Value = Scenes.FindActive<T>();
            if (_instant.Value is { } found && found.IsAlive())
                return found;

            var holder = SceneObject.Create("Singleton_" + typeof(T).FullName);
            _instant.Value = (T)holder.Add(typeof(T));
            Log.Warning("[Tarvo3rdLib]==> Auto create " + typeof(T).Name + " !!! <==");
            return _instant.Value;
        }
    }

    /// <summary>Whether this one woke while another was registered, and so is being destroyed.</summary>
    protected bool IsDuplicate { get; private set; }

    protected override void OnWake()
    {
        if (_instant.Value.IsAlive() && _instant.Value.Owner != Owner)
        {
            IsDuplicate = true;
            Owner.Destroy();
            return;
        }
        _instant.Value = Owner.Get<T>();
    }
}
