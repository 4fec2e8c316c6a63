/*
 * Guards two costs of drawing: memory allocated per frame and the number of batches. Both tests
 * fill the view with 200 small sprites from the Sprite helper, which cycles through four pictures.
 * The allocation test adds interface, text, tweens and a routine, warms up, and then measures the
 * current thread only.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class SpeedTests : EngineTest
{
    private static readonly string[] ArrowNames = ["classic/up", "classic/down", "classic/left", "classic/right"];

    [Fact]
    public void HundredsOfFramesOfUiTextTweensAndSpritesAllocateNothing()
    {
        var world = SceneObject.Create("World");
        world.Add<Camera>();
        SpriteRenderer[] sprites = [.. Enumerable.Range(0, 200).Select(Sprite)];
        // Lengths of 99 seconds keep these tweens running through the whole measurement, so their
        // cost per frame is included.
        sprites[0].Transform.RotateTo(new(0, 0, 720), 99);
        sprites[1].FadeTo(0, 99);

        var button = new Button { Keys = [Key.Enter] };
        var screen = Show(
            Compose.Picture("ui/panels/panel").Sized(600, 300).With(button),
            Compose.Label(new Text { Value = "a <color=red>b</color> c", OutlineColor = Color.Black }).Tall(100),
            Compose.Column(10, Compose.Solid(Color.Green).Sized(100, 40), Compose.Solid(Color.Blue).Sized(100, 40)));
        screen.FindBelow<Text>()!.FadeTo(0.2f, 99);
        screen.FindBelow<Image>()!.Transform.ScaleTo(new(2), 99);
        screen.Require<Canvas>().StartRoutine(Enumerable.Repeat(Wait.Seconds(0.05f), 9999).GetEnumerator());
        Host.DrawsEveryFrame = true;
        // One second of drawn frames comes first, so that one-time allocations stay out of the
        // count.
        Host.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure that the last sprite was really in view, since frames that show nothing would
        // prove little.
        Assert.True(Host.Shows(sprites[199].Owner));
    }

    [Fact]
    public void SpritesOfOneAtlasAreOneBatch()
    {
        SceneObject.Create("Camera").Add<Camera>();
        var sprites = Enumerable.Range(0, 200).Select(Sprite).ToList();
        var batches = Host.Draw().Batches.ToArray();
        Assert.Equal(200 * 4, Host.Draw().Vertices.Length);
        // Neighbours use different pictures, so one batch of 200 quads is possible only if these
        // share a texture.
        Assert.Equal(200, Assert.Single(batches).QuadCount);
        Assert.Same(sprites[0].Picture!.Texture, batches[0].Texture);
    }

    private static SpriteRenderer Sprite(int number)
    {
        var sprite = Compose.Sprite($"arrows/{ArrowNames[number % ArrowNames.Length]}").Spawn();
        // Lays out rows of 20, a quarter unit apart: number 0 lands at (-2.5, -1.25) and number
        // 199 at (2.25, 1). The division is between integers, so a row shares one height.
        sprite.Transform.Position = new Vector3((number % 20) - 10, (number / 20) - 5, 0) * 0.25f;
        return sprite.Require<SpriteRenderer>();
    }
}
