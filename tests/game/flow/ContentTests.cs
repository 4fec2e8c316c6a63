/*
 * Checks that GameContent.Read accepts the shipped assets and refuses spoilt ones with a
 * ContentException that names the table and the entry. A failing case builds its own asset tree in
 * the test folder, spoils one thing, and then opens a HeadlessHost there before reading. Only the
 * tables are copies; the rest are symbolic links, so writing through one would change the
 * repository's own file.
 */
namespace ArrowDuel.Game.Tests;

public sealed class ContentTests : FolderTest
{
    [Fact]
    public void TheShippedContentHasEveryLevelSongPictureAndSound()
    {
        using var host = new HeadlessHost(Repository.Assets);
        var content = GameContent.Read();
        Assert.Equal(20, content.Level.liLevel.Count);
        Assert.Equal(13, content.Sounds.Count);
        Assert.All(content.Arrow.liArrow, arrow => Assert.Equal(4, arrow.liSprite.Count));
        Assert.Equal(9, content.BotColors.Length);
    }

    /// <summary>
    /// The number in brackets is an entry's place in its table, counted from 0, and not its id. Bot
    /// ids run from 0 to 8, so 9 and -1 are the nearest values outside.
    /// </summary>
    [Theory]
    [InlineData("levels", "\"songs/rooftop_rookie\"", "\"songs/nowhere\"", "tables/levels.json: [0].song can't be loaded")]
    [InlineData("levels", "\"portraits/1/card\"", "\"portraits/1/nothing\"", "tables/levels.json: [0].avatarBot")]
    [InlineData("levels", "\"botId\":4", "\"botId\":9", "tables/levels.json: [1].botId must be a bot id from 0 to 8")]
    [InlineData("levels", "{\"id\":3,", "{\"id\":2,", "tables/levels.json: [1].id repeats the id 2")]
    [InlineData("levels", "{\"id\":2,", "{\"id\":99,", "tables/levels.json: there is no level 2")]
    [InlineData("backgrounds", "{\"id\":2,", "{\"id\":1,", "tables/backgrounds.json: [1].id repeats the id 1")]
    [InlineData("bot_colors", "{\"id\":8,", "{\"id\":-1,", "tables/bot_colors.json: [8].id must be a bot id")]
    public void BadContentStopsTheStartWithOneMessageThatNamesTheFileAndTheEntry(
        string table, string good, string bad, string message)
    {
        CopyAssets();
        var file = Path.Combine(Folder.Path, "tables", table + ".json");
        var text = File.ReadAllText(file);
        // Fails plainly when the table no longer holds the text, before ReplaceFirst would cut at
        // index -1.
        Assert.Contains(good, text);
        File.WriteAllText(file, ReplaceFirst(text, good, bad));

        using var host = new HeadlessHost(Folder.Path);
        var error = Assert.Throws<ContentException>(GameContent.Read);
        Assert.StartsWith(message, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void AnUnreadableSongStopsTheStart()
    {
        CopyAssets();
        var song = Path.Combine(Folder.Path, "audio", "songs", "echo_alley.ogg");
        // Removes the link first; writing straight to it would overwrite the shipped song.
        File.Delete(song);
        File.WriteAllText(song, "noise");
        using var host = new HeadlessHost(Folder.Path);
        var error = Assert.Throws<ContentException>(GameContent.Read);
        Assert.StartsWith("tables/levels.json: [3].song can't be loaded: audio/songs/echo_alley.ogg can't be read", error.Message);
    }

    /// <summary>
    /// Changes one occurrence only, since other entries may hold the same text and the message must
    /// point at a single entry. The old text has to be present.
    /// </summary>
    private static string ReplaceFirst(string text, string old, string replacement)
    {
        var at = text.IndexOf(old, StringComparison.Ordinal);
        return text[..at] + replacement + text[(at + old.Length)..];
    }

    /// <summary>Copies the tables and links everything else, song by song, so that a test may spoil any of them.</summary>
    private void CopyAssets()
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(Repository.Assets))
        {
            var name = Path.GetFileName(entry);
            if (name is not ("tables" or "audio"))
                Link(entry, Path.Combine(Folder.Path, name));
        }
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Repository.Assets, "tables")))
            Copy(file, Path.Combine(Folder.Path, "tables", Path.GetFileName(file)));
        // Linked file by file, so the folders here are real ones. With a linked folder, deleting a
        // song would delete it from the repository.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Repository.Assets, "audio"), "*", SearchOption.AllDirectories))
            Link(file, Path.Combine(Folder.Path, Path.GetRelativePath(Repository.Assets, file)));
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Copy(from, to);
    }

    private static void Link(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        // Some systems tell links to folders from links to files, so the target decides which call
        // is made.
        if (Directory.Exists(from))
            Directory.CreateSymbolicLink(to, from);
        else
            File.CreateSymbolicLink(to, from);
    }
}
