namespace ArrowDuel.Layouts;

/// <summary>
/// A stand-in screen for the window's tests until the game has scenes of its own, when it goes: one button that
/// turns the backdrop another colour, plays a sound and counts its presses in the preferences. Run it with
/// <c>--scene trial</c>; the help doesn't list it.
/// </summary>
public static class TrialLayouts
{
    public const string PressesKey = "trial.presses";

    /// <summary>Set by the quit step, which shows that the quit steps ran before the preferences were saved.</summary>
    public const string QuitKey = "trial.quit";

    public static Experience Experience { get; } = new("trial", new(1080, 1920), UsesSdk: false, Install);

    private static void Install() => Scenes.BuildOrder.Add(new SceneLayout("Trial", () => [Screen()]));

    private static SceneObject Screen() => Node<TrialScreen>(screen => [
        Solid(TrialScreen.Colours[0]).Into(out screen.backdrop),
        Blocker(Color.White).Sized(600, 240).Named("Press").AsButton(Key.Space).Calls(screen.Press).Holding(
            Label(new Text { Value = "Press", Size = 96, Color = Color.Black })),
        Label(new Text { Size = 64 }).Tall(120).Bottom(400).Into(out screen.count),
    ]).With(new Canvas()).With(new AudioSource());
}
