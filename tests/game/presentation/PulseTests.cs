/*
 * Checks the two idle animations of a list of elements: a growing pulse and a left-right wobble.
 * Pulse fills the component's list before spawning it, and the tests then advance virtual time and
 * look at each element's scale or angle. Growths samples the scales frame by frame and turns them
 * into start times, which the timing test compares.
 */
using ArrowDuel.Game.UI.SpecialExecute;

namespace ArrowDuel.Game.Tests;

public sealed class PulseTests : GameTest
{
    private readonly List<SceneObject> elements = [.. Enumerable.Range(0, 3).Select(i => Compose.Node($"E{i}"))];

    [Fact]
    public void ElementsStartOneAfterAnotherAndThenPulseEveryPeriod()
    {
        Pulse(enabled: true);
        // The last element can start as late as 1.5 + 3 + 3 = 7.5 s and pulse again at 10.5 s, so
        // 12 s is long enough for two starts of each. The 0.05 below allows for times that fall on
        // frames.
        var growths = Growths(seconds: 12);
        Assert.Equal(1.5, growths[0][0], 1);
        Assert.InRange(growths[1][0] - growths[0][0], 1 - 0.05, 3 + 0.05);
        Assert.InRange(growths[2][0] - growths[1][0], 1 - 0.05, 3 + 0.05);
        Assert.All(growths, starts => Assert.Equal(3, starts[1] - starts[0], 1));
    }

    [Fact]
    public void DisablingBeforeTheFirstWaitEndsStopsEverythingAndEnablingStartsOver()
    {
        var pulse = Pulse(enabled: true);
        // Still inside the first wait of 1.5 s, so nothing has grown yet.
        Host.Run(1);
        pulse.Enabled = false;
        Host.Run(10);
        Assert.All(elements, element => Assert.Equal(Vector3.One, element.Transform.LocalScale));

        pulse.Enabled = true;
        // Just short of a full 1.5 s wait. Had the earlier wait been resumed, with only 0.5 s
        // left, the element would have grown by now.
        Host.Run(1.4);
        Assert.Equal(Vector3.One, elements[0].Transform.LocalScale);
        Host.Run(0.3);
        Assert.True(elements[0].Transform.LocalScale.X > 1);
    }

    [Fact]
    public void NothingPulsesWhileGameTimeStandsStillOrWithAnEmptyList()
    {
        Time.Scale = 0;
        Pulse(enabled: true);
        Host.Run(10);
        Assert.All(elements, element => Assert.Equal(Vector3.One, element.Transform.LocalScale));

        Time.Scale = 1;
        var empty = new ElementScale { zoomInSize = 1.2f, zoomOutSize = 1 };
        Compose.Node("Empty").With(empty).Spawn();
        // There is nothing to assert; the run passes if an empty list throws no exception.
        Host.Run(5);
    }

    [Fact]
    public void AWobbleTurnsToTheRightAngleThenTheLeftOneThenBackInSevenTenths()
    {
        var shake = new ElementShake { rotateRight = 10, rotateLeft = -10, repeatingWait = 3 };
        var element = elements[0];
        shake.elementShakeList.Add(element.Transform);
        Compose.Node("Shaker", element).With(shake).Spawn();

        List<float> angles = [];
        // The angle is read before each step, so index 0 is the resting pose and index n is the
        // angle after n frames at 60 a second.
        for (var frame = 0; frame < 60 * 2.4; frame++, Host.Step())
            angles.Add(element.Transform.Angle);
        Assert.Equal(10, angles.Max(), 1);
        Assert.Equal(-10, angles.Min(), 1);
        Assert.True(angles.IndexOf(angles.Max()) < angles.IndexOf(angles.Min()));
        Assert.Equal(0, angles[^1], 2);
        // Index 87 is 1.45 s, before the wobble begins, and the last sample at about 2.4 s comes
        // after it has ended; both must be upright.
        Assert.Equal(0, angles[(int)(60 * 1.45)], 2);
    }

    private ElementScale Pulse(bool enabled)
    {
        var pulse = new ElementScale { zoomInSize = 1.2f, zoomOutSize = 1, Enabled = enabled };
        pulse.elementScaleList.AddRange(elements.Select(element => element.Transform));
        Compose.Node("Pulser", elements).With(pulse).Spawn();
        return pulse;
    }

    /// <summary>For each element, the virtual times at which it begins to grow.</summary>
    private List<double>[] Growths(double seconds)
    {
        var growths = elements.Select(_ => new List<double>()).ToArray();
        var wasGrowing = new bool[elements.Count];
        for (var frame = 1; frame <= seconds * 60; frame++)
        {
            Host.Step();
            for (var i = 0; i < elements.Count; i++)
            {
                // The small margin keeps rounding noise around one from counting as growth. Only
                // the change from resting to growing is recorded, so a pulse gives one time
                // however many frames it lasts.
                var isGrowing = elements[i].Transform.LocalScale.X > 1.0001f;
                if (isGrowing && !wasGrowing[i])
                    growths[i].Add(frame * HeadlessHost.FrameLength);
                wasGrowing[i] = isGrowing;
            }
        }
        return growths;
    }
}
