/*
 * Builds the battle screen's tree of objects in code and connects it to the UIInGame script that
 * runs it. Build sets the script's pictures and materials, then calls one builder for each
 * section; they share the one script and fill its fields through Into as they go. Whatever belongs
 * to an arrow is kept in the order left, down, up, right, and the same index is used across the
 * names, positions, letters, keys, buttons and effects. ArrowIcon stands apart from the tree and
 * makes a single icon on request.
 */
using ArrowDuel.Game;
using ArrowDuel.Game.UI.SpecialExecute;
using static ArrowDuel.Layouts.Pieces;

namespace ArrowDuel.Layouts;

/// <summary>
/// The battle screen, from the top: song, difficulty, timer and pause; the faces at the ends of the tug-of-war bar
/// with the scores; the combo bubble with its time bar; room for the stage; the four arrow buttons.
/// </summary>
internal static class BattleScreen
{
    /// <summary>
    /// The bubble as a whole is placed 28 lower than this, at 538.
    /// </summary>
    private const float BubbleBodyY = 510;
    private const float ButtonsY = 1650;

    private static readonly string[] Arrows = ["left", "down", "up", "right"];
    /// <summary>
    /// The buttons are 260 apart and centred on 540, the middle of the 1080-wide design.
    /// </summary>
    private static readonly float[] ButtonX = [150, 410, 670, 930];

    public static SceneObject Build() => Screen<UIInGame>(screen =>
    {
        screen.mInActive = new Material();
        screen.mDeactive = new Material { IsGreyscale = true, Tint = new Color(0.8f, 0.8f, 0.8f) };
        screen.sPlay = Assets.Picture("ui/icons/play");
        screen.sPause = Assets.Picture("ui/icons/pause");
        // The index of a digit's picture is the digit itself, with "go" at 0 and "ready" at 4, so
        // stepping down from 4 gives ready, 3, 2, 1, go.
        screen.liStartText = [.. new[] { "go", "1", "2", "3", "ready" }.Select(name => Assets.Picture($"battle/countdown/{name}"))];
        screen.BubbleNor = Assets.Picture("battle/bubbles/player");
        screen.BubbleRed = Assets.Picture("battle/bubbles/bot");
        screen.PlayerOutline = Assets.Picture("battle/bubbles/player_outline");
        screen.BotOutLine = Assets.Picture("battle/bubbles/bot_outline");
        // The sections are built from left to right, and ArrowPad has to come before EffectSets:
        // it creates the fXButtonController to which EffectSets adds its sets.
        return [Header(screen), TugOfWar(screen), Bubble(screen), Feedback(screen), Countdown(screen),
            ArrowPad(screen), EffectSets(screen), TapToPlay(screen)];
    });

    /// <summary>One arrow icon of the bubble, for the pool.</summary>
    public static SceneObject ArrowIcon()
    {
        // Created ahead of the node so that Into can store the image in its field before the
        // component is attached.
        var icon = new ArrowUIItem();
        return Node("ArrowUIItem")
            .With(new Image { CatchesTouches = false, Fit = ImageFit.Contain })
            .Into(out icon.image)
            .With(icon)
            .Sized(120, 120);
    }

    /// <summary>
    /// The texts start empty and the pause button inactive; the script reaches them through the
    /// fields filled here. Escape is bound to the same button.
    /// </summary>
    private static SceneObject Header(UIInGame screen) => Node("Header",
        Picture("ui/panels/header").Filling().Tall(190).Top(80),
        Words("", 60, align: TextAlign.Left, width: 600).Top(62).Left(340).Into(out screen.songName),
        Words("", 42, align: TextAlign.Left, width: 600).Top(122).Left(340).Into(out screen.mode),
        Panel("pill", 230, 84,
            Picture("ui/icons/clock").Sized(62, 62).At(-72, 0),
            Words("", 50, width: 130).At(28, 2).Into(out screen.timer)).Top(90).Right(300),
        RoundButton("pause", "purple", Key.Escape).Top(90).Right(95).Named("Pause").Inactive()
            .Into(out screen.pauseBtn));

