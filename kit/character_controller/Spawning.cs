namespace PlatformCharacterController;

internal static class Spawning
{
    /// <summary>Creates a copy of a template at another object's position and rotation.</summary>
    public static SceneObject CreateAt(this Template template, Transform place)
    {
        var copy = template.Build();
        (copy.Transform.Position, copy.Transform.Rotation) = (place.Position, place.Rotation);
        return copy.Spawn();
    }
}
