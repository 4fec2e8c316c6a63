/*
 * Drives the home screen's popups through a whole simulated game: the mode choice, the settings,
 * the disconnected notice and the ad break. AtHome starts a game from a stored record and remote
 * values and waits for the home screen; Open then taps a level card or a named button and lets 0.4
 * s pass. The popups are found through Play's static members, so a game must be running before
 * Mode or Look is used. Each test creates and disposes its own game, and moves time on by hand
 * through Run and RunUntil.
 */
namespace ArrowDuel.Game.Tests;

public sealed class PopupTests
{
    /// <summary>
    /// Level 3, with -1 stars, has no harder mode unlocked and opens on Easy; level 2, with 2
    /// stars, opens on Hard with all three modes playable. The tests rely on this pair.
    /// </summary>
    private const string Record =
        """{"firstPlay":true,"firstInter":true,"liLevelData":[{"id":2,"stars":2},{"id":3,"stars":-1}]}""";

    /// <summary>
    /// Looked up at each use, so it gives the popup of the game now running and not one kept from
    /// an earlier test.
    /// </summary>
    private static UIMode Mode => Play.Screen<UIMode>();

    [Fact]
    public void A_new_level_opens_on_easy_and_a_harder_mode_is_seen_but_locked()
    {
        using var game = AtHome();
        Open(game, level: 3);
        Assert.Equal(("Easy", true, false, false), Look());
        Assert.Equal(["MIDNIGHT NOODLES", "NYX"], [Mode.nameSong!.Value!, Mode.nameBot!.Value!]);

        // Each press of Right goes one mode harder. A locked mode can still be looked at, but its
        // play button stops being interactable and takes the disabled picture.
        game.Press(Key.Right);
        Assert.Equal(("Normal", false, true, true), Look());
        Assert.Equal("ui/buttons/disabled", Mode.playBtn!.Owner.Require<Image>().Picture!.Name);
        Assert.Equal(new Color(1, 0.92156863f, 0.015686275f, 1), Mode.modeText!.Color);
        game.Press(Key.Right);
        Assert.Equal(("Hard", false, true, true), Look());
        Assert.False(Mode.nextBtn!.Owner.IsActive);

        // Enter on the locked mode must not start a battle, so the state stays Home. Open cleared
        // the log once the popup was up, so the two requests counted below come from the three key
        // presses after it.
        game.Press(Key.Enter);
        Assert.True(Play.Game.CheckState(GameStates.Home));
        Assert.Equal(2, Interstitials(game));
    }

    [Fact]
    public void A_level_won_on_hard_opens_on_hard_and_every_mode_plays()
    {
        using var game = AtHome();
        Open(game, level: 2);
        Assert.Equal(("Hard", true, false, true), Look());
        Assert.False(Mode.nextBtn!.Owner.IsActive);

        // Two steps left from Hard pass Normal and reach Easy, the first mode, where the previous
        // arrow disappears.
        game.Press(Key.Left).Press(Key.Left);
        Assert.Equal(("Easy", true, false, false), Look());
        Assert.False(Mode.prevBtn!.Owner.IsActive);

        game.Press(Key.Enter).RunUntil(GameStates.Start);
        Assert.Equal((2, LevelModes.Easy), (Play.Game.currentLevel!.id, Play.Game.currentMode));
        Assert.False(Play.Shows<UIHome>());
    }

    [Fact]
    public void Stars_that_no_mode_stands_for_in_a_damaged_record_open_on_a_mode_that_plays()
    {
        // Neither count stands for a mode, and each ends at the nearer end of the range: 9 stars
        // open on Hard and -7 stars on Easy, both playable.
        using var game = AtHome(
            record: """{"firstPlay":true,"liLevelData":[{"id":2,"stars":-7},{"id":3,"stars":9}]}""");
        Open(game, level: 3);
        Assert.Equal(("Hard", true, false, true), Look());
        // The popup needs the 0.4 s to close before the next card on the home screen is tapped.
        game.Press(Key.Escape).Run(0.4);

        Open(game, level: 2);
        Assert.Equal(("Easy", true, false, false), Look());
        game.Press(Key.Enter).RunUntil(GameStates.Start);
        Assert.Equal((2, LevelModes.Easy), (Play.Game.currentLevel!.id, Play.Game.currentMode));
    }