    private static SceneObject TugOfWar(UIInGame screen)
    {
        // At 0.5 the duel starts even. Filling from the right puts the player's share on the side
        // of the player's face and score. The bot's bar fills the whole track and comes before the
        // player's fill, so the bot's share is whatever that fill leaves uncovered.
        var slider = new Slider { Value = 0.5f, FillsFromRight = true };
        var fill = Picture("battle/bars/tug_fill").Filling().Tinted(Cyan).Named("PlayerShare");
        var knob = Picture("battle/bars/knob").Named("Knob");
        slider.fill = fill;
        slider.handle = knob;
        return Node("TugOfWar",
            Picture("battle/bars/tug_track").Sized(700, 72).Top(260).Holding(
                Node("Inside",
                    Picture("battle/bars/tug_fill").Filling().Named("BotShare").Into(out screen.botBar),
                    Node("Fill", fill),
                    Words("0", 40, align: TextAlign.Left, width: 240).Left(150).Into(out screen.botScore),
                    Words("0", 40, align: TextAlign.Right, width: 240).Right(150).Into(out screen.playerScore),
                    Node("Handle", knob).With(slider).Into(out screen.battleSlider)).Filling(13)),
            Face("BotFace", out screen.avatarBoss).Left(105).Top(260),
            Face("PlayerFace", out screen.avatarPlayer).Right(105).Top(260));

    }

    /// <summary>A face on its disc; the player's until the screen knows better.</summary>
    private static SceneObject Face(string name, out Image face)
    {
        // The game content must be loaded, with at least one character in it, before the screen is
        // built.
        var player = GameContent.Current.Character.liCharacter[0];
        var picture = new Image { Picture = player.smile, CatchesTouches = false, Fit = ImageFit.Contain };
        face = picture;
        return Picture("ui/cards/face").Named(name).Holding(Node("Face").With(picture).Sized(170, 170).At(0, 6));
    }

    private static SceneObject Bubble(UIInGame screen)
    {
        var popup = new CanvasGroup();
        screen.popup = popup;
        // The bubble starts at scale zero, so it is in the tree but can't be seen until it is
        // scaled up. In its row, six arrows of 140 with gaps of 6 take 870 of the 900 units; a
        // seventh would need 1016, too much for the largest size.
        return Node("Bubble",
                Node("Body").With(new Image { CatchesTouches = false }).Into(out screen.bubble).Filling(),
                Node("Outline").With(new Image { CatchesTouches = false }).Into(out screen.outlineBubble).Filling(),
                Node("Arrows").With(new FittingRow { Largest = 140, Spacing = 6 }).Sized(900, 140).At(0, 40)
                    .Into(out screen.arrowParentPoint),
                Picture("battle/bars/time_track").Sized(780, 40).At(0, -50).Holding(
                    Picture("battle/bars/time_fill").Filling(9).Tinted(Gold).Into(out screen.fACountDownCombo)))
            .With(popup)
            .Sized(1000, 276)
            .Top(BubbleBodyY + 28)
            .Scaled(0);
    }

    private static SceneObject Feedback(UIInGame screen)
    {
        var words = new[] { "cool", "great", "perfect" };
        // The list is needed because the effects are used twice, once for their particles and once
        // as children. A lazy query would build them again the second time, and the script would
        // then hold particles that aren't in the tree.
        var passes = words.Select(word => Effect(Effects.Word($"battle/bursts/{word}"))
            .Holding(Effect(Effects.Confetti)).Named(word)).ToList();
        // Keeps the order of the words, so index 0 is cool, 1 is great and 2 is perfect.
        screen.pIPass = [.. passes.Select(pass => pass.Require<Particles>())];
        return Node("Feedback", [.. passes,
            Effect(Effects.Word("battle/bursts/miss")).Holding(Effect(Effects.Puffs)).Named("miss")
                .Into(out screen.pIMiss)]).Sized(10, 10).Top(790);
    }

    /// <summary>
    /// Starts inactive and without a picture; the pictures of the count are in the script's
    /// liStartText.
    /// </summary>
    private static SceneObject Countdown(UIInGame screen) =>
        Node("Countdown").With(new Image { CatchesTouches = false, Fit = ImageFit.Contain })
            .Sized(800, 380).Top(900).Inactive().Into(out screen.startText);

    private static SceneObject ArrowPad(UIInGame screen)
    {
        var fx = new FXButtonController();
        screen.fXButtonController = fx;
        var pad = Node("ArrowPad").With(fx);
        // Collects the buttons by index, since the script has a separate field for each. They are
        // handed over by position after the loop, so a change in the order of Arrows would attach
        // the wrong button to a field.
        Button[] buttons = new Button[4];
        for (var i = 0; i < 4; i++)
        {
            // The two small nodes mark where effects go, one level with the button and one 40
            // higher, at 1610. Both lists are filled in arrow order, to match the order of the
            // effects in each set.
            var back = Node($"{Arrows[i]}Back").Sized(10, 10).Left(ButtonX[i]).Top(ButtonsY);
            var front = Node($"{Arrows[i]}Front").Sized(10, 10).Left(ButtonX[i]).Top(ButtonsY - 40);
            fx.liParrentBackPoint.Add(back.Transform);
            fx.liParrentFrontPoint.Add(front.Transform);
            var button = Picture($"battle/buttons/{Arrows[i]}").AsButton(ArrowKeys(i)).Named(Arrows[i])
                .Left(ButtonX[i]).Top(ButtonsY).Into(out buttons[i]);
            var keys = Row(8, ArrowKeyCap(Arrows[i]), KeyCap(Letters[i])).Sized(160, 76)
                .Left(ButtonX[i]).Top(ButtonsY + 175).Named($"{Arrows[i]}Keys");
            // The back point is added before the button and the front point after it, so the
            // button lies between them in the order of children.
            pad.Holding(back, button, front, keys);
        }
        (screen.leftBtn, screen.downBtn, screen.upBtn, screen.rightBtn) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        return pad;
    }

