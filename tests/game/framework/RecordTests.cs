/*
 * Checks how GameData loads, stores, exports, imports and resets the player's record, and how
 * UserData counts the days since the first start. Load reads the text in Preferences over a record
 * of defaults and keeps the instance, so later calls return the same object. Changes stay in
 * memory until SaveAll writes them. Damaged or foreign text must leave a usable record and a log
 * line behind.
 */
namespace ArrowDuel.Game.Tests;

public sealed class RecordTests : GameTest
{
    /// <summary>
    /// The exact text of a fresh record, with its fields in stored order. Adding, reordering or
    /// changing the default of a stored field in UserData makes the tests that compare with it
    /// fail.
    /// </summary>
    private const string DefaultText =
        """{"lastTimePlayGame":"","currentCoin":0,"currentLevel":0,"soundOn":true,"musicOn":true,"vibrateOn":true,"noAds":false,"isResetQuest":false,"firstInitData":false,"firstPlay":false,"firstInter":false,"liLevelData":[{"id":2,"stars":-1},{"id":17,"stars":-1}],"openShopCount":0,"battleCount":0,"backgroundId":1,"arrowId":1,"liBackgroundId":[1],"liArrowId":[1],"sessionAOA":0,"sessionInter":0,"sessionBanner":0}""";

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void AnEmptyStoreYieldsTheDefaultsAndStoresThemByteForByteInAnyCulture(string culture)
    {
        // Cultures may write a minus sign in their own way, and the default levels hold -1 stars,
        // so culture-bound formatting could change the stored text.
        using var scope = new CultureScope(culture);
        var data = new GameData();
        var record = data.Load<UserData>();
        Assert.Same(record, data.Load<UserData>());
        Assert.Equal(DefaultText, Preferences.Get("UserData"));
    }

    [Fact]
    public void AStoredTextOverwritesOnlyTheFieldsThatItNames()
    {
        Preferences.Set("UserData", """{"soundOn":false,"unknown":3}""");
        var record = new GameData().Load<UserData>();
        Assert.False(record.soundOn);
        Assert.Equal(DefaultText.Replace("\"soundOn\":true", "\"soundOn\":false"), FieldJson.Write(record));
    }

    [Fact]
    public void EachDamagedRecordIsSetAsideUnderAKeyOfItsOwnWithOneWarningNamingItAndTheDefaultsApply()
    {
        const string Aside = "UserData" + SavePlayerPreferences.UnreadableSuffix;
        string[] damaged = ["""{"soundOn":fals""", """{"battleCount":"x"}""", "[1,"];
        // The first damaged text takes the plain suffix; later ones are numbered from 2, so none
        // overwrites an earlier one.
        string[] keys = [Aside, Aside + "-2", Aside + "-3"];
        for (var i = 0; i < damaged.Length; i++)
        {
            // Clears the log between rounds, so that the single warning asserted below belongs to
            // this round. The texts set aside must survive it for the last assertion.
            Host.ClearRecords();
            Preferences.Set("UserData", damaged[i]);
            var record = new GameData().Load<UserData>();
            Assert.True(record.soundOn);
            Assert.Equal(DefaultText, Preferences.Get("UserData"));
            Assert.Contains($"\"{keys[i]}\"", Assert.Single(Host.Logged(LogLevel.Warning)));
        }
        Assert.Equal(damaged, keys.Select(Preferences.Get));
    }

    [Fact]
    public void AnExportImportsBackAsAnEqualRecord()
    {
        var data = new GameData();
        // The change is never saved, so the export has to take it from the record in memory.
        data.Load<UserData>().battleCount = 12;
        var export = data.Export();

        var other = new GameData();
        Assert.True(other.Import(export));
        Assert.Equal(12, other.Load<UserData>().battleCount);
        Assert.Equal(export, other.Export());
    }

    [Theory]
    [InlineData("System.IO.File")]
    [InlineData("GameManager")]
    [InlineData("Nothing")]
    public void AnImportSkipsNamesThatAreNoRecordOfTheGameAndStillSavesTheRest(string name)
    {
        var data = new GameData();
        // Keys and Datas pair up by index: the unknown name goes with "{}" and UserData with the
        // battle count of 4.
        var text = $$"""{"Keys":["{{name}}","UserData"],"Datas":["{}","{\"battleCount\":4}"]}""";
        Assert.True(data.Import(text));
        Assert.Single(Host.Logged(LogLevel.Error), line => line.Contains(name));

        data.SaveAll();
        Assert.Contains("\"battleCount\":4", Preferences.Get("UserData"));
    }

    [Theory]
    [InlineData("[1,2]")]
    [InlineData("""{"Keys":null,"Datas":[]}""")]
    [InlineData("""{"Keys":["UserData"],"Datas":null}""")]
    public void AnImportOfNoExportLogsItAndLeavesTheRecordsAsTheyWere(string text)
    {
        var data = new GameData();
        var record = data.Load<UserData>();
        Assert.False(data.Import(text));
        // Getting the same instance back shows that a refused import has replaced nothing.
        Assert.Same(record, data.Load<UserData>());
        Assert.Single(Host.Logged(LogLevel.Error));
    }

    [Fact]
    public void ResetAfterDeletingTheKeysBringsBackTheDefaults()
    {
        var data = new GameData();
        var old = data.Load<UserData>();
        old.battleCount = 9;
        // Storing the 9 first means that the defaults can only come back because the keys were
        // deleted.
        data.SaveAll();
        data.DeleteAllKeys();
        data.Reset();
        Assert.Equal(0, data.Load<UserData>().battleCount);
        // Reset drops the old record for a new one instead of clearing it, so a reference held
        // from before still shows 9 and is no longer the live record.
        Assert.Equal(9, old.battleCount);
        Assert.Equal(DefaultText, Preferences.Get("UserData"));
    }

    [Fact]
    public void TheDaysSinceTheFirstStartCountWholeDays()
    {
        var record = new UserData();
        Assert.Equal(0, record.GetValidTimeShowIncome());
        Assert.NotEmpty(record.lastTimePlayGame);

        // 36 hours are a day and a half, which counts as 1.
        Host.Clock.Now += TimeSpan.FromHours(36);
        Assert.Equal(1, record.GetValidTimeShowIncome());
    }

    [Fact]
    public void AFirstStartDateFromAnotherCultureIsReadInTheInvariantOneOrElseStampedAnew()
    {
        // The text is month first. Read day first, as in German, it would name month 13, so only
        // the invariant reading gives a date.
        var record = new UserData { lastTimePlayGame = "01/13/2030 12:00:00" };
        using (new CultureScope("de-DE"))
            Assert.Equal(2, record.GetValidTimeShowIncome());

        record.lastTimePlayGame = "not a date";
        Assert.Equal(0, record.GetValidTimeShowIncome());
        Assert.NotEqual("not a date", record.lastTimePlayGame);
        // One warning in all means that the date read in the invariant culture logged none.
        Assert.Single(Host.Logged(LogLevel.Warning));
    }
}
