/*
 * Plays the whole game on a headless host, from a saved player record to the files left after it
 * quits. StartAtHome writes the record and moves the rewarded units to the wanted network before
 * the game starts, then waits for the home screen and a loaded video. The tests then tap real
 * buttons and check the player's data, the native views in the home list and, once the host is
 * disposed of, the revenue file or the log. Each test gets its own folder and host.
 */
using System.Text.Json;
using ArrowDuel.Game;
using ArrowDuel.Layouts;
using ArrowDuel.Services;
using ArrowDuel.Services.Ads;
using QELM.Ad.Native;

namespace ArrowDuel.Ads.Tests;

/// <summary>
/// The shipped game, with its rewarded videos moved to one network or another by the configuration alone: a player
/// unlocks a level and a shop item by watching, and the revenue of both videos is in the files.
/// </summary>
public sealed class StoryTests : IDisposable
{
    /// <summary>A player who has won the first levels, and owns the first background and arrows.</summary>
    private const string Record =
        """{"firstPlay":true,"firstInter":true,"liLevelData":[{"id":1,"stars":1},{"id":2,"stars":1}]}""";

    private readonly TempFolder folder = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// The folder's initialiser runs before this body, so its path is ready for the host. The fixed
    /// seed makes the host's random choices repeatable.
    /// </summary>
    public StoryTests() => host = new HeadlessHost(Repository.Assets, folder.Path, seed: 3);

    private static UserData Player => DataManager.Instance.userData;

    /// <summary>
    /// The host goes first, because its files lie in the folder. Both tests have already disposed
    /// of the host by the time this runs, so disposing of it twice has to do no harm.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(AD_NETWORK.Max, "AppLovin")]
    [InlineData(AD_NETWORK.Admob, "AdMob")]
    [InlineData(AD_NETWORK.IronSource, "IronSource")]
    public void A_player_unlocks_a_level_and_a_shop_item_by_watching_videos(AD_NETWORK network, string credited)
    {
        StartAtHome(network);
        // Picks the first card whose unlock button can be seen; the record holds levels 1 and 2
        // only, so a level without an entry is still to be unlocked.
        var level = Home.liItem.First(card => card.unlockBtn is { Owner.IsActiveInScene: true });
        var levelId = level.info!.id;
        Assert.Null(Player.LevelOf(levelId));

        host.Tap(level.unlockBtn!);
        WatchToTheEnd();
        Assert.NotNull(Player.LevelOf(levelId));
        Assert.True(level.playBtn!.Owner.IsActive);

        GameUI.Instance.Get<UIMode>()?.Hide();
        host.Run(1);
        host.Tap(Home.shopBtn!);
        host.Run(1);
        // The pattern also passes over cards whose info is null, and First throws if the shop has
        // nothing left to unlock.
        var item = Shop.liItem.First(card => card.info is { unlocked: false, isComingSoon: false });
        // The list is fetched once and checked before and after the video, so the purchase has to
        // add the item's ID to this same list.
        var owned = item.info.type == ShopItemTypes.Background ? Player.liBackgroundId : Player.liArrowId;
        Assert.DoesNotContain(item.info.id, owned);
        // The first video used up the loaded ad, so the next tap has to wait until another is
        // ready.
        host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 30);

        host.Tap(item.btn!);
        WatchToTheEnd();
        Assert.Contains(item.info.id, owned);

        // Quitting comes before the file is read, so that lines written on the way out are counted
        // too.
        host.Dispose();
        var revenue = Lines("revenue.jsonl");
        // Two videos were watched, one for the level and one for the item, hence at least two
        // credited lines.
        Assert.True(revenue.Count(line => line.GetProperty("report").GetString() == "attribution"
            && line.GetProperty("network").GetString() == credited) >= 2);
    }

    [Fact]
    public void The_home_list_shows_its_native_ads_again_after_every_return_home()
    {
        StartAtHome(AD_NETWORK.Admob);
        // The views are collected anew at each check, since the cards get them only as the native
        // ads appear.
        host.RunUntil(() => NativeViews().Count == 3 && NativeViews().All(view => view.Owner.IsActiveInScene), limit: 10);
        var shown = NativeViews();

        for (var visit = 0; visit < 2; visit++)
        {
            GameManager.Instance.Reset();
            host.RunUntil(() => GameUI.Current?.ActiveElements.Exists(screen => screen is UIHome) ?? false, limit: 30);
            host.Run(1);

            // Compares with the list taken before the first return, so the same views must come
            // back in the same order, not new ones in their place.
            Assert.Equal(shown, NativeViews());
            Assert.All(shown, view =>
            {
                Assert.True(view.Owner.IsActiveInScene);
                Assert.Contains(Home.liNativeItem, card => view.Owner.IsWithin(card.Owner));
            });
        }

        host.Dispose();
        // Checked after the host has quit, so that an unhandled error during the shutdown is found
        // as well.
        Assert.DoesNotContain(host.LogLines, line => line.Message.StartsWith(Log.UnhandledPrefix, StringComparison.Ordinal));
    }

    /// <summary>
    /// A card without a view gives null, which OfType drops, so the list can be shorter than the
    /// number of cards.
    /// </summary>
    private static List<AdNativeObject_UI> NativeViews() =>
        [.. Home.liNativeItem.Select(card => card.Owner.FindBelow<AdNativeObject_UI>()).OfType<AdNativeObject_UI>()];

    private static UIHome Home => GameUI.Instance.Get<UIHome>()!;

    private static UIShop Shop => GameUI.Instance.Get<UIShop>()!;

    private void StartAtHome(AD_NETWORK network)
    {
        Preferences.Set(nameof(UserData), Record);
        LocalServices.Install();
        // Only the rewarded units are moved; other ad types keep the networks of the
        // configuration. This comes before the start, so that the units are created on the new
        // network.
        QELM_Data.Shared.adUnits[AD_TYPE.Reward].AdUnitDatas.ForEach(unit => unit.network = network);
        Experience.Game.Start();
        host.RunUntil(() => GameUI.Current?.ActiveElements.Exists(screen => screen is UIHome) ?? false, limit: 60);
        host.RunUntil(() => AdsManager.Instant.RewardIsLoaded(0), limit: 30);
    }

    /// <summary>Watches the video that the last tap asked for to its end, and claims the reward.</summary>
    private void WatchToTheEnd()
    {
        // The close button's appearance is the sign that the video is up; with none within three
        // seconds the wait ends.
        host.RunUntil(() => host.ReachableButtons().Exists(button => button.Owner.Name == AdButtons.Close), limit: 3);
        // The claim is tapped only after these 5.2 seconds, and the last second lets the reward
        // and the screens that follow it take effect.
        host.Run(5.2);
        host.Tap(AdButtons.Claim);
        host.Run(1);
    }

    /// <summary>
    /// A missing file gives an empty list, so the test fails on its count of lines and not on
    /// opening the file.
    /// </summary>
    private List<JsonElement> Lines(string file) => File.Exists(folder.PathOf(file))
        ? [.. File.ReadLines(folder.PathOf(file)).Select(line => JsonElement.Parse(line))]
        : [];
}
