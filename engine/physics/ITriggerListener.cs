namespace ArrowDuel.Engine;

/// <summary>
/// A component that hears, after a physics step, of a trigger meeting a solid collider that can move. Components on
/// both objects hear it, and are given the other's collider. Disabling or destroying either one is an exit.
/// </summary>
public interface ITriggerListener
{
    void OnEnter(Collider other) { }

    /// <summary>After every further step in which they still overlap.</summary>
    void OnStay(Collider other) { }

    void OnExit(Collider other) { }
}
