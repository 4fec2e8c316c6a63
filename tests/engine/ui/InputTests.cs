/*
 * Checks clicks, keys and dragging on one tall button inside a scroll list, which the constructor
 * builds afresh for each test. The button is also the list's content, so a press on it may end as
 * a click or as a scroll.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private readonly ScrollList list;
    private int clicks;

    public InputTests()
    {
        var button = new Button { Keys = [Key.Enter] };
        button.Clicked += () => clicks++;
        var item = Compose.Blocker(Color.Red).Sized(900, 3000).With(button);
        list = Show(Compose.Scroller(Compose.Column(0, item))).FindBelow<ScrollList>()!;
    }

    [Fact]
    public void EveryClickOfAFrameCounts()
    {
        var (down, up) = (InputEvent.Down(new(540, 900)), InputEvent.Up(new(540, 900)));
        Host.Send(down, up, down, up);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AKeyPressesOnceAndNeverThroughABlocker()
    {
        Host.Hold(Key.Enter);
        Host.Press(Key.Enter);
        Assert.Equal(1, clicks);
        // Enter still belongs to the button beneath, but the blocker shown over it keeps the count
        // at 1.
        Show(Compose.Blocker(Color.Clear));
        Host.Press(Key.Enter);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADragCoastsWithoutClickingAndTheWheelStopsAtTheEnd()
    {
        Host.Drag(new(540, 500), new(540, 700));
        Host.Run(3);
        // The pointer travels only 200, so an offset of 300 or more needs the coasting after
        // release.
        Assert.InRange(list.Offset, 300, 1080);
        Assert.Equal(0, clicks);
        Host.Send(InputEvent.Wheel(new(540, 500), 20));
        Host.Run(2);
        Assert.Equal(0, list.Offset);
    }
}
