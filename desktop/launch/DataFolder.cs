namespace ArrowDuel.Desktop;

/// <summary>The player's folder, locked against other copies of the program until disposal or any exit.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream lockFile;

    private DataFolder(string path)
    {
        Path = path;
        Directory.CreateDirectory(path);

        // A folder that takes a new file leaves only one reason why the lock could then be refused.
        File.Create(PathOf($"probe-{Environment.ProcessId}"), 0, FileOptions.DeleteOnClose).Dispose();
        try
        {
            lockFile = File.Open(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Another copy is already running on the data folder {path}.");
        }
    }

    public string Path { get; }

    /// <exception cref="LaunchException">It can't be written, or another copy holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(System.IO.Path.GetFullPath(path));
        }
        catch (Exception error) when (error.IsFileFault())
        {
            throw new LaunchException($"The data folder {path} can't be written: {error.Message}");
        }
    }

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    public void Dispose() => lockFile.Dispose();
}
