/*
 * Drives a single button with pointer and key input through the headless host and checks its
 * scale, click handler, sound and disabled look. The constructor spawns an audio node and a canvas
 * with the button, installs a handler that notes whether a sound had been played, and steps once
 * so that the tests start from a spawned scene. A test then sends input to Centre, advances
 * virtual time and reads Scale, clicks and Host.Audio.Sounds. xUnit builds a new instance for each
 * test, so clicks starts empty.
 */
using ArrowDuel.Game.UI.Buttons;

namespace ArrowDuel.Game.Tests;

public sealed class ButtonTests : GameTest
{
    private readonly BaseButtonUI button;
    private readonly List<string> clicks = [];

    public ButtonTests()
    {
        var sound = new AudioSource();
        Compose.Node("Audio").With(sound)
            .With(new AudioManager { asSound = sound, liSound = GameContent.Current.Sounds }).Spawn();
        button = new BaseButtonUI { _disableSprite = Assets.Picture("ui/buttons/disabled") };
        Compose.Node("Canvas",
                Compose.Picture("ui/buttons/green").Named("Go").AsButton(Key.Enter).With(button))
            .With(new Canvas()).Spawn();
        // Storing a text instead of a count lets one list show both how often the click ran and
        // whether it came before the sound.
        button.OnClick = () => clicks.Add(Host.Audio.Sounds.Count == 0 ? "before the sound" : "after the sound");
        Host.Step();
    }

    private Vector3 Scale => button.Transform.LocalScale;

    private Vector2 Centre => button.Owner.Rect.ScreenArea.Centre;

    [Fact]
    public void APressShrinksTheButtonAReleasePopsItAndTheClickRunsTheHandlerBeforeTheSound()
    {
        Host.Send(InputEvent.Down(Centre));
        Host.Run(0.1);
        Assert.Equal(0.9f, Scale.X, 3);

        Host.Send(InputEvent.Up(Centre));
        Host.Step(3);
        // Three frames after the release the button is still moving, so a range that allows an
        // overshoot up to 1.1 is checked; 0.1 s later it must rest at exactly one.
        Assert.InRange(Scale.X, 1.0f, 1.1f);
        Host.Run(0.1);
        Assert.Equal(Vector3.One, Scale);

        Assert.Equal(["before the sound"], clicks);
        Assert.Equal(["sounds/button"], Host.Audio.Sounds);
    }

    [Fact]
    public void TheSecondaryButtonChangesNothingButAKeyPressesAsATapWould()
    {
        Host.Send(InputEvent.Down(Centre, button: PointerButton.Secondary));
        Host.Run(0.1);
        Host.Send(InputEvent.Up(Centre, button: PointerButton.Secondary));
        Assert.Equal(Vector3.One, Scale);
        Assert.Empty(clicks);

        Host.Hold(Key.Enter);
        Host.Run(0.1);
        Assert.Equal(0.9f, Scale.X, 3);
        Host.Release(Key.Enter);
        Assert.Single(clicks);
    }

    [Fact]
    public void ADisabledButtonLooksDisabledAndNeitherMovesNorClicksNorSounds()
    {
        var image = button.Owner.Require<Image>();
        button.SetInteractable(false, changeSprite: true, changeColor: true);
        Assert.Equal("ui/buttons/disabled", image.Picture!.Name);
        Assert.Equal(new Color(200 / 255f, 200 / 255f, 200 / 255f, 150 / 255f), image.Color);

        Host.Tap(Centre);
        Host.Run(0.1);
        Assert.Equal(Vector3.One, Scale);
        Assert.Empty(clicks);
        Assert.Empty(Host.Audio.Sounds);
        Assert.False(button.IsInteractable());

        button.SetInteractable(true, changeSprite: true, changeColor: true);
        Assert.Equal("ui/buttons/green", image.Picture!.Name);
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void DisablingTheButtonInTheMiddleOfAPressLeavesItAtItsOwnSize()
    {
        Host.Send(InputEvent.Down(Centre));
        // Two frames are less than the 0.1 s the other tests allow for the shrink, so the button
        // is disabled part way.
        Host.Step(2);
        button.Enabled = false;
        Host.Run(0.2);
        Assert.Equal(Vector3.One, Scale);
    }

    [Fact]
    public void AFreshButtonsClickCanBeRaisedWithNobodyListeningAndTakesHandlersInTheirOrder()
    {
        var fresh = new BaseButtonUI();
        var heard = new List<string>();
        // With no default delegate in OnClick, this call would throw a NullReferenceException.
        fresh.OnClick();

        fresh.OnClick += () => heard.Add("first");
        fresh.OnClick += () => heard.Add("second");
        fresh.OnClick();
        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void ButtonsStillSquashWhileGameTimeStandsStill()
    {
        // Host.Run still advances frames at scale zero, so the squash must not depend on scaled
        // time.
        Time.Scale = 0;
        Host.Send(InputEvent.Down(Centre));
        Host.Run(0.1);
        Assert.Equal(0.9f, Scale.X, 3);
    }
}
