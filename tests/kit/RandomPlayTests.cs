namespace ArrowDuel.Kit.Tests;

/// <summary>
/// Random play on the whole course, checked frame by frame: the hero never passes through a wall or a floor, and never
/// stands at a position that is not a number. ARROW_DUEL_KIT_PLAY_SECONDS makes each run longer.
/// </summary>
public sealed class RandomPlayTests
{
    /// <summary>The keys that are held, each with the chance that it is down for a while.</summary>
    private static readonly (Key Key, double Chance)[] Held =
        [(Key.W, 0.35), (Key.A, 0.35), (Key.S, 0.35), (Key.D, 0.35), (Key.X, 0.1), (Key.Q, 0.1), (Key.E, 0.1)];
    private static readonly Key[] Pressed = [Key.Space, Key.Space, Key.F, Key.R, Key.K];

    private static double Seconds =>
        double.TryParse(Environment.GetEnvironmentVariable("ARROW_DUEL_KIT_PLAY_SECONDS"), out var seconds) ? seconds : 40;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayKeepsTheHeroOutOfWallsAndFloors(int seed)
    {
        using var kit = new KitRun(seed);
        var random = new Random(seed);
        var faults = new List<string>();
        var (before, frames, walked) = (kit.Position, (int)(Seconds * 60), 0);
        for (var frame = 0; frame < frames && faults.Count < 5; frame++)
        {
            if (frame % 20 == 0 && Shuffle(kit, random))
                before = kit.Position;
            kit.Host.Step();
            var (place, time) = (kit.Position, $"at {frame / 60.0:F2} s");
            if (!float.IsFinite(place.X) || !float.IsFinite(place.Y) || !float.IsFinite(place.Z))
                faults.Add($"{place} is not a place, {time}");
            else if (Through(before, place) is { } wall)
                faults.Add($"through {wall} from {before} to {place}, {time}");
            else if (place.Y < FloorBelow(place) - 0.05f && before.Y >= FloorBelow(place) - 0.05f)
                faults.Add($"under the floor from {before} to {place}, {time}");
            walked += MathF.Abs(place.Y - 0.82f) < 0.05f && place.Level() != before.Level() ? 1 : 0;
            before = place;
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(walked > frames / 10, $"it walked on the ground in only {walked} of {frames} frames");
    }

    /// <summary>Changes the keys held, and returns whether it put the hero somewhere else.</summary>
    private static bool Shuffle(KitRun kit, Random random)
    {
        foreach (var (key, chance) in Held)
            kit.Host.Application.Send(random.NextDouble() < chance ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        if (random.NextDouble() < 0.5)
            kit.Host.Application.Send(InputEvent.KeyDown(Pressed[random.Next(Pressed.Length)]));
        foreach (var key in Pressed)
            kit.Host.Application.Send(InputEvent.KeyUp(key));

        // Keep it flying now and then, and drop it from above somewhere else.
        if (random.NextDouble() < 0.05)
            kit.Hero.AddFuel(20);
        if (random.NextDouble() >= 0.04)
            return false;

        kit.Hero.Transform.Position = new Vector3(random.Next(-22, 22), 6, random.Next(-12, 12));
        return true;
    }

    /// <summary>A static solid that a step from one place to the next crosses, unless it was a teleport.</summary>
    private static string? Through(Vector3 from, Vector3 to)
    {
        var step = to - from;
        if (step.Length() is < 1e-4f or > 3)
            return null;
        return Rays.Cast(from, step, step.Length()) is { Collider: { AttachedBody: null } wall } && wall is not CharacterMover
            ? wall.Owner.Name
            : null;
    }

    /// <summary>The lowest that the middle of the hero can be where it stands.</summary>
    private static float FloorBelow(Vector3 place)
    {
        var inPool = place.X is > 14 and < 22 && place.Z is > -12 and < -4;
        var onGround = MathF.Abs(place.X) < 23.4f && MathF.Abs(place.Z) < 13.4f;
        return inPool ? -1.2f + 0.8f : onGround ? 0.8f : float.MinValue;
    }
}
