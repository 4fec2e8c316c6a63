/*
 * Turns the game's level table into ads and deals them out in turn. Next asks the Rotation held by
 * the application, whose constructor reads the levels and bot colours and joins them by bot id.
 * After that, a call only moves the turn on.
 */
namespace ArrowDuel.Services.Ads;

/// <summary>An ad for one of the game's own songs, and for the bot who dances to it.</summary>
internal sealed record HouseAd(string Song, string Bot, Picture Card, Picture FullBody, Color Ground, Color Accent)
{
    public string Pitch => $"Can you out-dance {Bot}?";

    /// <summary>The ads take turns, starting anywhere.</summary>
    public static HouseAd Next() => Application.Local<Rotation>().Next();

    private static HouseAd Read(ContentValue level, List<ContentValue> colors)
    {
        // The first palette with the level's bot id wins. A level without one throws, which stops
        // the whole Rotation from being built.
        var palette = colors.Find(entry => entry["id"].Int == level["botId"].Int)
            ?? throw level["botId"].Fault("has no colours");
        // The lane colour is made opaque because it serves as the backdrop of the full-screen ads.
        return new HouseAd(
            level["nameSong"].Text, level["nameBot"].Text, level["avatarBot"].Picture, level["fullBodyBot"].Picture,
            palette["laneColor"].Color.WithAlpha(1), palette["uiColor"].Color);
    }

    private sealed class Rotation
    {
        private readonly List<HouseAd> ads;
        private int turn;

        public Rotation()
        {
            var colors = Assets.ReadJson("tables/bot_colors.json").Items.ToList();
            ads = [.. Assets.ReadJson("tables/levels.json").Items.Select(level => Read(level, colors))];
            turn = Chance.Int(0, ads.Count);
        }

        /// <summary>
        /// The turn only grows, and the remainder wraps it: with three ads and a start at 2, the
        /// order is 2, 0, 1. The level table must hold at least one level, or the remainder throws.
        /// </summary>
        public HouseAd Next() => ads[turn++ % ads.Count];
    }
}
