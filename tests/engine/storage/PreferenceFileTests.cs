/*
 * Checks how preferences get from memory to disk and back when a host starts, loses focus or
 * quits. Each test prepares files in a temporary folder, opens a host on it, and reads the result
 * with its own JSON reader instead of through Preferences. The file beside the main one ending in
 * .new is the draft of a write; those ending in .damaged hold content that could not be read.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class PreferenceFileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case sees another's files.
    /// </summary>
    private readonly TempFolder folder = new();

    private string FilePath => folder.PathOf(Preferences.FileName);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Valid JSON is not enough: the file must be an object whose values are strings, so an array,
    /// 0.5 and null count as damaged just as a missing brace does.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[\"volume\"]")]
    [InlineData("{\"volume\": 0.5}")]
    [InlineData("{\"volume\": null}")]
    [InlineData("{\"volume\": \"1\"")]
    public void AFileThatDoesNotParseIsKeptAsideUntouchedWithOneWarning(string content)
    {
        // With this name taken, the file set aside now must become .damaged-2 and leave the
        // earlier one alone.
        File.WriteAllText(FilePath + ".damaged", "an earlier one");
        File.WriteAllText(FilePath, content);
        using (var host = new HeadlessHost(Repository.Assets, folder.Path))
        {
            Assert.Null(Preferences.Get("volume"));
            Preferences.Set("volume", "0.8");
            // Disposing the application saves the new value, and the log is read only afterwards,
            // so a second warning from that save would be caught.
            host.Application.Dispose();
            Assert.Single(host.Logged(LogLevel.Warning));
        }

        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged-2"));
        Assert.Equal("an earlier one", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal("0.8", ReadBack("volume"));
    }

    [Fact]
    public void WhatThePauseAndQuitStepsSetReachesTheDisk()
    {
        using var host = new HeadlessHost(Repository.Assets, folder.Path);
        SceneObject.Create("Saver").Add<Saver>();
        host.SetFocus(false);
        // No step runs in between: losing focus calls the pause step and then saves, all before
        // SetFocus returns.
        Assert.Equal(("paused", null), (ReadBack("pause"), ReadBack("quit")));

        host.SetFocus(true);
        host.Application.Dispose();
        Assert.Equal("quit", ReadBack("quit"));
    }

    [Fact]
    public void ADraftLeftByAKilledWriteIsIgnoredAndReplaced()
    {
        File.WriteAllText(FilePath, "{\"volume\": \"0.3\"}");
        // A draft cut off in mid-word, as a killed process would leave it.
        File.WriteAllText(FilePath + ".new", "{\"volu");
        using (var host = new HeadlessHost(Repository.Assets, folder.Path))
        {
            Assert.Equal("0.3", Preferences.Get("volume"));
            Preferences.Set("volume", "0.4");
            host.Application.Dispose();
            Assert.DoesNotContain(host.LogLines, line => line.Level >= LogLevel.Warning);
        }

        Assert.Equal("0.4", ReadBack("volume"));
        Assert.False(File.Exists(FilePath + ".new"));
    }

    /// <summary>
    /// Gives null both when there is no file and when the file lacks the key.
    /// </summary>
    private string? ReadBack(string key) => File.Exists(FilePath)
        ? System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath))!
            .GetValueOrDefault(key)
        : null;

    private sealed class Saver : Component
    {
        protected override void OnPause(bool paused)
        {
            if (paused)
                Preferences.Set("pause", "paused");
        }

        protected override void OnQuit() => Preferences.Set("quit", "quit");
    }
}
