using System.Globalization;

namespace PlatformCharacterController;

/// <summary>Shows the fuel, and starts the scene again on Escape.</summary>
public sealed class HelpUI : Component
{
    public const string SceneName = "MainScene";

    public MovementCharacterController? Player;
    public Text JetPackFuel = null!;
    public LoadScene LoadSceneScript = null!;

    protected override void OnPhysicsStep()
    {
        // The runtime keeps the digits of small whole numbers, so this makes no garbage.
        if (Player.IsAlive())
            JetPackFuel.Value = ((int)Player.JetPackFuel).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
            LoadSceneScript.LoadNewScene(SceneName);
    }
}
