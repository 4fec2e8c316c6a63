/*
 * Follows the spotlight and the poses of both duelists through one Easy battle, from the player's
 * first turn to the final win and lose clips.
 */
namespace ArrowDuel.Game.Tests;

public sealed class DuelistStories
{
    [Fact]
    public void BothFiguresDanceToTheArrowsUnderTheSpotlightOfTheTurnAndStrikeTheirPosesAtTheEnd()
    {
        using var game = Play.NewInstall(seed: 4, storedRecord: """{"firstPlay":true}""");
        game.StartLevel(2, LevelModes.Easy);
        var (player, bot) = (PlayerController.Instance, BotController.Instance);

        game.UntilPlayerTurn();
        Assert.True(game.Host.Shows(player.lightOn!));
        Assert.False(game.Host.Shows(bot.lightOn!));
        // A wrong tap ends the turn at once, so the player's light goes out.
        game.TapCombo(wrongFrom: 1);
        Assert.Equal("Miss", player.animator!.State);
        Assert.False(player.lightOn!.IsActive);

        game.Host.RunUntil(() => bot.liArrowInput.Count > 0);
        game.Host.Step();
        Assert.True(bot.lightOn!.IsActive);
        // The bot may press wrongly, so its first arrow or a miss are both accepted.
        Assert.Contains(bot.animator!.State, new[] { bot.liArrowInput[0].ToString(), "Miss" });

        Assert.Equal(GameStates.Win, game.PlayEveryCombo());
        Assert.Equal(("WinR", "LoseL"), (player.sAnimation!.Clip, bot.sAnimation!.Clip));
        Assert.True(game.Host.Shows(player.sAnimation.Owner));
        // The closing pose is a separate figure, which replaces the animated one.
        Assert.False(player.animator.Owner.IsActive);
    }
}