    [Fact]
    public void The_popup_shows_its_rectangle_only_when_allowed_and_escape_closes_it()
    {
        using var game = AtHome(("show_mrec_mode", "false"));
        Open(game, level: 2);
        Assert.DoesNotContain(game.Host.Logged(LogLevel.Info), line => line.Contains("Show Ad MRecs"));

        game.Press(Key.Escape).Run(0.4);
        Assert.False(Play.Shows<UIMode>());
        // A closed popup can still be looked up; its holder is what goes inactive.
        Assert.False(Mode.holder!.IsActive);
    }

    [Fact]
    public void Settings_switch_the_music_and_the_sounds_at_once_and_closing_asks_for_an_interstitial()
    {
        using var game = AtHome();
        var setting = Open<UISetting>(game, "Settings");
        Assert.All([setting.musicTick, setting.soundTick, setting.vibrateTick], tick => Assert.True(tick!.Owner.IsActive));
        Assert.NotEmpty(game.Host.Audio.Music);

        game.Tap("MUSIC").Tap("SOUND").Tap("VIBRATION");
        Assert.Empty(game.Host.Audio.Music);
        Assert.Equal((false, false, false), (Play.Record.musicOn, Play.Record.soundOn, Play.Record.vibrateOn));
        Assert.All([setting.musicTick, setting.soundTick, setting.vibrateTick], tick => Assert.False(tick!.Owner.IsActive));
        // From here on only the MUSIC tap counts: with sounds switched off it must play none,
        // while the music has to be back without any time passing. The interstitial count at the
        // end starts here too.
        game.Host.ClearRecords();
        game.Tap("MUSIC");
        Assert.Empty(game.Host.Audio.Sounds);
        Assert.NotEmpty(game.Host.Audio.Music);

        game.Press(Key.Escape).Run(0.4);
        Assert.False(Play.Shows<UISetting>());
        Assert.Equal(1, Interstitials(game));
    }

    [Fact]
    public void The_disconnected_popup_opens_once_and_goes_only_when_the_connection_is_back()
    {
        using var game = AtHome(("offline_play_on_off", "true"));
        game.Host.Reachability = Reachability.None;
        game.Run(1);
        var popup = Play.Screen<UIDisconnected>();
        // The popup has had a whole second offline by now, so opening it again on a later check
        // would list it more than once.
        Assert.Single(GameUI.Instance.ActiveElements, element => element == popup);

        // Reconnect while still offline must leave the popup open, even after half a second.
        game.Tap("Reconnect").Run(0.5);
        Assert.True(popup.showed);

        game.Host.Reachability = Reachability.CarrierData;
        game.Tap("Reconnect");
        // With the connection back the popup does not vanish on the tap itself; it is still shown
        // here and gone 0.4 s later.
        Assert.True(Play.Shows<UIDisconnected>());
        game.Run(0.4);
        Assert.False(popup.showed);
        Assert.False(Play.Shows<UIDisconnected>());

        // The closed popup must be able to open again, and within 0.1 s of the connection being
        // lost.
        game.Host.Reachability = Reachability.None;
        game.Run(0.1);
        Assert.True(popup.showed);
    }

    [Fact]
    public void The_ad_break_counts_down_then_asks_for_the_interstitial_and_goes_on_when_it_is_refused()
    {
        using var game = AtHome(("inter_session", "0"));
        // Counts the calls of the callback, so the last check can tell one call from two.
        var after = 0;
        var adBreak = GameUI.Instance.Get<UIAdBreak>()!;
        adBreak.ShowInterstitial(() => after++, "level_end");

        List<string> seen = [];
        // The text is read before each second is run, so the samples fall at 0, 1, 2 and 3 s. The
        // loop ends at 4 s, and the extra second after it takes the popup past its end, where it
        // is destroyed.
        for (var i = 0; i < 4; i++)
        {
            seen.Add(adBreak.text!.Value!);
            game.Run(1);
        }
        game.Run(1);

        Assert.Equal(["Ad Break", "3", "2", "1"], seen);
        Assert.True(adBreak.IsDestroyed);
        Assert.Equal(1, Interstitials(game));
        // Whichever network serves it, closing the ad lets the game go on.
        game.Host.RunUntil(() => after > 0 || Play.AdCloseButton() is not null);
        // If the ad was refused there is no button to click and the callback has already run, so
        // the click is conditional.
        Play.AdCloseButton()?.Click();
        game.Host.RunUntil(() => after > 0);
        Assert.Equal(1, after);
    }

