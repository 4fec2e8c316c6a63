/*
 * Takes one preferences file through two failures in a row: unreadable content at the start, then
 * a draft that can't be written at quit.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void ADamagedFileIsKeptAsideAndAFailedWriteLeavesTheOldOne()
    {
        using var folder = new TempFolder();
        var file = folder.PathOf(Preferences.FileName);
        File.WriteAllText(file, "{broken");
        using var host = new HeadlessHost(Repository.Assets, folder.Path);
        Preferences.Set("key", "first");
        host.SetFocus(false);
        Assert.Equal("{broken", File.ReadAllText(file + ".damaged"));
        Assert.Single(host.Logged(LogLevel.Warning));

        // A folder under the draft's name makes writing the draft fail, so the main file must
        // still hold "first".
        Directory.CreateDirectory(file + ".new");
        Preferences.Set("key", "second");
        host.Application.Dispose();
        Assert.Contains("first", File.ReadAllText(file));
        Assert.NotEmpty(host.Logged(LogLevel.Error));
    }
}
