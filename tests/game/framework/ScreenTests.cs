/*
 * Checks how GameUI makes, stacks and hides screens, and how a UIElement popup animates. The
 * constructor registers a template for each small screen class below, and UI.Get makes the screen
 * from it on first use. Show and Hide then change UI.ActiveElements, whose last entry is the
 * topmost screen. The classes differ only in three flags, which decide whether HideOnTop may close
 * them, whether hiding destroys them and whether they want the dimming panel.
 */
namespace ArrowDuel.Game.Tests;

public sealed class ScreenTests : GameTest
{
    public ScreenTests()
    {
        // A template is looked up by "GameUI/" and the class name. Unmade is left out on purpose,
        // so that Get has a class for which it returns null.
        Resources.Add("GameUI/" + nameof(Popup), new Template(() => Screen<Popup>()));
        Resources.Add("GameUI/" + nameof(Dimmed), new Template(() => Screen<Dimmed>()));
        Resources.Add("GameUI/" + nameof(Fleeting), new Template(() => Screen<Fleeting>()));
    }

    private static GameUI UI => GameUI.Instance;

    [Fact]
    public void AScreenIsMadeOnceFromItsTemplateAndKeepsItsPlaceWhenShownAgain()
    {
        var popup = UI.Get<Popup>()!;
        var dimmed = UI.Get<Dimmed>()!;
        Assert.Same(popup, UI.Get<Popup>());
        Assert.Equal("GameUI", popup.Owner.Parent!.Name);

        popup.Show();
        dimmed.Show();
        popup.Show();
        // Showing popup a second time does not move it to the top.
        Assert.Equal([popup, dimmed], UI.ActiveElements);
        Assert.True(popup.holder!.IsActive);

        popup.Hide();
        Assert.Equal([dimmed], UI.ActiveElements);
        Assert.False(popup.holder.IsActive);
        Assert.Null(UI.Get<Unmade>());
    }

    [Fact]
    public void HidingAScreenThatIsNotShownStillRunsItsActionAndHidesOrDestroysIt()
    {
        var hidden = 0;
        var popup = UI.Get<Popup>()!;
        popup.Show(() => hidden++);
        popup.Hide();
        // Popup has left the stack by now, yet its action runs again, so an action given to Show
        // must bear being run more than once.
        popup.Hide();
        Assert.Equal(2, hidden);

        var fleeting = UI.Get<Fleeting>()!;
        fleeting.Hide();
        Host.Step();
        Assert.True(fleeting.IsDestroyed);
        Assert.NotSame(fleeting, UI.Get<Fleeting>());
    }

    [Fact]
    public void TheFirstOfTwoCopiesIsRegisteredAndUnregisteringEitherForgetsTheClass()
    {
        var first = UI.Get<Popup>()!;
        var second = Screen<Popup>();
        GameUI.SetParent(second.Transform, UI.Transform);
        Assert.Same(first, UI.Get<Popup>());

        // Unregistering goes by class, not by instance: passing the second copy removes the entry
        // that held the first.
        UI.Unregister(second.Require<Popup>());
        Assert.False(UI.Elements.ContainsKey(typeof(Popup)));
    }

    [Fact]
    public void TheDimmingPanelSitsBehindTheTopmostScreenThatAsksForIt()
    {
        var lower = UI.Get<Dimmed>()!;
        lower.Show();
        // Popup is on top but does not ask for dimming, so the panel goes to the screen below it,
        // as first child and therefore behind its content.
        UI.Get<Popup>()!.Show();
        Assert.Same(lower.Owner, UI.BehindPanel!.Owner.Parent);
        Assert.Equal(0, UI.BehindPanel.Owner.SiblingIndex);

        lower.Hide();
        Assert.False(UI.BehindPanel.Owner.IsActive);
        // With no screen left that asks for it, the panel goes back under the UI root, inactive.
        Assert.Same(UI.Owner, UI.BehindPanel.Owner.Parent);
    }

    [Fact]
    public void HideOnTopSparesAnEmptyStackAndAScreenHiddenByHand()
    {
        UI.HideOnTop();
        var dimmed = UI.Get<Dimmed>()!;
        var popup = UI.Get<Popup>()!;
        popup.Show();
        dimmed.Show();

        // Dimmed is on top and must be hidden by hand, so the call does nothing; it does not reach
        // past it to close popup either.
        UI.HideOnTop();
        Assert.Equal([popup, dimmed], UI.ActiveElements);
        dimmed.Hide();
        UI.HideOnTop();
        Assert.Empty(UI.ActiveElements);
    }

    [Fact]
    public void APopupGrowsInAndShrinksOutInAThirdOfASecondAndCatchesTouchesOnlyWhenIn()
    {
        var popup = UI.Get<Popup>()!;
        var shown = 0;
        popup.ShowPopup(() => shown++);
        Assert.False(popup.popup!.CatchesTouches);
        Host.Run(0.2);
        Assert.Equal(0, shown);
        // 0.2 + 0.15 = 0.35 s, just past the third of a second that the animation takes.
        Host.Run(0.15);
        Assert.Equal((1, 1f, true), (shown, popup.popup.Alpha, popup.popup.CatchesTouches));

        popup.HidePopup(null);
        Host.Run(0.35);
        Assert.Equal((0f, Vector3.Zero, false), (popup.popup.Alpha, popup.popup.Transform.LocalScale, popup.popup.CatchesTouches));

        // Dimmed has no popup group to animate, so its action never runs and the count stays at 1.
        var bare = UI.Get<Dimmed>()!;
        bare.ShowPopup(() => shown++);
        Host.Run(0.5);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void APopupHiddenAndShownAgainInOneFrameEndsShown()
    {
        var popup = UI.Get<Popup>()!;
        popup.ShowPopup(null);
        Host.Run(0.5);
        popup.HidePopup(null);
        // No frame passes between the two calls, so the show must win over the hide just begun;
        // otherwise the popup would end at zero scale and alpha.
        popup.ShowPopup(null);
        Host.Run(0.35);
        Assert.Equal((1f, Vector3.One, true), (popup.popup!.Alpha, popup.popup.Transform.LocalScale, popup.popup.CatchesTouches));
    }

    /// <summary>
    /// Builds a screen as its template would: a root with the screen on it and a holder below. Only
    /// Popup gets a CanvasGroup, which leaves the others to test screens without one.
    /// </summary>
    private static SceneObject Screen<T>() where T : UIElement, new()
    {
        var root = new SceneObject(typeof(T).Name);
        var screen = root.Add<T>();
        var holder = new SceneObject("Holder");
        holder.SetParent(root, keepWorld: false);
        screen.holder = holder;
        if (screen is Popup)
        {
            var bubble = new SceneObject("Bubble");
            bubble.SetParent(holder, keepWorld: false);
            screen.popup = bubble.Add<CanvasGroup>();
        }
        return root;
    }

    /// <summary>
    /// Turns the three overridden properties into constructor arguments, in the order manual hide,
    /// destroy on hide, dimming panel.
    /// </summary>
    private abstract class Flagged(bool manualHide, bool destroyOnHide, bool useBehindPanel) : UIElement
    {
        public override bool ManualHide => manualHide;

        public override bool DestroyOnHide => destroyOnHide;

        public override bool UseBehindPanel => useBehindPanel;
    }

    private sealed class Popup() : Flagged(false, false, false);

    private sealed class Dimmed() : Flagged(true, false, true);

    private sealed class Fleeting() : Flagged(false, true, false);

    private sealed class Unmade() : Flagged(false, false, false);
}
