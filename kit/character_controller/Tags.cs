namespace PlatformCharacterController;

/// <summary>The tags by which the kit's pieces know one another.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>Carries and turns a character that stands on it.</summary>
    public const string Platform = "Platform";

    public const string Water = "Water";
}
