/*
 * Checks the stage behind the battle screen: the duelists, their spotlights and the look of the
 * lanes. Each test starts a new install without a stored record; the first goes on through
 * TapToPlay into the battle, the second looks at the stage after half a second.
 */
namespace ArrowDuel.Game.Tests;

public sealed class BattleStageTests
{
    [Fact]
    public void TheSpotlightFollowsTheTurnAndTheDuelistsMoveToTheArrows()
    {
        using var game = Play.NewInstall(seed: 7).TapToPlay();
        var (player, bot) = (PlayerController.Instance, BotController.Instance);
        Assert.Equal("Stage/Player/PlayerBattling", player.animator!.Owner.ToString());
        Assert.Equal("Stage/Bot/BotBattling", bot.animator!.Owner.ToString());

        // A spotlight must be on for the side whose turn it is and off for the other, so both are
        // checked in each turn.
        game.Host.RunUntil(() => player.hasInput);
        Assert.True(game.Host.Shows(player.lightOn!));
        Assert.False(game.Host.Shows(bot.lightOn!));

        var arrow = player.liArrowCombo[0];
        // The arrow's name is the button in lower case and the animator state as it stands: Left
        // taps "left" and plays "Left".
        game.Tap(arrow.ToString().ToLowerInvariant());
        Assert.Equal(arrow.ToString(), player.animator.State);

        game.Host.RunUntil(() => bot.onTurn);
        Assert.True(game.Host.Shows(bot.lightOn!));
        Assert.False(game.Host.Shows(player.lightOn!));
    }

    [Fact]
    public void TheLanesWearThePlayersAndTheBotsColoursAndTheChosenPattern()
    {
        using var game = Play.NewInstall(seed: 7);
        game.Host.Run(0.5);
        var stage = BackgroundController.Instance;
        var colours = GameContent.Current.BotColors;
        // Entry 0 of BotColors colours the player's lane and entry 1 the bot's.
        Assert.Equal(colours[0].laneColor, stage.srPlayerLane!.Color);
        Assert.Equal(colours[1].laneColor, stage.srBotLane!.Color);
        Assert.Equal("backgrounds/stars/pattern", stage.srBotPatern!.Picture!.Name);
        Assert.Equal("backgrounds/stars/pattern", stage.srPlayerPatern!.Picture!.Name);
    }
}
