namespace ArrowDuel.Engine;

/// <summary>One moment of a clip. Whatever it doesn't name is at rest.</summary>
/// <param name="Shifts">By the name of a bone or an object.</param>
/// <param name="Looks">By the name of a slot: which of its pictures it shows.</param>
internal sealed record Pose(Dictionary<string, Shift> Shifts, Dictionary<string, string> Looks)
{
    public static Pose Rest { get; } = new([], []);

    public Shift ShiftOf(string part) => Shifts.TryGetValue(part, out var shift) ? shift : Shift.None;

    public Pose Copy() => new(new(Shifts), new(Looks));

    /// <summary>Pairs change places, and what is alone leans the other way.</summary>
    public Pose Mirrored() => new(
        Shifts.ToDictionary(
            each => Sides.TwinOf(each.Key) ?? each.Key,
            each => Sides.TwinOf(each.Key) is null ? each.Value.Mirrored : each.Value),
        Looks.ToDictionary(
            each => Sides.TwinOf(each.Key) ?? each.Key,
            each => each.Value switch { "left" => "right", "right" => "left", var look => look }));
}
