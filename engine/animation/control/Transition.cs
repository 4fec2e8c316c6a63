namespace ArrowDuel.Engine;

/// <summary>A way from one state of a controller to another.</summary>
/// <param name="From">Empty for any state.</param>
/// <param name="To">Only a trigger can restart the state that is playing.</param>
/// <param name="Trigger">The trigger that it waits for, if any.</param>
/// <param name="Conditions">All of them must hold.</param>
/// <param name="After">The share of the clip that must have played: 1 waits for its end.</param>
/// <param name="Fade">In seconds.</param>
internal sealed record Transition(
    ControllerState[] From, ControllerState To, string? Trigger, Condition[] Conditions, float After, float Fade)
{
    private const float UsualFade = 0.1f;

    public static Transition Read(ContentValue value, IReadOnlyDictionary<string, ControllerState> states) => new(
        [.. value.Optional("from")?.Items.Select(name => name.Among(states)) ?? []],
        value["to"].Among(states),
        value.Optional("on")?.Text,
        [.. value.Optional("if")?.Members.Select(test => Condition.Read(test.Name, test.Value)) ?? []],
        value.Optional("after")?.Float ?? 0,
        value.Optional("fade")?.Float ?? UsualFade);

    public bool Leaves(ControllerState state) =>
        (From.Length == 0 || From.Contains(state)) && (Trigger is not null || To != state);
}
