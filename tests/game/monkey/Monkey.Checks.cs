/*
 * Holds the checks that the monkey makes after each move, on the player's record and on the
 * screens shown. Check compares both with what earlier checks stored in the monkey's fields and
 * throws a MonkeyFailure on a loss, a duplicate or a standstill. Those fields outlive a restart of
 * the game, so an unlock lost in quitting and loading is caught too.
 */
namespace ArrowDuel.Game.Tests;

internal sealed partial class Monkey
{
    private void Check(HeadlessHost host)
    {
        CheckTheRecord();

        var now = string.Join(" + ", Screens());
        if (now != screens)
        {
            // A battle counts when UIInGame enters the set, so an ad that opens or closes over it
            // does not count it again.
            if (now.Contains("UIInGame", StringComparison.Ordinal) && !screens.Contains("UIInGame", StringComparison.Ordinal))
                Battles++;
            if (Play.Game.CheckState(GameStates.Win) && !screens.StartsWith("Win", StringComparison.Ordinal))
                Wins++;
            (screens, screensSince) = (now, Played);
            Seen[now] = Seen.GetValueOrDefault(now) + 1;
        }
        else if (Played - screensSince > stuckLimit.TotalSeconds)
        {
            var buttons = string.Join(", ", host.ReachableButtons().Select(button => button.Owner.Name));
            throw Failure($"The screens \"{screens}\" have lasted {Played - screensSince:0} s; the buttons in reach: {buttons}.");
        }
    }

    /// <summary>The game's state, the screens shown in their order, and whatever full-screen ad covers them.</summary>
    private static IEnumerable<string> Screens()
    {
        // The state comes first because the count of wins looks at how the joined text starts.
        yield return GameManager.Current is null ? "starting" : Play.Game.State.ToString();
        foreach (var element in GameUI.Current?.ActiveElements ?? [])
            yield return element.GetType().Name;
        if (Play.AdCloseButton() is { } close)
            yield return $"ad ({close.Owner.Name})";
    }

    private void CheckTheRecord()
    {
        var record = Play.Record;
        NoneTwice("levels", record.liLevelData.Select(level => level.id));
        NoneTwice("backgrounds", record.liBackgroundId);
        NoneTwice("arrow skins", record.liArrowId);

        // Compares with the last check before the loop below overwrites the stars. A level that
        // had 2 stars fails at 1 and passes at 2 or 3.
        foreach (var (id, stars) in starsOf)
        {
            if (record.LevelOf(id) is not { } level)
                throw Failure($"Level {id}, unlocked with {stars} stars, is locked again.");
            if (level.stars < stars)
                throw Failure($"Level {id} had {stars} stars and now has {level.stars}.");
        }
        foreach (var level in record.liLevelData)
            starsOf[level.id] = level.stars;

        Kept("background", backgrounds, record.liBackgroundId);
        Kept("arrow skin", arrows, record.liArrowId);
    }

    private void NoneTwice(string list, IEnumerable<int> ids)
    {
        if (ids.GroupBy(id => id).FirstOrDefault(group => group.Count() > 1) is { } twice)
            throw Failure($"The record's {list} hold {twice.Key} {twice.Count()} times.");
    }

    private void Kept(string what, HashSet<int> seen, List<int> now)
    {
        foreach (var id in seen)
        {
            if (!now.Contains(id))
                throw Failure($"The {what} {id}, once unlocked, is gone.");
        }
        // The set only grows, so an id once seen has to be there in all later checks.
        seen.UnionWith(now);
    }
}