    [Fact]
    public void On_a_locked_mode_the_popups_parts_all_stand_clear_of_one_another_inside_it()
    {
        using var game = AtHome();
        Open(game, level: 3);
        // Level 3 has Normal locked, so one step right brings up the locked text, which adds one
        // more part to the layout being measured.
        game.Press(Key.Right).Run(0.1);
        Assert.True(Mode.des!.IsActive);

        var drawn = game.Host.Draw().Graphics;
        // Joins the areas of the graphics drawn at or below the part. Aggregate has no seed and
        // throws on an empty sequence, so a part that draws nothing fails the test instead of
        // passing with an empty area.
        Rect Area(SceneObject part) => drawn.Where(graphic => graphic.Graphic.Owner.IsWithin(part))
            .Select(graphic => graphic.Area).Aggregate((all, area) => all.Union(area));
        var popup = Area(Mode.popup!.Owner);
        Rect Part(string name) => Area(Mode.popup!.Owner.Find(name)!);
        // The arrows tuck into the ends of the mode's pill: the three make one row.
        (string, Rect)[] parts =
        [
            ("well", Part("well")), ("BotName", Part("BotName")),
            ("mode row", Part("pill").Union(Part("Previous")).Union(Part("Next"))),
            ("Locked", Part("Locked")), ("Play", Part("Play")),
        ];
        foreach (var (name, area) in parts)
        {
            // The intersection equals the part's own area only when the part lies wholly inside
            // the popup.
            Assert.True(popup.Intersect(area) == area, $"{name} reaches out of the popup.");
            // A part is kept from being compared with itself by its name, so the names in the list
            // must differ.
            foreach (var (otherName, otherArea) in parts.Where(other => other.Item1 != name))
                Assert.False(area.Overlaps(otherArea), $"{name} overlaps {otherName}.");
        }
    }

    private static Play AtHome(params (string Key, string Value)[] remote) => AtHome(Record, remote);

    private static Play AtHome(string record, params (string Key, string Value)[] remote)
    {
        // The caller's remote values are placed after the inter_session entry that every test here
        // gets.
        var game = Play.NewInstall(storedRecord: record, remote: [("inter_session", "0"), .. remote]);
        game.Host.RunUntil(() => Play.Shows<UIHome>());
        game.Host.Step();
        return game;
    }

    /// <summary>
    /// The level must have a card on the home screen, or Find gives null and the next line throws.
    /// The records are cleared last, so a test sees only what happens after the popup has opened.
    /// </summary>
    private static void Open(Play game, int level)
    {
        var card = Play.Screen<UIHome>().liItem.Find(item => item.info!.id == level)!;
        game.Host.Tap(card.playBtn!);
        game.Run(0.4);
        game.Host.ClearRecords();
    }

    /// <summary>
    /// Unlike the overload for a level, this one keeps the host's records; a test that counts from
    /// a certain point clears them itself.
    /// </summary>
    private static T Open<T>(Play game, string button) where T : UIElement
    {
        game.Tap(button).Run(0.4);
        return Play.Screen<T>();
    }

    /// <summary>
    /// Counts only log lines equal to the whole text, since the last clearing of the records.
    /// </summary>
    private static int Interstitials(Play game) =>
        game.Host.Logged(LogLevel.Info).Count(line => line == Constant.DEBUG_TAG_NAME + " AD: Show Inter");

    /// <summary>
    /// One tuple lets a test compare the mode's name, whether it can be played, whether the locked
    /// text shows and whether the previous arrow shows, in that order.
    /// </summary>
    private static (string Mode, bool Playable, bool Locked, bool Previous) Look() => (
        Mode.modeText!.Value!, Mode.playBtn!.Interactable, Mode.des!.IsActive, Mode.prevBtn!.Owner.IsActive);
}
