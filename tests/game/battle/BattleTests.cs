/*
 * Plays whole or partial battles through Duel and checks the rules of dealing, scoring, changing
 * turns, ending and pausing. Each test starts one Duel, brings it to a certain moment with Begin,
 * UntilPlayerTurn or RunUntil, and then reads the managers through Duel's static properties. These
 * lead to singletons, so a test works on one Duel at a time. Some tests write scores, turns or
 * flags straight into the managers to reach a rare moment without playing up to it.
 */
namespace ArrowDuel.Game.Tests;

public sealed class BattleTests
{
    [Fact]
    public void ANewPlayerDuelsLevelTwoOnEasyWithoutTheHomeScreen()
    {
        using var duel = Duel.NewInstall();
        Assert.True(Duel.Game.CheckState(GameStates.Start));
        Assert.Equal((2, LevelModes.Easy, 1), (Duel.Level.level, Duel.Level.mode, Duel.Record.battleCount));
        Assert.Equal(64, Duel.Level.songLenght, 0.5);
        Assert.Equal(0.35f, Duel.Bot.passRate);
    }

    [Fact]
    public void CombosAreDealtEverySixSecondsInTurnAndTheFinalOneGoesToTheBot()
    {
        using var duel = Duel.NewInstall().Begin();
        List<(double At, bool ToPlayer, int Size)> deals = [];
        // Sums the seconds that RunUntil returns, which gives each deal its time since play began.
        var played = 0.0;
        var last = Duel.Level.liArrowCombo;
        while (!Duel.Level.isInitLastCombo)
        {
            // The first deal fills the level's first list in place; every later one makes a new list.
            played += duel.Host.RunUntil(() =>
                Duel.Level.liArrowCombo.Count > 0 && (Duel.Level.liArrowCombo != last || deals.Count == 0));
            last = Duel.Level.liArrowCombo;
            deals.Add((played, Duel.Player.liArrowCombo == last, last.Count));
        }

        Assert.Equal(0.5, deals[0].At, 0.05);
        Assert.Equal(6.5, deals[1].At, 0.05);
        // Even deals, counted from 0, go to the player and odd ones to the bot. The last is left
        // out because it goes to the bot whatever its place.
        Assert.All(deals.SkipLast(1), (deal, i) => Assert.Equal(i % 2 == 0, deal.ToPlayer));
        Assert.Equal(3, deals[0].Size);
        Assert.Equal(6, deals[^1].Size);
        Assert.False(deals[^1].ToPlayer);
        Assert.Same(Duel.Bot.liArrowCombo, Duel.Level.liArrowCombo);
        // Each turn before the final one has logged one line by now, so 10 deals would give 9
        // lines.
        Assert.Equal(duel.Host.Logged(LogLevel.Info).Count(line => line.StartsWith("Level ->")), deals.Count - 1);
    }

    [Theory]
    [InlineData(0, 0u)]
    [InlineData(2, 1000u)]
    public void AWrongPressFailsTheComboAndKeepsThePointsOfTheRightOnesBeforeIt(int wrongFrom, uint score)
    {
        using var duel = Duel.NewInstall().Begin().UntilPlayerTurn();
        // With 2, the first two presses are right and earn 500 each, the third fails the combo,
        // and the rest no longer count.
        duel.PressCombo(wrongFrom);
        Assert.Equal((score, false, 0), (Duel.Player.score, Duel.Player.hasInput, Duel.Player.stackCount));
        Assert.Contains("Level -> Fail Combo", duel.Host.Logged(LogLevel.Info));

        Duel.Player.AddArrowInput(ArrowTypes.Left);
        Assert.Equal(score, Duel.Player.score);
    }

    [Fact]
    public void TheThirdPassInARowAddsTheStreakBonusOnceAndATimedOutTurnKeepsTheStreak()
    {
        using var duel = Duel.NewInstall().Begin();
        duel.UntilPlayerTurn().PressCombo();
        duel.UntilPlayerTurn().PressCombo();
        Assert.Equal(2, Duel.Player.stackCount);

        duel.UntilPlayerTurn();
        // No arrow is pressed here, so the turn runs out by itself; the streak stays at 2 and the
        // next pass is the third.
        duel.Host.RunUntil(() => !Duel.Player.hasInput);
        Assert.Equal(2, Duel.Player.stackCount);

        var before = Duel.Player.score;
        duel.UntilPlayerTurn();
        var size = (uint)Duel.Player.liArrowCombo.Count;
        duel.PressCombo();
        Assert.Equal(before + size * Constant.SPN_EASY + Constant.STACK_SCORE_EASY, Duel.Player.score);
        Assert.Equal(0, Duel.Player.stackCount);
    }

