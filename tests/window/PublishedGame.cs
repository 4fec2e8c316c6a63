using System.Diagnostics;

namespace ArrowDuel.Window.Tests;

/// <summary>
/// The game as it is handed out for Linux: published once, on first use, into a folder of its own outside the tree,
/// and removed on disposal.
/// </summary>
public sealed class PublishedGame : IDisposable
{
    private static readonly TimeSpan PublishPatience = TimeSpan.FromMinutes(5);

    private readonly string root = Directory.CreateTempSubdirectory("arrow-duel-published-").FullName;
    private readonly Lazy<string> folder;

    public PublishedGame() => folder = new Lazy<string>(Publish);

    /// <summary>The published folder, which holds the executable, its runtime and its assets.</summary>
    public string Folder => folder.Value;

    public string Executable => Path.Combine(Folder, "ArrowDuel");

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string Publish()
    {
        var output = Path.Combine(root, "ArrowDuel");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList =
            {
                "publish", Path.Combine(Repository.Root, "desktop", "ArrowDuel.Desktop.csproj"),
                "-c", "Release", "-r", "linux-x64", "-o", output, "--disable-build-servers", "--nologo",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var dotnet = Process.Start(start)!;
        var errors = dotnet.StandardError.ReadToEndAsync();
        var log = dotnet.StandardOutput.ReadToEndAsync();
        if (!dotnet.WaitForExit(PublishPatience))
        {
            dotnet.Kill(entireProcessTree: true);
            throw new TimeoutException($"dotnet publish still runs after {PublishPatience.TotalMinutes} minutes.");
        }
        return dotnet.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"dotnet publish failed:\n{log.Result}\n{errors.Result}");
    }
}
