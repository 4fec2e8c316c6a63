namespace ArrowDuel.Services.Ads;

/// <summary>A screen of a network's own, which covers the application until it is closed.</summary>
internal sealed class Takeover : Component
{
    private IDisposable? cover;
    private Action? closed;

    public static bool IsOpen => Scenes.FindActive<Takeover>() is not null;

    /// <param name="screen">Has a <see cref="Takeover"/> at its top.</param>
    /// <param name="closed">Called once the application runs again.</param>
    public static void Open(SceneObject screen, Action? closed)
    {
        var takeover = screen.With(new Canvas { SortOrder = 1 }).MoveTo(Scenes.Foreground).Require<Takeover>();
        takeover.closed = closed;
        takeover.cover = Application.Current.Cover();
    }

    public void Close()
    {
        Owner.SetActive(false);
        Owner.Destroy();
        cover?.Dispose();
        closed?.Invoke();
    }
}
