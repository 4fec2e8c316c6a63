/*
 * Runs the demo scene and checks what the player sees and touches around the hero: the fuel text,
 * the camera, the restart behind a fade and the on-screen controls. KitRun steps the scene and
 * sends keys and taps, and each test gets a new one. The touch tests first tap "Swap input", which
 * hands the hero from the keyboard to the touch controls.
 */
namespace ArrowDuel.Kit.Tests;

/// <summary>The overlay, the camera, the fade and the touch controls of the demo.</summary>
public sealed class DemoTests : IDisposable
{
    private readonly KitRun kit = new();

    public void Dispose() => kit.Dispose();

    /// <summary>
    /// The fraction is dropped, not rounded: 12.9 shows 12 and 0.99 shows 0. For -0.4 no minus sign
    /// may remain.
    /// </summary>
    [Theory]
    [InlineData(90, "90")]
    [InlineData(0.99f, "0")]
    [InlineData(-0.4f, "0")]
    [InlineData(12.9f, "12")]
    public void TheOverlayShowsTheFuelCutToAWholeNumber(float fuel, string shown)
    {
        kit.Hero.JetPackFuel = fuel;
        kit.Host.Step(2);
        Assert.Contains(shown, kit.Host.Texts());
    }

    [Fact]
    public void QAndETogetherLeaveTheCameraAndAButtonTakesOverFromTheKeys()
    {
        var camera = Camera.Main!.Transform;
        var heading = camera.Rotation;
        kit.Host.Send(InputEvent.KeyDown(Key.Q), InputEvent.KeyDown(Key.E));
        kit.Run(0.5);
        // The dot product of two equal rotations is 1, so a value this close to 1 means that the
        // camera has not turned.
        Assert.True(Quaternion.Dot(heading, camera.Rotation) > 0.9999f);
        kit.Release(Key.E);
        kit.Run(0.2);
        Assert.True(Quaternion.Dot(heading, camera.Rotation) < 0.999f, "Q alone turns it");

        // Q is still held down here. The call from the on-screen button must end the keys' hold on
        // the camera, so the heading stays exactly the same.
        camera.Owner.Require<TopDownCamera>().MobileToLeft(false);
        heading = camera.Rotation;
        kit.Run(0.3);
        Assert.Equal(heading, camera.Rotation);
    }

    [Fact]
    public void EscapeRestartsTheSceneEvenWhenPausedAndTheFadeComesFirst()
    {
        // The restart has to work from a pause, so Escape must set the time scale back to 1 at
        // once.
        Time.Scale = 0;
        kit.Hero.JetPackFuel = 3;
        kit.Press(Key.Escape);
        Assert.Equal(1, Time.Scale);
        // At 0.9 s the old hero is still there with its 3 fuel; by 1.1 s the scene has been
        // replaced and the new hero has 40.
        kit.Run(0.9);
        Assert.Equal(3, kit.Hero.JetPackFuel);
        kit.Run(0.2);
        Assert.True(kit.Hero.IsDestroyed);
        Assert.Equal(40, Scenes.FindActive<MovementCharacterController>()!.JetPackFuel);
    }

    [Fact]
    public void TheSwapButtonHandsTheHeroToTheTouchControlsAndTheirParachuteTogglesOnce()
    {
        kit.Host.Tap("Swap input");
        Assert.IsType<MobilePlayerInput>(kit.Hero.PlayerInputs);
        Assert.Contains("Use keyboard", kit.Host.Texts());

        kit.Hero.HaveSlowFall = true;
        // The parachute is tried in the air, 0.3 s into a jump. If one tap toggled it twice, it
        // would be closed again by the check.
        kit.Host.Tap("Jump");
        kit.Run(0.3);
        kit.Host.Tap("Parachute");
        kit.Run(0.1);
        Assert.True(kit.Hero.SlowFallObject.IsActive);

        kit.Host.Tap("Swap input");
        Assert.IsType<PlayerInput>(kit.Hero.PlayerInputs);
    }

    [Fact]
    public void TheOnScreenJumpStillJumpsWhileCarrying()
    {
        kit.CarryACrate();
        kit.Host.Tap("Swap input");
        var ground = kit.Position.Y;
        kit.Host.Tap("Jump");
        // The highest point of the tracked path is compared, so it does not matter where the hero
        // is when the 0.3 s end.
        Assert.True(kit.Track(0.3).Max(place => place.Y) > ground + 1);
        Assert.True(kit.Hero.HoldingObject);
    }

    [Fact]
    public void TheJoystickMovesTheHeroRelativeToTheCamera()
    {
        kit.Host.Tap("Swap input");
        var start = kit.Position;
        var stick = kit.Hero.Owner.Require<MobilePlayerInput>().MobileJoystick.Owner;
        kit.Host.Draw();
        var centre = stick.Rect.ScreenArea.Centre;
        kit.Host.Send(InputEvent.Down(centre));
        // The finger moves up 4 units at a time to 80 at the twentieth event, and the last ten
        // hold it there while the hero walks.
        for (var i = 1; i <= 30; i++)
            kit.Host.Send(InputEvent.Move(centre + new Vector2(0, 4 * Math.Min(i, 20))));
        kit.Host.Send(InputEvent.Up(centre));
        Assert.True(kit.Position.Z - start.Z > 1, "up on the stick walks away from the camera");
    }
}
