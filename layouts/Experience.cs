namespace ArrowDuel.Layouts;

/// <summary>One of the things that the program can run.</summary>
/// <param name="Name">What <c>--scene</c> calls it.</param>
/// <param name="DesignSize">The shape to which a window letterboxes it.</param>
/// <param name="UsesSdk">Whether the host must install the outside services first.</param>
/// <param name="Install">
/// Checks its content, then fills in the build order and the resources. Throws a
/// <see cref="Engine.ContentException"/> for content that is missing or wrong.
/// </param>
public sealed record Experience(string Name, Vector2 DesignSize, bool UsesSdk, Action Install)
{
    public static Experience Game { get; } = new("game", new(1080, 1920), UsesSdk: true, GameLayouts.Install);

    public static Experience SdkDemo { get; } = new("sdk-demo", new(1080, 1920), UsesSdk: true, SdkDemoLayouts.Install);

    public static Experience KitDemo { get; } = new("kit-demo", new(1920, 1080), UsesSdk: false, KitLayouts.Install);

    public static IReadOnlyList<Experience> All { get; } = [Game, SdkDemo, KitDemo];

    /// <summary>Installs it in the current application and loads its first scene.</summary>
    public void Start()
    {
        if (UsesSdk)
            AdTemplates.Install();
        Install();
        Scenes.Load(0);
        Scenes.RunLoads();
    }
}
