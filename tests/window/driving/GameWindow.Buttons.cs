namespace ArrowDuel.Testing.Window;

public sealed partial class GameWindow
{
    /// <summary>Whether the game shows a button of that name now.</summary>
    public bool ShowsButton(string name) => Buttons().ContainsKey(name);
}
