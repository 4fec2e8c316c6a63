/*
 * Shows a network's facts as a text list in a popup with a close button. The popup is a Takeover,
 * which is opened together with the caller's closed callback.
 */
using static ArrowDuel.Engine.Compose;
using static ArrowDuel.Services.Ads.AdStyle;

namespace ArrowDuel.Services.Ads;

/// <summary>What a network's debugger call opens: a list of what the network has been told.</summary>
internal static class DebuggerPanel
{
    /// <summary>
    /// The facts are joined into one string as the panel is built, so later changes don't appear. A
    /// fixed line comes first, so the list has text even when there are no facts.
    /// </summary>
    public static void Open(string title, IEnumerable<string> facts, Action? closed = null) => Takeover.Open(
        Node<Takeover>(takeover => [
            Blocker(Ink.WithAlpha(0.8f)),
            Picture("ui/panels/popup").Sized(940, 1000).Holding(
                Words(title, 60).Wide(700).Top(120).Tinted(Yellow),
                Words(string.Join('\n', facts.Prepend("Serving house ads from this machine")), 46, TextAlign.Left)
                    .Filling(new Insets(80, 200, 80, 80)),
                CloseButton(takeover).Right(40).Top(40)),
        ]).Named("DebuggerPanel"),
        closed);
}
