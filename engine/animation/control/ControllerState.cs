namespace ArrowDuel.Engine;

/// <summary>A state of a controller, and the clip that plays in it.</summary>
internal sealed record ControllerState(string Name, string Clip, bool Loops)
{
    public static ControllerState Read(string name, ContentValue state) =>
        new(name, state.Optional("clip")?.Text ?? name, state.Optional("loop")?.Bool ?? false);
}
