/*
 * Sends several input events at once to two buttons, each with a key, and compares the order in
 * which they were pressed. Each button's call adds its name to one shared list, and the
 * constructor looks up the centres to click only after Show has put both on the stage.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class InputOrderTests : EngineTest
{
    private readonly List<string> presses = [];
    private readonly Vector2 left;
    private readonly Vector2 right;

    public InputOrderTests()
    {
        Show(Pad("left", Key.A).Left(300), Pad("right", Key.D).Right(300));
        (left, right) = (CentreOf("left"), CentreOf("right"));
    }

    [Fact]
    public void ClicksAndKeysWithinOneFrameReachTheirButtonsInOrder()
    {
        Host.Send(
            InputEvent.Down(left), InputEvent.Up(left),
            InputEvent.KeyDown(Key.D), InputEvent.KeyUp(Key.D),
            InputEvent.Down(right), InputEvent.Up(right),
            InputEvent.KeyDown(Key.A), InputEvent.KeyUp(Key.A),
            InputEvent.Down(left), InputEvent.Up(left));
        Assert.Equal(["left", "right", "right", "left", "left"], presses);
    }

    [Fact]
    public void AClickThatLeavesItsButtonBeforeGoingUpPressesNothing()
    {
        // The first press goes down on left and up on right, so neither counts; the second starts
        // on right in one send and ends there in the next, so it does.
        Host.Send(InputEvent.Down(left), InputEvent.Move(right), InputEvent.Up(right), InputEvent.Down(right));
        Host.Send(InputEvent.Up(right));
        Assert.Equal(["right"], presses);
    }

    private SceneObject Pad(string name, Key key) =>
        Compose.Blocker(Color.Grey).Sized(300, 300).Named(name).AsButton(key).Calls(() => presses.Add(name));

    private static Vector2 CentreOf(string name) =>
        Scenes.FindAllActive<Button>().Single(button => button.Owner.Name == name).Owner.Rect.ScreenArea.Centre;
}
