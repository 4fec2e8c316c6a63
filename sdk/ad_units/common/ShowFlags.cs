namespace QELM;

/// <summary>
/// Whether the game wants each unit of a banner-like module on screen. Every finished load applies the wish again,
/// so that a banner hidden while it was loading stays hidden, and one shown before its ad came appears with it.
/// </summary>
public sealed class ShowFlags<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, bool> wanted = [];

    public void Seed(TKey unit, bool shown) => wanted[unit] = shown;

    public void Clear() => wanted.Clear();

    public void Want(TKey unit) => wanted[unit] = true;

    public void Drop(TKey unit) => wanted[unit] = false;

    public bool IsWanted(TKey unit) => wanted.GetValueOrDefault(unit);

    /// <summary>Shows or hides a unit whose load has just finished.</summary>
    /// <param name="cheat">A cheat build keeps every such view hidden.</param>
    public void Apply(TKey unit, bool cheat, Action show, Action hide)
    {
        if (!cheat && IsWanted(unit))
            show();
        else
            hide();
    }
}
