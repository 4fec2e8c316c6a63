using System.Globalization;

namespace ArrowDuel.Layouts;

/// <summary>What the trial screen does with a press. It goes with the screen.</summary>
public sealed class TrialScreen : Component
{
    /// <summary>The backdrop's colours, one after the other with each press.</summary>
    internal static readonly Color[] Colours = [Color.Hex(0x1E3A8A), Color.Hex(0xB91C1C)];

    internal Image backdrop = null!;
    internal Text count = null!;

    private static int Presses =>
        int.TryParse(Preferences.Get(TrialLayouts.PressesKey), CultureInfo.InvariantCulture, out var presses)
            ? presses
            : 0;

    internal void Press()
    {
        Preferences.Set(TrialLayouts.PressesKey, $"{Presses + 1}");
        Owner.Require<AudioSource>().PlayOnce(Assets.Clip("sounds/button"));
        Show();
    }

    protected override void OnStart() => Show();

    protected override void OnQuit() => Preferences.Set(TrialLayouts.QuitKey, "done");

    private void Show()
    {
        backdrop.Color = Colours[Presses % Colours.Length];
        count.Value = $"Presses: {Presses}";
    }
}
