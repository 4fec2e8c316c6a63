/*
 * Checks what the battle screen shows and how it answers presses, turns and time. xUnit makes a
 * new instance for each test case, so the field and the constructor start a fresh game each time
 * and bring it to the loading screen of level 2. Each test then runs the host on to the moment it
 * needs, often the Play state or a given side's turn, and reads the screen through Screen. Some
 * tests write scores or the timer straight into the managers to reach a case quickly.
 */
namespace ArrowDuel.Game.Tests;

public sealed class BattleScreenTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the game is already up when the
    /// constructor reaches for its managers.
    /// </summary>
    private readonly Play game = Play.NewInstall(seed: 11, storedRecord: """{"firstPlay":true}""");

    public BattleScreenTests()
    {
        // As the difficulty popup's play button does, up to the loading screen.
        GameUI.Instance.Get<UIHome>()?.Hide();
        var manager = Play.Game;
        // Must be set before InitLevel below, which is given this level's song.
        manager.currentLevel = manager.level.liLevel.Find(info => info.id == 2);
        manager.ChangeState(GameStates.Start);
        LevelManager.Instance.InitLevel(LevelModes.Easy, 2, manager.currentLevel!.song);
        BackgroundController.Instance.SetUp();
    }

    /// <summary>
    /// Null until the loading screen is through, so a test has to run the host past that before it
    /// reads any part of the screen.
    /// </summary>
    private static UIInGame Screen => Play.Battle!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLoadingScreenShowsTheLevelsBotForTwoSecondsThenTheBattleScreen()
    {
        Assert.True(Play.Shows<UILoading>());
        Assert.Equal("Skin2", Play.Screen<UILoading>().sgBot.Skin);
        // The two runs bracket the two seconds: at 1.9 there is no battle screen, at 2.1 there is.
        game.Run(1.9);
        Assert.Null(Play.Battle);
        game.Run(0.2);
        Assert.False(Play.Screen<UILoading>().holder!.IsActive);
        Assert.True(Play.Shows<UIInGame>());
        Assert.Equal("ROOFTOP ROOKIE", Screen.songName.Value);
        Assert.Equal(("EASY", Color.Green), (Screen.mode.Value, Screen.mode.Color));
    }

    [Fact]
    public void AReturningPlayersBattleScreenNeverShowsTheFirstGamesOverlay()
    {
        // Stops at the first frame that has the screen, so an overlay that flashed up for a single
        // frame would be caught.
        game.Host.RunUntil(() => Play.Battle is not null);
        Assert.False(game.Host.Shows(Screen.firstPlay.Owner));
        game.Host.Step();
        Assert.False(game.Host.Shows(Screen.firstPlay.Owner));
    }

    [Fact]
    public void BeforeTheSongThePauseButtonIsOutOfSightAndTheTimerNeverReadsZeroThenThePauseButtonGrowsIn()
    {
        game.Host.RunUntil(() => Play.Battle is not null);
        var pause = Screen.pauseBtn;
        // Steps frame by frame and checks each one, because a single frame with the button or a
        // zero timer would already break the rule.
        for (; !Play.Game.CheckState(GameStates.Play); game.Host.Step())
        {
            Assert.False(game.Host.Shows(pause.Owner));
            Assert.NotEqual("0:00", Screen.timer.Value);
        }

        // At the first frame of play the button has barely begun to grow; 0.3 seconds later it
        // must have its full size.
        Assert.InRange(pause.Transform.LocalScale.X, 0, 0.2f);
        game.Run(0.3);
        Assert.Equal(Vector3.One, pause.Transform.LocalScale);
    }

    /// <summary>
    /// Seconds are cut, not rounded: 65.9 is one minute and 5.9 seconds, shown as "1:05". Below
    /// zero the display stays at "0:00". The extra 0.05 on 600 keeps the value from dropping under
    /// ten minutes during the one frame stepped before the check.
    /// </summary>
    [Theory]
    [InlineData(65.9f, "1:05")]
    [InlineData(600.05f, "10:00")]
    [InlineData(0.4f, "0:00")]
    [InlineData(-1f, "0:00")]
    public void TheTimerShowsWholeMinutesAndSecondsLeft(float secondsLeft, string shown)
    {
        game.RunUntil(GameStates.Play, limit: 10);
        LevelManager.Instance.songCountDownTime = secondsLeft;
        game.Host.Step();
        Assert.Equal(shown, Screen.timer.Value);
    }

    /// <summary>
    /// The share is the player's part of both scores: 800 / (800 + 200) = 0.8, which leaves the bot
    /// 0.2, a fifth, so the bot cries. The last row adds up to 5,000,000,000, above the uint limit
    /// of 4,294,967,295; a uint sum would wrap to 705,032,704 and spoil the share.
    /// </summary>
    [Theory]
    [InlineData(800u, 200u, 0.8f, "smile", "cry")]
    [InlineData(200u, 800u, 0.2f, "cry", "smile")]
    [InlineData(500u, 500u, 0.5f, "smile", "smile")]
    [InlineData(4_000_000_000u, 1_000_000_000u, 0.8f, "smile", "cry")]
    public void AFaceCriesWhenItsSideHoldsAFifthOfTheScoresOrLess(
        uint player,
        uint bot,
        float share,
        string playerFace,
        string botFace
    )
    {
        game.RunUntil(GameStates.Play, limit: 10);
        (PlayerController.Instance.score, BotController.Instance.score) = (player, bot);
        Screen.UpdatePlayerScore(player);
        // Gives the slider time to arrive at the new share before it is read.
        game.Run(0.35);
        Assert.Equal(share, Screen.battleSlider.Value, 3);
        Assert.Equal($"portraits/0/{playerFace}", Screen.avatarPlayer.Picture!.Name);
        Assert.Equal($"portraits/1/{botFace}", Screen.avatarBoss.Picture!.Name);
    }

    [Fact]
    public void EachPressLightsTheNextIconAndPressesBeyondTheLastDoNothing()
    {
        game.RunUntil(GameStates.Play, limit: 10);
        Screen.InitCombo([.. Enumerable.Repeat(ArrowTypes.Up, 7)], isPlayer: false);
        Assert.All(Screen.liArrowUIItem, icon => Assert.Equal(new Color(0.5f, 0.5f, 0.5f), icon.image.Color));
        // Eight presses on seven arrows: the eighth must leave seven white icons and a count of 7,
        // not run past the end of the list.
        for (var press = 1; press <= 8; press++)
        {
            Screen.PressArrowUI();
            Assert.Equal(Math.Min(press, 7), Screen.liArrowUIItem.Count(icon => icon.image.Color == Color.White));
        }
        Assert.Equal(7, Screen.count);
    }

    [Fact]
    public void TheBotsCombosShowTheRedBubbleAndGreyButtonsThatTapsCannotPlay()
    {
        game.RunUntil(GameStates.Play, limit: 10);
        game.Host.RunUntil(() => BotController.Instance.onTurn);
        Assert.Equal("battle/bubbles/bot", Screen.bubble.Picture!.Name);
        Assert.Equal(Screen.botColor, Screen.outlineBubble.Color);
        Assert.True(Screen.leftBtn.Owner.Require<Image>().Material!.IsGreyscale);

        // The count is compared before and after the tap, so presses left from an earlier turn do
        // not matter.
        var pressesBefore = PlayerController.Instance.liArrowInput.Count;
        game.Tap("left");
        Assert.Equal(pressesBefore, PlayerController.Instance.liArrowInput.Count);
    }

    [Fact]
    public void TheFinalComboIsTheBotsAndItsBarCountsDownFromTenSeconds()
    {
        game.RunUntil(GameStates.Play, limit: 10);
        game.Host.RunUntil(() => LevelManager.Instance.isInitLastCombo, limit: 120);
        game.Host.Step();
        Assert.False(Screen.isPlayer);
        Assert.Equal("battle/bubbles/bot", Screen.bubble.Picture!.Name);
        // A full bar stands for ten seconds, so 9.9 seconds left would fill 0.99 of it.
        Assert.Equal(LevelManager.Instance.countDownLastCombo / 10, Screen.fACountDownCombo.Fill, 3);
        Assert.InRange(Screen.fACountDownCombo.Fill, 0.9f, 1);
    }

    [Fact]
    public void WhenATurnTimesOutTheNextCombosBubbleStillShows()
    {
        game.RunUntil(GameStates.Play, limit: 10);
        game.Host.RunUntil(() => Screen.isPlayer && PlayerController.Instance.hasInput);
        // Nobody taps here, so the turn can only end by running out of time, which must happen
        // within seven seconds.
        game.Host.RunUntil(() => !Screen.isPlayer, limit: 7);
        // By now the popup must be fully open; a closing animation of the old turn that ran on
        // over the new one would leave its scale or alpha short of 1.
        game.Run(0.4);
        Assert.Equal(Vector3.One, Screen.popup!.Transform.LocalScale);
        Assert.Equal(1, Screen.popup.Alpha);
        Assert.True(game.Host.Shows(Screen.bubble.Owner));
    }

    [Fact]
    public void APressLightsItsIconAndStartsItsSoundAndEffectsInTheFrameOfTheTap()
    {
        game.RunUntil(GameStates.Play, limit: 10);
        game.Host.RunUntil(() => Screen.isPlayer && PlayerController.Instance.hasInput);
        // Empties the recorded sounds, so that the list below holds only what this tap starts.
        game.Host.ClearRecords();
        var first = PlayerController.Instance.liArrowCombo[0];
        // The lower-case arrow name serves twice: Left gives the button "left" and the sound
        // "sounds/left".
        var name = first.ToString().ToLowerInvariant();

        game.Tap(name);
        Assert.Equal(Color.White, Screen.liArrowUIItem[0].image.Color);
        Assert.Equal([$"sounds/{name}"], game.Host.Audio.Sounds);
        // Both effect lists are indexed by the arrow's enum value, so their order has to match
        // ArrowTypes.
        Assert.True(Screen.fXButtonController.fxButton.liBackFx[(int)first].IsPlaying);
        Assert.True(Screen.fXButtonController.fxButton.liFrontFx[(int)first].IsPlaying);
    }
}