    /// <summary>
    /// Only the labels on the key caps; ArrowKeys binds the keys themselves, so the two must change
    /// together. Index 2, for example, is W in both, and goes with the up arrow.
    /// </summary>
    private static readonly string[] Letters = ["A", "S", "W", "D"];

    /// <summary>
    /// Each button answers to its arrow key and its letter alike. Index 3 falls to the default
    /// case, as would any index outside 0 to 2.
    /// </summary>
    private static Key[] ArrowKeys(int i) => i switch
    {
        0 => [Key.Left, Key.A],
        1 => [Key.Down, Key.S],
        2 => [Key.Up, Key.W],
        _ => [Key.Right, Key.D],
    };

    /// <summary>The effects of every arrow skin, from which the screen copies those of the chosen one.</summary>
    private static SceneObject EffectSets(UIInGame screen)
    {
        var library = Node("EffectSets").Inactive();
        foreach (var skin in Assets.ReadJson("tables/arrows.json").Items)
        {
            // The set carries the skin's id from the table and starts with empty lists. The loop
            // adds a ring and sparks for each arrow, so entry i belongs to arrow i, and a skin
            // puts eight objects into the library.
            var set = new FXButton(skin["id"].Int, [], []);
            for (var i = 0; i < 4; i++)
            {
                var back = Effect(Effects.Ring(skin["backFx"].Text, Effects.ArrowColors[i])).Named($"{Arrows[i]}Ring");
                var front = Effect(Effects.Sparks(skin["frontFx"].Text, Effects.ArrowColors[i])).Named($"{Arrows[i]}Sparks");
                set.liBackFx.Add(back.Require<Particles>());
                set.liFrontFx.Add(front.Require<Particles>());
                library.Holding(back, front);
            }
            screen.fXButtonController.liFXButton.Add(set);
        }
        return library;
    }

    /// <summary>
    /// The first game's overlay, which fills the window and says what to do. It waits hidden for the screen's start,
    /// which shows it only in the first game.
    /// </summary>
    private static SceneObject TapToPlay(UIInGame screen)
    {
        // Made before the tree so that it can be attached in the chain; what it scales is added
        // once the tree exists.
        var pulse = new ElementScale { zoomInSize = 1.12f, zoomOutSize = 1, repeatingWait = 1.2f };
        // The veil is itself the button, so a tap on it, Enter or Space all count as the same
        // press. The key hints are drawn from Arrows and Letters, the arrays that also label the
        // pad, so both show the same keys.
        var overlay = Node("TapToPlay",
                Veil(0.82f).AsButton(Key.Enter, Key.Space).Named("TapToPlay").Into(out screen.taptoPlayBtn),
                Words("YOUR FIRST DUEL!", 84, Gold).Top(560),
                Words("Repeat each combo of arrows\nbefore its time runs out", 54, width: 980).Sized(980, 150).Top(720),
                Picture("ui/icons/tap").Top(1000).Named("Hand"),
                Words("TAP TO PLAY", 110, Gold).Top(1230).Named("Call"),
                Row(14, KeyCap("SPACE").Wide(200), Words("or", 44, width: 70), KeyCap("ENTER").Wide(200))
                    .Sized(500, 76).Top(1360),
                Words("Play the arrows with", 44).Top(1480),
                Row(10, [.. Arrows.Select(ArrowKeyCap), Words("or", 44, width: 70), .. Letters.Select(KeyCap)])
                    .Sized(800, 76).Top(1570),
                Row(14, KeyCap("ESC").Wide(120), Words("pauses the duel", 44, width: 330)).Sized(470, 76).Top(1690))
            .With(pulse)
            .With(new CanvasGroup())
            .Inactive()
            .Into(out screen.firstPlay);
        // Found by name, so "Hand" and "Call" must stay as they are spelt in the tree above. A
        // name that isn't found would fail here, while the screen is being built.
        pulse.elementScaleList.Add(overlay.Find("Hand")!.Transform);
        pulse.elementScaleList.Add(overlay.Find("Call")!.Transform);
        return overlay;
    }
}
