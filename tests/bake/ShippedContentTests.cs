/*
 * Cross-checks the JSON files under assets against each other and against the baked files. Table,
 * Json, Int and Text read the content, and a missing field mostly surfaces as an exception or a
 * failed comparison. Pictures is gathered once from the picture indexes, and the table tests look
 * their names up in it. The controller test joins three sources: the clips in moves.json, the
 * skins in rig.json and one controller file for each entry of SkinOfBot.
 */
using System.Text.Json.Nodes;
using ArrowDuel.Testing;

namespace ArrowDuel.Bake.Tests;

/// <summary>What the game expects of the tables, the cast and the controllers that ship in assets/.</summary>
public sealed class ShippedContentTests
{
    /// <summary>The bots' skins by bot id, as the battle gives them; 0 is the player.</summary>
    private static readonly string[] SkinOfBot =
        ["Skin1", "Skin2", "Skin5", "Skin4", "Skin6", "Skin3", "Skin7", "Skin8", "Skin9"];

    /// <summary>
    /// Filled when the class is first used, so an unreadable picture index fails the other tests
    /// here too.
    /// </summary>
    private static readonly HashSet<string> Pictures = [.. AllPictures()];

    [Fact]
    public void Each_tab_holds_ten_levels_with_songs_of_their_own_and_every_bot_is_met()
    {
        var levels = Table("levels");

        // The ids run from 2 to 11 and from 17 to 26, in file order. The next check splits the two
        // tabs at 17.
        Assert.Equal(
            [.. Enumerable.Range(2, 10), .. Enumerable.Range(17, 10)], levels.Select(level => Int(level, "id")));
        Assert.All(levels, level => Assert.Equal(
            Int(level, "id") < 17 ? "ChillAndFun" : "FastAndFrenzy", Text(level, "songType")));
        // As many distinct values as levels means that no two levels share a song title, or below,
        // a song file.
        Assert.Equal(levels.Count, levels.Select(level => Text(level, "nameSong")).Distinct().Count());
        Assert.Equal(levels.Count, levels.Select(level => Text(level, "song")).Distinct().Count());
        Assert.All(levels, level =>
            Assert.True(File.Exists(Path.Combine(Repository.Assets, "audio", $"{Text(level, "song")}.ogg"))));
        // Bots 1 to 8 must each turn up in some level. The player's 0 must not.
        Assert.Equal(Enumerable.Range(1, 8), levels.Select(level => Int(level, "botId")).Distinct().Order());

        // A level repeats its bot's name, so renaming a character means editing both tables.
        var names = Table("characters").ToDictionary(entry => Int(entry, "id"), entry => Text(entry, "name"));
        Assert.All(levels, level => Assert.Equal(names[Int(level, "botId")], Text(level, "nameBot")));
    }

    [Theory]
    [InlineData("characters", 0, 9)]
    [InlineData("bot_colors", 0, 9)]
    [InlineData("backgrounds", 1, 8)]
    [InlineData("arrows", 1, 6)]
    [InlineData("skins", 1, 4)]
    public void A_table_numbers_its_entries_from_its_default(string table, int first, int count)
    {
        // Order counts as well as completeness: backgrounds, for example, must list 1 to 8 in that
        // sequence.
        Assert.Equal(Enumerable.Range(first, count), Table(table).Select(entry => Int(entry, "id")));
    }

    [Theory]
    [InlineData("levels", "avatarBot avatarBotBattle fullBodyBot")]
    [InlineData("characters", "smile cry fullBody")]
    [InlineData("backgrounds", "iconSprite patern")]
    [InlineData("arrows", "main liSprite backFx frontFx")]
    [InlineData("skins", "sprite")]
    public void Every_picture_that_a_table_names_is_baked(string table, string fields)
    {
        // A field holds either one name or a list of them. A missing field becomes a null name,
        // which is in no index and so fails below.
        var named = Table(table).SelectMany(entry => fields.Split(' ').SelectMany(field => entry[field] switch
        {
            JsonArray list => list.Select(item => (string)item!),
            var one => [(string)one!],
        })).ToList();

        Assert.All(named, picture => Assert.Contains(picture, Pictures));
        if (table == "arrows")
            Assert.All(Table(table), arrow => Assert.Equal(4, arrow["liSprite"]!.AsArray().Count));
    }

    [Fact]
    public void Each_side_has_a_controller_that_wears_its_skin_and_follows_the_battle()
    {
        var clips = Json("animation/cast/moves.json")["clips"]!.AsObject();
        var skins = Json("animation/cast/rig.json")["skins"]!.AsObject();
        // Each word gives a left and a right clip: "Idle" becomes IdleL and IdleR.
        string[] battle = [.. "Idle Win Lose Miss".Split(' ').SelectMany(clip => new[] { $"{clip}L", $"{clip}R" })];

        Assert.All([.. battle, .. Enumerable.Range(1, 8).Select(dance => $"Dance_{dance}")], clip =>
            Assert.True(clips.ContainsKey(clip), clip));
        Assert.All(SkinOfBot, skin => Assert.True(skins.ContainsKey(skin), skin));
        for (var id = 0; id < SkinOfBot.Length; id++)
        {
            var controller = Json($"animation/controllers/{id}.json");
            // A controller with "like" borrows the states and transitions of another but still
            // names its own skin. Only one step is followed, so the borrowed controller must hold
            // its rules itself.
            var rules = controller["like"] is { } like ? Json($"animation/controllers/{like}.json") : controller;
            var transitions = rules["transitions"]!.AsArray();

            Assert.Equal(SkinOfBot[id], (string?)controller["skin"]);
            Assert.All("Left Down Up Right Empty".Split(' '), trigger =>
                Assert.Contains(transitions, transition => (string?)transition!["on"] == trigger));
            // At least one transition must depend on DangerId, or the figure would not react to
            // the state of the battle.
            Assert.Contains(transitions, transition => transition!["if"]?["DangerId"] is not null);
            // A state without a "clip" plays the clip that bears its own name.
            Assert.All(rules["states"]!.AsObject(), state =>
                Assert.True(clips.ContainsKey((string?)state.Value!["clip"] ?? state.Key), state.Key));
        }
    }

    private static List<JsonNode> Table(string name) =>
        [.. Json($"tables/{name}.json").AsArray().Select(entry => entry!)];

    private static JsonNode Json(string file) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Assets, file)))!;

    private static int Int(JsonNode entry, string field) => (int)entry[field]!;

    private static string Text(JsonNode entry, string field) => (string)entry[field]!;

    /// <summary>
    /// Names carry their index file in front: "tile" in ui.json becomes "ui/tile", the form that
    /// the tables use.
    /// </summary>
    private static IEnumerable<string> AllPictures() =>
        from index in Directory.GetFiles(Path.Combine(Repository.Assets, "pictures"), "*.json")
        from picture in Json($"pictures/{Path.GetFileName(index)}")["pictures"]!.AsObject()
        select $"{Path.GetFileNameWithoutExtension(index)}/{picture.Key}";
}
