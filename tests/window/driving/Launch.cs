namespace ArrowDuel.Testing.Window;

/// <summary>How to start the game.</summary>
/// <param name="DataFolder">Its data folder; by default a new one of the test's own.</param>
/// <param name="HasDataFolderOption">Whether the command line names the data folder.</param>
/// <param name="AbsentDisplay">With no display of its own, what DISPLAY names instead; by default nothing.</param>
/// <param name="DesignWidth">The width of the design that the window letterboxes, as the scene gives it.</param>
/// <param name="Executable">The executable to start, such as a published one; by default the built one.</param>
public sealed record Launch(
    bool HasDisplay = true,
    bool HasSound = true,
    string? DataFolder = null,
    bool HasDataFolderOption = true,
    float DesignWidth = 1080,
    float DesignHeight = 1920,
    string? AbsentDisplay = null,
    string? Executable = null);
