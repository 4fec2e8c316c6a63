/*
 * Plays the same seeded battle once per culture and compares what was read, stored and logged.
 * FirstBattleIn does the work: it writes the remote values into a fresh folder, plays, reads the
 * stored record from disk, starts the game again on that folder, and returns it all as a Run. The
 * date of the first start is cut out of both records and compared on its own, because its text
 * depends on the culture.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using ArrowDuel.Services;
using ArrowDuel.Services.Firebase;

namespace ArrowDuel.Game.Tests;

/// <summary>
/// The same first battle played in cultures with a decimal comma and a dotless i, and the game started again: the
/// remote values read, the record written and read back and the analytics lines are those of the invariant culture,
/// apart from the first start's date, which the record keeps in the player's own culture.
/// </summary>
public sealed partial class CultureTests
{
    /// <summary>
    /// The values come both as numbers and as strings, and the switches in several words and cases,
    /// to try the parsing of each kind: 12.25 is read as the int 12, and Yes as true.
    /// </summary>
    private const string Remote = """
        {"open_ad_capping_time": "45.5", "inter_ad_capping_time": 12.25, "level_show_rate": "2.5",
        "inter_session": "3", "show_native_ad": "TRUE", "collap_ad_on_off": "Yes", "offline_play_on_off": "OFF"}
        """;

    [Fact]
    public void ADecimalCommaOrADotlessIChangesNothingThatIsReadOrWritten()
    {
        var invariant = FirstBattleIn("");
        Assert.Equal((45.5f, 12, 3, true, true, false), invariant.Readings);
        // Without a fraction in some line, the equal lines below would prove nothing about the
        // decimal sign.
        Assert.Contains(invariant.Lines, line => Fraction().IsMatch(line));
        foreach (var culture in new[] { "de-DE", "tr-TR", "fr-FR" })
        {
            var other = FirstBattleIn(culture);
            Assert.Equal(invariant.Readings, other.Readings);
            Assert.Equal(invariant.Record, other.Record);
            Assert.Equal(invariant.ReadBack, other.ReadBack);
            Assert.Equal(invariant.Lines, other.Lines);
            Assert.Equal(
                DateTime.Parse(invariant.FirstStart, CultureInfo.InvariantCulture),
                DateTime.Parse(other.FirstStart, CultureInfo.GetCultureInfo(culture)));
        }
    }

    [Fact]
    public void ARemoteNumberWithADecimalCommaReadsAsMissingRatherThanTenTimesLarger()
    {
        // A reader that took the comma for a thousands separator would turn 12,5 into 125; both
        // values must read as 0, with one warning each.
        using var game = Play.NewInstall(remote: [("inter_ad_capping_time", "12,5"), ("open_ad_capping_time", "1,000")]);
        Assert.Equal((0f, 0f), (
            RemoteValues.Float(FirebaseKeys.inter_ad_capping_time),
            RemoteValues.Float(FirebaseKeys.open_ad_capping_time)));
        Assert.Equal(2, game.Host.Logged(LogLevel.Warning).Count(line => line.Contains("is read as missing", StringComparison.Ordinal)));
    }

    private static Run FirstBattleIn(string culture)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf(LocalRemoteConfig.FileName), Remote);
        using (new CultureScope(culture))
        {
            (float, int, int, bool, bool, bool) readings;
            // The game is closed before its files are read and before the second start opens the
            // same folder.
            using (var game = Play.NewInstall(seed: 5, dataFolder: folder.Path))
            {
                Assert.Equal(GameStates.Win, game.TapToPlay().PlayEveryCombo());
                game.Run(2);
                readings = (
                    RemoteValues.Float(FirebaseKeys.open_ad_capping_time),
                    RemoteValues.Int(FirebaseKeys.inter_ad_capping_time),
                    RemoteValues.Int(FirebaseKeys.inter_session), RemoteValues.Bool(FirebaseKeys.show_native_ad),
                    RemoteValues.Bool(FirebaseKeys.collap_ad_on_off),
                    RemoteValues.Bool(FirebaseKeys.offline_play_on_off));
            }

            var record = Preferences(folder)[nameof(UserData)];

            var firstStart = FirstStart().Match(record).Groups[1].Value;
            string readBack;
            using (var again = Play.NewInstall(seed: 5, dataFolder: folder.Path))
            {
                again.Host.RunUntil(() => Play.Shows<UIHome>());
                Assert.Equal(firstStart, Play.Record.lastTimePlayGame);
                readBack = FieldJson.Write(Play.Record);
            }

            // The analytics lines are read into a list at once, since the folder goes when the
            // method returns.
            return new Run(
                readings, record.Replace(firstStart, "", StringComparison.Ordinal),
                readBack.Replace(firstStart, "", StringComparison.Ordinal), firstStart,
                [.. File.ReadLines(folder.PathOf(ServiceRecords.AnalyticsFile))]);
        }
    }

    private static Dictionary<string, string> Preferences(TempFolder folder) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(folder.PathOf(Engine.Preferences.FileName)))!;

    /// <summary>
    /// Matches a number with a decimal point that ends a value, such as 12.5 before a comma or
    /// brace, but not one written 12,5 instead.
    /// </summary>
    [GeneratedRegex(@":-?\d+\.\d+[,}]")]
    private static partial Regex Fraction();

    [GeneratedRegex("\"lastTimePlayGame\":\"([^\"]+)\"")]
    private static partial Regex FirstStart();

    private sealed record Run(
        (float, int, int, bool, bool, bool) Readings, string Record, string ReadBack, string FirstStart,
        List<string> Lines);
}
