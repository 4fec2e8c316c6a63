/*
 * Builds the object trees of four home screen popups and fills in the fields of the script behind
 * each one. Screen hands a builder the script, and while the tree is put together the out
 * arguments store its buttons, texts and images in that script, so layout and wiring happen in one
 * pass. Mode, Setting and Disconnected put their content through Popup, while AdBreak uses a bare
 * panel.
 */
using ArrowDuel.Game;
using ArrowDuel.Game.UI.Buttons;
using static ArrowDuel.Layouts.Pieces;

namespace ArrowDuel.Layouts;

/// <summary>
/// The popups of the home screen: difficulty, settings, no connection and the ad break. The difficulty and settings
/// popups stand in the upper part of the screen, leaving the lower part to a medium rectangle.
/// </summary>
internal static class Popups
{
    private static readonly Color Lilac = Color.Hex(0xD9CCFF);

    /// <summary>
    /// The title is empty because the ribbon carries the song's name, a text kept in nameSong.
    /// Centred at 610 and 1040 high, the popup ends at 1130.
    /// </summary>
    public static SceneObject Mode() => Screen<UIMode>(mode =>
    [
        Veil(0.72f),
        Popup(out mode.popup, 860, 1040, "", Top: 610,
            Words("", 60, width: 560).Top(52).Named("Song").Into(out mode.nameSong),
            RoundButton("close", "red", Key.Escape).Named("Close").Top(40).Right(40).Into(out mode.closeBtn),
            Panel("well", 560, 370,
                Node("Bot").With(new Image { Fit = ImageFit.Contain, CatchesTouches = false })
                    .Filling(16).Into(out mode.botImage)).Top(370),
            Words("", 50, Lilac).Top(592).Named("BotName").Into(out mode.nameBot),
            Panel("pill", 420, 110, Words("", 72).At(0, 4).Named("Mode").Into(out mode.modeText)).Top(700),
            RoundButton("previous", "purple", Key.Left).Named("Previous").Top(700).Left(150).Into(out mode.prevBtn),
            RoundButton("next", "purple", Key.Right).Named("Next").Top(700).Right(150).Into(out mode.nextBtn),
            Words("WIN THE EASIER MODE FIRST", 38, Lilac).Top(820).Named("Locked").Inactive().Into(out mode.des),
            WideButton("PLAY", "yellow", 520, "play", Key.Enter, Key.Space).Named("Play").Top(945)
                .Set<BaseButtonUI>(button => button._disableSprite = Assets.Picture("ui/buttons/disabled"))
                .Into(out mode.playBtn)),
    ]);

    /// <summary>
    /// The rows are 150 high and 180 apart, which leaves 30 between them; the last, centred at 690,
    /// ends at 765 of the 820.
    /// </summary>
    public static SceneObject Setting() => Screen<UISetting>(setting =>
    [
        Veil(0.72f),
        Popup(out setting.popup, 780, 820, "SETTINGS", Top: 580,
            RoundButton("close", "red", Key.Escape).Named("Close").Top(40).Right(40).Into(out setting.closeBtn),
            Toggle("MUSIC", "music", out setting.musicTick).Top(330).Into(out setting.musicBtn),
            Toggle("SOUND", "sound", out setting.soundTick).Top(510).Into(out setting.soundBtn),
            Toggle("VIBRATION", "vibrate", out setting.vibrateTick).Top(690).Into(out setting.vibrateBtn)),
    ]);

    /// <summary>
    /// There is no close button: reconnectBtn is the only way on, and it is given Enter and Space
    /// as keys.
    /// </summary>
    public static SceneObject Disconnected() => Screen<UIDisconnected>(disconnected =>
    [
        Veil(0.85f),
        Popup(out disconnected.popup, 820, 960, "NO CONNECTION", Top: 900,
            Picture("ui/icons/no_connection").Top(390),
            Label(new Text
            {
                Value = "Check your connection, then tap to try again.",
                Size = 50,
                Wraps = true,
                Color = Lilac,
            }).Sized(660, 150).Top(640),
            WideButton("RECONNECT", "green", 560, "retry", Key.Enter, Key.Space).Named("Reconnect").Top(840)
                .Into(out disconnected.reconnectBtn)),
    ]);

    /// <summary>
    /// Made without Popup, so it has no ribbon and no CanvasGroup; the script gets only the text
    /// that starts as "Ad Break".
    /// </summary>
    public static SceneObject AdBreak() => Screen<UIAdBreak>(adBreak =>
    [
        Veil(0.85f),
        Panel("popup", 760, 520,
            Picture("ui/icons/clock").Top(110),
            Words("Ad Break", 110, Gold, width: 640).Top(270).Named("Countdown").Into(out adBreak.text),
            Words("A SHORT AD IS ABOUT TO PLAY", 40, Lilac, width: 640).Top(410)),
    ]);

    /// <summary>A popup body that grows in and shrinks out, with its title on a ribbon.</summary>
    private static SceneObject Popup(
        out CanvasGroup? group, float width, float height, string title, float Top, params SceneObject[] content)
    {
        // The ribbon is there even for an empty title, so that a caller can lay a text of its own
        // over it. It goes first in the list, ahead of the content.
        List<SceneObject> parts = title.Length > 0
            ? [Panel("ribbon", 620, 170, Words(title, 72).At(0, 14)).Top(66), .. content]
            : [Panel("ribbon", 620, 170).Top(66), .. content];
        return Panel("popup", width, height, parts).Top(Top).With(new CanvasGroup()).Into(out group);
    }

    /// <summary>A row that switches a setting: its icon, its name and a box that is ticked while it is on.</summary>
    private static SceneObject Toggle(string label, string icon, out Image? tick)
    {
        var mark = Picture("ui/marks/tick").At(0, 6).Into(out tick);
        // The whole row is the button, not just the box. The tick is a child of the box, so it can
        // be shown or hidden on its own.
        return Panel("well", 620, 150,
                Picture($"ui/icons/{icon}").Left(90),
                Words(label, 56, align: TextAlign.Left, width: 300).Left(300),
                Picture("ui/controls/check_box").Right(90).Holding(mark))
            .Named(label).AsButton().With(new BaseButtonUI());
    }
}