    [Fact]
    public void TheBotPressesItsWholeComboWithinItsTurnAndAnOvertakenTurnPressesNoMore()
    {
        using var duel = Duel.NewInstall(seed: 3).Begin().UntilPlayerTurn();
        duel.Host.RunUntil(() => Duel.Bot.onTurn);
        var combo = Duel.Bot.liArrowCombo;
        duel.Host.RunUntil(() => !Duel.Bot.onTurn, limit: 6);
        Assert.InRange(Duel.Bot.liArrowInput.Count, 1, combo.Count);

        // A combo that the next deal empties leaves the bot waiting on nothing, harmlessly.
        Duel.Bot.InitLiArrow([]);
        duel.Host.Run(3);
        Assert.Empty(Duel.Bot.liArrowInput);
        Assert.True(Duel.Bot.onTurn);
        Assert.InRange(Duel.Bot.countDownPress, 0, BotController.ShortestWait);
    }

    [Fact]
    public void ABotTurnThatTheNextDealOvertakesLosesThePointsItWasMaking()
    {
        using var duel = Duel.Returning(seed: 9).Begin();
        duel.Host.RunUntil(() => Duel.Bot.onTurn);
        Duel.Bot.lastScore = Duel.Bot.score = 700;
        // A wait this long keeps the bot from pressing by itself, so the one arrow and its points
        // added by hand are all that this turn makes.
        Duel.Bot.countDownPress = 100;
        Duel.Bot.liArrowInput.Add(Duel.Bot.liArrowCombo[0]);
        Duel.Bot.score += Duel.Level.GetScorPerNote();

        duel.UntilPlayerTurn();
        Assert.True(Duel.Bot.onTurn);
        Assert.Empty(Duel.Bot.liArrowCombo);
        // The overtaken turn stays open with an empty combo, and the score is back at lastScore,
        // 700, by the time the bot gets its next combo.
        duel.Host.RunUntil(() => Duel.Bot.liArrowCombo.Count > 0);
        Assert.Equal(700u, Duel.Bot.score);
    }

    [Fact]
    public void TheFinalComboClosesWhateverTurnIsOpenAndGoesToTheBot()
    {
        using var duel = Duel.Returning().Begin();
        // Fewer than 11 seconds left with the player's turn open gives the final deal a turn to
        // cut short.
        duel.Host.RunUntil(() => Duel.Level.songCountDownTime < 11 && Duel.Player.hasInput, limit: 100);
        duel.Host.RunUntil(() => Duel.Level.isInitLastCombo);
        Assert.False(Duel.Player.hasInput);
        Assert.True(Duel.Bot.onTurn);
        Assert.Equal(Duel.Bot.liArrowCombo, Duel.Level.liArrowCombo);
        Assert.Equal(LevelManager.FinalSeconds, Duel.Level.GetComboTime());
    }

    [Fact]
    public void AWinRaisesTheStarsToTheDifficultyAndAHardWinUnlocksTheNextLevelOnce()
    {
        using var duel = Duel.Returning(seed: 5).Begin(LevelModes.Hard);
        Duel.Record.liLevelData.Find(level => level.id == 2)!.stars = 1;
        Assert.Equal(GameStates.Win, duel.PlayEveryComboRight());
        // Level 2 goes from 1 star to 2 for the hard win, and level 3 appears with -1, unlocked
        // but not yet won.
        Assert.Equal(2, Duel.Record.LevelOf(2)!.stars);
        Assert.Equal(-1, Duel.Record.LevelOf(3)!.stars);

        Duel.Level.UpdateLiLevelData();
        Assert.Single(Duel.Record.liLevelData, level => level.id == 3);
    }

    [Fact]
    public void ATieGoesToThePlayerAndTheResultOpensTwoSecondsAfterTheEnd()
    {
        using var duel = Duel.Returning().Begin();
        // With the last combo marked as dealt and the bot on turn, Stop ends the battle at 0 to 0,
        // which counts as a win.
        Duel.Level.isInitLastCombo = true;
        Duel.Bot.onTurn = true;
        Duel.Bot.Stop();
        Assert.True(Duel.Game.CheckState(GameStates.Pause));
        Assert.Equal(0, Duel.Record.LevelOf(2)!.stars);

        var waited = duel.Host.RunUntil(() => Duel.Game.CheckState(GameStates.Win));
        Assert.Equal(2, waited, 0.05);
        Assert.Contains("sounds/win", duel.Host.Audio.Sounds);
    }

