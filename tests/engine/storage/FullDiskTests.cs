namespace ArrowDuel.Engine.Tests;

/// <summary>
/// A save onto a full disk: the draft is written to /dev/full, which fails every write as a full disk does. The failure
/// is logged, the old file stays whole, and the changes are saved once there is room again.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string FilePath => folder.PathOf(Preferences.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASaveOntoAFullDiskIsLoggedKeepsTheOldFileAndIsMadeLater()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "This system has no device that is always full.");
        const string old = """{"volume": "0.3"}""";
        File.WriteAllText(FilePath, old);
        File.CreateSymbolicLink(FilePath + ".new", "/dev/full");

        using var host = new HeadlessHost(Repository.Assets, folder.Path);
        Preferences.Set("volume", "0.9");
        host.SetFocus(false);
        host.Step();
        Assert.Equal(old, File.ReadAllText(FilePath));
        Assert.Contains(host.Logged(LogLevel.Error), line => line.Contains("was not saved: No space left on device", StringComparison.Ordinal));
        Assert.Equal("0.9", Preferences.Get("volume"));

        File.Delete(FilePath + ".new");
        host.SetFocus(true);
        host.Step();
        host.SetFocus(false);
        host.Step();
        Assert.Contains("\"volume\": \"0.9\"", File.ReadAllText(FilePath), StringComparison.Ordinal);
    }
}
