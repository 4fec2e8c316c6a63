/*
 * Asks for consent on a panel over the game and passes the answer on. Show builds the panel,
 * covers the application and sets what follows the answer; a button or its key then calls
 * Panel.Close, which takes all of that down before it reports.
 */
using ArrowDuel.Sdk.Clients;
using static ArrowDuel.Engine.Compose;

namespace ArrowDuel.Services.Consent;

/// <summary>
/// The consent form: a panel over everything, which pauses the application until it is answered.
/// </summary>
internal sealed class ConsentForm(LocalConsent consent) : IConsentForm
{
    private static readonly Color Ink = Color.Hex(0x170B2E);
    private static readonly Color Yellow = Color.Hex(0xFFD23F);

    public void Show(Action<ConsentError?> dismissed)
    {
        // Looks for a panel of any form, not just this one. The second caller gets its error at
        // once, and the open panel stays.
        if (Scenes.FindActive<Panel>() is not null)
        {
            dismissed(new ConsentError(2, "The form is already on screen."));
            return;
        }

        var panel = Build().MoveTo(Scenes.Foreground).Require<Panel>();
        panel.cover = Application.Current.Cover();
        panel.answered = granted =>
        {
            // Stored first, so that the caller already finds the status Obtained when it is told.
            consent.Answered(granted);
            dismissed(null);
        };
    }

    /// <summary>
    /// The builder receives the panel so that the buttons can close it. Sort order 2 puts it above
    /// a full-screen ad, at 1, and the banners and rectangles, below 0.
    /// </summary>
    private static SceneObject Build() => Node<Panel>(panel => [
        Blocker(Ink.WithAlpha(0.85f)),
        Picture("ui/panels/popup").Sized(940, 1100).Holding(
            Words("Your privacy", 72).Wide(760).Top(110).Tinted(Yellow),
            Label(new Text
            {
                Value = "Arrow Duel shows ads and counts how the game is played, to keep it free. "
                    + "May it use this to choose the ads you see? Your answer is kept on this device.",
                Size = 48,
                Wraps = true,
                OutlineColor = Ink,
                Depth = 0.06f,
            }).Filling(new Insets(90, 250, 90, 510)),
            Button("yellow", "ACCEPT", ConsentButtons.Accept, () => panel.Close(granted: true), Key.Enter).Bottom(330),
            Button("purple", "NO, THANKS", ConsentButtons.Decline, () => panel.Close(granted: false), Key.Escape)
                .Bottom(150)),
    ]).With(new Canvas { SortOrder = 2 }).Named("ConsentForm");

    private static SceneObject Words(string words, float size) =>
        Label(new Text { Value = words, Size = size, OutlineColor = Ink, Depth = 0.06f }).Tall(size * 1.3f);

    private static SceneObject Button(string color, string words, string name, Action pressed, Key key) =>
        Picture($"ui/buttons/{color}").Sized(620, 150)
            .Holding(Words(words, 60).Wide(560).At(0, 8))
            .Named(name).AsButton(key).Calls(pressed);

    internal sealed class Panel : Component
    {
        public IDisposable? cover;
        public Action<bool>? answered;

        public void Close(bool granted)
        {
            // Made inactive first, so Show no longer finds this panel, whenever the destruction
            // takes effect. The cover is lifted before the answer is reported, so the listener
            // runs with this form's pause over.
            Owner.SetActive(false);
            Owner.Destroy();
            cover?.Dispose();
            answered?.Invoke(granted);
        }
    }
}
