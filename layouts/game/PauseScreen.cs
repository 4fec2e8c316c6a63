/*
 * Builds the UIPause popup as a veil and a panel of buttons, each button filling its UIPause field
 * through Into while the tree is composed.
 */
using ArrowDuel.Game;
using static ArrowDuel.Layouts.Pieces;

namespace ArrowDuel.Layouts;

/// <summary>The pause popup over a veil that keeps every tap and key from the battle.</summary>
internal static class PauseScreen
{
    /// <summary>
    /// Close starts inactive yet still fills closeBtn. Only Continue answers to keys; Restart and
    /// Quit have to be tapped.
    /// </summary>
    public static SceneObject Build() => Screen<UIPause>(pause =>
    [
        Veil(0.72f),
        Panel("popup", 780, 900,
            Panel("ribbon", 620, 170, Words("PAUSED", 76).At(0, 14)).Top(66),
            RoundButton("close", "red").Named("Close").Top(40).Right(40).Inactive().Into(out pause.closeBtn),
            WideButton("CONTINUE", "green", 560, "play", Key.Escape, Key.Enter, Key.Space).Named("Continue")
                .Top(340).Into(out pause.continueBtn),
            WideButton("RESTART", "yellow", 560, "retry").Named("Restart").Top(530).Into(out pause.restartBtn),
            WideButton("QUIT", "red", 560, "home").Named("Quit").Top(720).Into(out pause.quitBtn)).Top(980),
    ]);
}
