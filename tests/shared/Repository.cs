/*
 * Finds the checkout by walking up from the test binaries' folder to the nearest one that holds
 * ArrowDuel.slnx, and throws if it passes the top of the drive without finding it.
 */
namespace ArrowDuel.Testing;

/// <summary>Where the checkout's files are, seen from a running test.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Root, or Path.Combine
    /// would be given null.
    /// </summary>
    public static string Assets { get; } = Path.Combine(Root, "assets");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "ArrowDuel.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the checkout.");
        return folder.FullName;
    }
}