    [Fact]
    public void WinningALevelThatTheRecordLacksAddsItsEntry()
    {
        using var duel = Duel.NewInstall(storedRecord: """{"firstPlay":true,"liLevelData":null,"arrowId":99}""");
        // On loading, the null list is filled with two entries and the arrow id 99 is replaced by
        // 1.
        Assert.Equal((2, 1), (Duel.Record.liLevelData.Count, Duel.Record.arrowId));

        duel.Begin(LevelModes.Normal, level: 5);
        Duel.Level.isInitLastCombo = true;
        Duel.Bot.onTurn = true;
        Duel.Bot.Stop();
        Assert.Equal(0, Duel.Record.LevelOf(5)!.stars);
    }

    [Fact]
    public void AReplayStartsTheSameLevelFromItsBeginningWithNoScores()
    {
        using var duel = Duel.Returning().Begin(LevelModes.Normal, level: 3);
        duel.UntilPlayerTurn().PressCombo();
        duel.Host.Run(20);

        Duel.Game.ChangeState(GameStates.Start);
        Duel.Level.Replay();
        // The combo and twenty seconds of play have moved score and clock, so Replay has something
        // to reset; battleCount goes on to 2 because a replay counts as another battle.
        Assert.Equal((0u, 0u, 2), (Duel.Player.score, Duel.Bot.score, Duel.Record.battleCount));
        Assert.Equal((LevelModes.Normal, 3), (Duel.Level.mode, Duel.Level.level));
        Assert.Equal(Duel.Level.songLenght, Duel.Level.songCountDownTime);
        Assert.False(Duel.Game.CheckState(GameStates.Pause));
    }

    [Fact]
    public void DangerIsAFifthOfBothScoresOrLessAndNeverAtNoPoints()
    {
        using var duel = Duel.Returning();
        Assert.False(Duel.Player.IsDangerous());
        (Duel.Player.score, Duel.Bot.score) = (200, 800);
        duel.Host.Step();
        // 200 of 1000 points is exactly a fifth, which still counts as danger; at 0 to 0 above it
        // does not.
        Assert.Equal((true, false), (Duel.Player.IsDangerous(), Duel.Bot.IsDangerous()));
        Assert.Equal(0.51f, Duel.Player.animator!.ValueOf(BattleSide<PlayerController>.DangerParameter));
        Assert.Equal(0.49f, Duel.Bot.animator!.ValueOf(BattleSide<BotController>.DangerParameter));
    }

    [Fact]
    public void EachBotWearsItsSkinAndItsController()
    {
        using var duel = Duel.Returning();
        Duel.Game.currentLevel = Duel.Game.level.liLevel.Find(level => level.botId == 2);
        Duel.Bot.InitBotAnimator();
        Assert.Equal("Skin5", Duel.Bot.sAnimation!.Skin);
        Assert.Same(Resources.Find<AnimationController>("Animators/2"), Duel.Bot.animator!.Controller);
        Assert.False(Duel.Bot.sAnimation.Owner.IsActive);
    }

    [Fact]
    public void AStopRewindsAPausedSongSoThatARestartBeginsAtTheTop()
    {
        using var duel = Duel.NewInstall().Begin();
        duel.Host.Run(5);
        // The song is paused before it is stopped, because a held position is the one that must be
        // seen to go back to 0.
        SongManager.Instance.Pause();
        SongManager.Instance.Stop();
        Assert.Equal(0, SongManager.Instance.audioSource!.Position);
    }

    [Fact]
    public void PausingFreezesTheClockAndTheSongAlike()
    {
        using var duel = Duel.NewInstall().Begin();
        duel.Host.Run(10);
        Duel.Game.ChangeState(GameStates.Pause);
        SongManager.Instance.Pause();
        duel.Host.Run(4);
        duel.Host.SetFocus(false);
        duel.Host.Run(3);
        duel.Host.SetFocus(true);
        SongManager.Instance.Play();
        Duel.Game.ChangeState(GameStates.Play);
        duel.Host.Run(5);

        var heard = SongManager.Instance.audioSource!.Position;
        Assert.Equal(Duel.Level.songLenght - Duel.Level.songCountDownTime, heard, 0.05);
        // 10 seconds before the pause and 5 after it make 15; the 7 paused ones, 3 of them without
        // focus, count for neither clock nor song.
        Assert.Equal(15, heard, 0.1);
    }
}
