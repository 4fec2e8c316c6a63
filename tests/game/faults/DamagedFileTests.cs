/*
 * Starts the game repeatedly on a data folder whose two text files, the preferences and the local
 * remote config, are written afresh each time. The start's number modulo 3 picks what is damaged:
 * the whole preference file, the record inside it, or the remote config. The test first works out
 * with StoredValues and Reads what is still readable, then runs the game and compares the files it
 * leaves with that verdict. A failure carries the seed and both texts, as the damage is random.
 */
using System.Text.Json;
using ArrowDuel.Services.Firebase;

namespace ArrowDuel.Game.Tests;

/// <summary>
/// Starts the shipped game on damaged files in its data folder: it always reaches a screen to play from, keeps aside
/// what it can't read, and leaves files that the next start reads. ARROW_DUEL_DAMAGED_FILES sets how many starts.
/// </summary>
public sealed class DamagedFileTests : FolderTest
{
    /// <summary>
    /// Joined into one line, as the line breaks of the literal would otherwise become part of the
    /// stored record.
    /// </summary>
    private static readonly string Record = """
        {"lastTimePlayGame":"1/15/2030 12:00:00 PM","currentCoin":340,"currentLevel":3,"soundOn":false,
        "musicOn":true,"vibrateOn":true,"noAds":false,"isResetQuest":false,"firstInitData":true,"firstPlay":true,
        "firstInter":true,"liLevelData":[{"id":2,"stars":3},{"id":17,"stars":1},{"id":3,"stars":-1}],
        "openShopCount":2,"battleCount":7,"backgroundId":2,"arrowId":1,"liBackgroundId":[1,2],"liArrowId":[1],
        "sessionAOA":3,"sessionInter":4,"sessionBanner":2}
        """.ReplaceLineEndings("");

    private static readonly string RemoteConfig = """
        {"inter_session": "2", "inter_ad_capping_time": "30", "delay_first_inters_ad_capping": 60,
        "open_ad_on_off": true, "open_ad_capping_time": "45.5", "aoa_session": "1", "banner_session": "2",
        "collap_ad_on_off": "true", "collap_ad_capping_time": "20", "collap_session": 1, "level_show_rate": "3",
        "noti_capping_time": "3600", "offline_play_on_off": false, "show_native_ad": "true", "show_mrec_win": 1}
        """.ReplaceLineEndings(" ");

    /// <summary>
    /// An absent variable or one that isn't a whole number gives 50 starts.
    /// </summary>
    private static readonly int Starts =
        int.TryParse(Environment.GetEnvironmentVariable("ARROW_DUEL_DAMAGED_FILES"), out var starts) ? starts : 50;

    private string PreferencesPath => Folder.PathOf(Preferences.FileName);

    private string RemotePath => Folder.PathOf(LocalRemoteConfig.FileName);

    [Fact]
    public void EveryDamagedFileStillStartsAGameAndIsKeptAside()
    {
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var sound = SoundPreferences();
        var (unparsed, unreadRecords) = (0, 0);
        for (var start = 0; start < Starts; start++)
        {
            // Emptied each time, so that a copy kept aside by an earlier start can't satisfy the
            // checks of this one.
            foreach (var file in Directory.GetFiles(Folder.Path))
                File.Delete(file);

            // Of 50 starts, 17 damage the whole file (0, 3, ... 48), 17 only the record (1, 4, ...
            // 49), and 16 leave the preferences sound and damage the remote config (2, 5, ... 47).
            var preferences = (start % 3) switch
            {
                0 => Damage.Of(sound, random),
                1 => WithRecord(sound, Damage.Of(Record, random)),
                _ => WithRecord(sound, Record),
            };
            var remote = start % 3 == 2 ? Damage.Of(RemoteConfig, random) : RemoteConfig;
            File.WriteAllText(PreferencesPath, preferences);
            File.WriteAllText(RemotePath, remote);

            var because = $"Seed {seed}, start {start}, with {Preferences.FileName} {preferences} and "
                + $"{LocalRemoteConfig.FileName} {remote}";
            try
            {
                // Judged before the game runs, because the game rewrites the file. A missing
                // record counts as readable, since there is nothing to keep aside.
                var stored = StoredValues(preferences);
                var record = stored?.GetValueOrDefault(nameof(UserData));
                var recordReads = record is null || Reads(record);
                StartToAPlayableScreen();

                // Damage need not make a text unreadable, so the branch follows the verdict and
                // not the case: an unparsed file is kept whole beside the old one, an unreadable
                // record under its own key within the preferences.
                if (stored is null)
                {
                    unparsed++;
                    Assert.Equal(preferences, File.ReadAllText(PreferencesPath + ".damaged"));
                }
                else if (!recordReads)
                {
                    unreadRecords++;
                    Assert.Equal(record, StoredValues(File.ReadAllText(PreferencesPath))![KeptAside]);
                }
                // The remote config must stay as written even when damaged.
                Assert.Equal(remote, File.ReadAllText(RemotePath));
                // A missing key fails here too, so each start must end with a record on disk that
                // reads.
                Assert.True(Reads(StoredValues(File.ReadAllText(PreferencesPath))![nameof(UserData)]));
            }
            catch (Exception error)
            {
                throw new Xunit.Sdk.XunitException($"{because}: {error.Message}", error);
            }
        }

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{Starts} starts: {unparsed} preference files kept aside, {unreadRecords} records kept aside.");
    }

    private static string KeptAside => nameof(UserData) + SavePlayerPreferences.UnreadableSuffix;

    /// <summary>Preferences as the game leaves them: the record and whatever the engine and the services keep.</summary>
    private string SoundPreferences()
    {
        // The empty block is enough: the file is read only once the game has been disposed of.
        using (Play.NewInstall(storedRecord: Record, dataFolder: Folder.Path))
        {
        }
        return File.ReadAllText(PreferencesPath);
    }

    /// <summary>
    /// The record is a string value within the JSON, so serializing escapes it and a damaged record
    /// still leaves the outer file well formed. The preferences passed in must parse.
    /// </summary>
    private static string WithRecord(string preferences, string record)
    {
        var values = StoredValues(preferences)!;
        values[nameof(UserData)] = record;
        return JsonSerializer.Serialize(values);
    }

    /// <summary>The preferences as the engine reads them, or null where it can't.</summary>
    private static Dictionary<string, string>? StoredValues(string preferences)
    {
        try
        {
            // JsonDocument rejects a leading byte order mark in a string, so it is cut off first.
            using var document = JsonDocument.Parse(preferences.TrimStart('\uFEFF'));
            // A root that isn't an object, or a number or object as a value, throws
            // InvalidOperationException; a null value is turned into a JsonException. Both end as
            // null below.
            return document.RootElement.EnumerateObject().ToDictionary(
                member => member.Name, member => member.Value.GetString() ?? throw new JsonException("A null."));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool Reads(string record)
    {
        try
        {
            FieldJson.Read<UserData>(record);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Starts the game, runs it to its home or to the first battle's tap to play, and quits.</summary>
    private void StartToAPlayableScreen()
    {
        // No record is passed in, so the game starts from the files already in the folder, and
        // leaving the method quits it.
        using var game = Play.NewInstall(dataFolder: Folder.Path);
        game.Host.RunUntil(
            () => Play.Shows<UIHome>() || game.Host.ReachableButtons().Exists(button => button.Owner.Name == "TapToPlay"),
            limit: 60);
    }
}
