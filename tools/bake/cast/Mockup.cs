/*
 * Paints a still battle screen from the baked atlases, the colour table and freshly posed figures.
 * Write lays everything down from back to front, so the order of its calls decides what covers
 * what. Pictures are named "atlas/picture": the first Draw works out a rectangle from a point and
 * the pivot, and the second copies the picture into it, tinted if asked. Both find their data
 * through Entry, which loads an atlas at its first use and keeps it for later battles until
 * Dispose frees the pages.
 */
using System.Text.Json.Nodes;
using ArrowDuel.Bake.Pictures;
using ArrowDuel.Engine;
using SkiaSharp;

namespace ArrowDuel.Bake.Cast;

/// <summary>
/// A battle as the screen shows it, put together from the baked pages in the arrangement that the rooftop is drawn
/// for, to judge how the pictures, the colours and the cast look beside one another.
/// </summary>
internal sealed class Mockup(Workspace workspace, Skeleton skeleton) : IDisposable
{
    /// <summary>
    /// The positions in Write are pixels of this canvas, with y down.
    /// </summary>
    private const int Width = 1080;
    private const int Height = 1920;
    private const float LaneY = 1400;

    /// <summary>
    /// The bot's lane, then the player's; Write's side is an index into this.
    /// </summary>
    private static readonly float[] LaneX = [280, 800];

    /// <summary>
    /// Filled by Entry alone. The bitmaps are owned here, so nothing may be drawn after Dispose.
    /// </summary>
    private readonly Dictionary<string, (SKBitmap Page, JsonObject Index)> atlases = [];

    public void Dispose()
    {
        foreach (var (page, _) in atlases.Values)
            page.Dispose();
    }

    /// <param name="bot">The bot's id, which gives its skin and colours.</param>
    /// <param name="background">The pattern's folder in the atlas "backgrounds".</param>
    public void Write(string file, int bot, string background, string[] skins)
    {
        // Rows are looked up by position: row 0 is the player's and row n is that of bot n.
        var colours = Table("bot_colors");
        var combo = "left up up right down left".Split(' ');
        Raster.Paint(Width, Height, canvas =>
        {
            Draw(canvas, "stage/rooftop", new SKPoint(-100, -100), pivoted: false);
            for (var side = 0; side < 2; side++)
            {
                var colour = colours[side == 0 ? bot : 0]!;
                var (x, tint) = (LaneX[side], Colour(colour["laneColor"]!));
                Draw(canvas, "stage/lane", new SKPoint(x, LaneY), tint: tint);
                using (new SKAutoCanvasRestore(canvas))
                {
                    // The window spans 460 by 510, from y = 790 to 1300. Tiles start at its top
                    // left corner and step by 200, which doesn't divide either side evenly, so the
                    // clip cuts off what the last ones spill over the edge.
                    canvas.ClipRect(SKRect.Create(x - 230, LaneY - 355 - 255, 460, 510));
                    for (var tileY = LaneY - 610; tileY < LaneY - 100; tileY += 200)
                        for (var tileX = x - 230; tileX < x + 230; tileX += 200)
                            Draw(canvas, $"backgrounds/{background}/pattern", new SKPoint(tileX, tileY), pivoted: false,
                                tint: Colour(colour["parternColor"]!));
                }
            }
            foreach (var x in (float[])[0, 540, 1080])
                Draw(canvas, "stage/speaker", new SKPoint(x, 1350));
            // Light falls on the player's lane only, and is laid down before the shadows and
            // figures so that it stays behind them.
            Draw(canvas, "stage/spotlight", new SKPoint(LaneX[1], LaneY), tint: new SKColor(255, 240, 200, 150));
            Draw(canvas, "stage/pool", new SKPoint(LaneX[1], LaneY), tint: new SKColor(255, 240, 200, 120));
            for (var side = 0; side < 2; side++)
            {
                Draw(canvas, "stage/shadow", new SKPoint(LaneX[side], LaneY));
                // The skins come in the order of the lanes: the bot's first, then the player's.
                var puppet = new Puppet(skeleton, skeleton.Skin(skins[side]));
                puppet.Play(side == 0 ? "IdleL" : "Right", loop: false, fade: 0);
                // A moment into the clip, so that the pose has begun to move.
                puppet.Advance(0.1f);
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(LaneX[side], LaneY);
                canvas.Scale(0.8f);
                // The figure's own shadow piece is left out, since the stage's shadow is already
                // drawn under the feet.
                new Sitter(workspace, puppet, skeleton.Slots.Where(slot => slot.Piece != "shadow")).Draw(canvas);
            }

            Draw(canvas, "battle/bubbles/player", new SKPoint(540, 510 + 28));
            // Six arrows 140 apart, centred on 540: (0 - 2.5) * 140 puts the first at 190, and the
            // last is at 890. The first two keep their full colour, as white changes nothing, and
            // the others are faded by their alpha.
            for (var i = 0; i < combo.Length; i++)
                Draw(canvas, $"arrows/classic/{combo[i]}", new SKPoint(540 + (i - 2.5f) * 140, 510), scale: 0.8f,
                    tint: i < 2 ? SKColors.White : new SKColor(255, 255, 255, 110));
            Draw(canvas, "battle/bars/time_track", new SKRect(150, 670, 930, 710));
            Draw(canvas, "battle/bars/tug_track", new SKRect(170, 250, 910, 322));
            var (botUi, playerUi) = (Colour(colours[bot]!["uiColor"]!), Colour(colours[0]!["uiColor"]!));
            // The two fills meet at 540, each 357 wide, which shows an even fight; the knob goes
            // on afterwards to cover the seam.
            Draw(canvas, "battle/bars/tug_fill", new SKRect(183, 263, 540, 309), tint: botUi);
            Draw(canvas, "battle/bars/tug_fill", new SKRect(540, 263, 897, 309), tint: playerUi);
            Draw(canvas, "battle/bars/knob", new SKPoint(540, 286));
            foreach (var (x, id) in ((float, int)[])[(100, bot), (980, 0)])
            {
                Draw(canvas, "ui/cards/face", new SKPoint(x, 286), tint: Colour(colours[id]!["uiColor"]!));
                // The portrait atlas names its pictures by character id and framing, so
                // portraits.json must keep a framing called "smile" for these.
                Draw(canvas, $"portraits/{id}/smile", new SKPoint(x, 286), scale: 0.7f);
            }
            Draw(canvas, "ui/icons/pause", new SKPoint(990, 90));
            string[] buttons = ["left", "down", "up", "right"];
            for (var i = 0; i < buttons.Length; i++)
                Draw(canvas, $"battle/buttons/{buttons[i]}", new SKPoint(150 + i * 260, 1650));
            Draw(canvas, "battle/bursts/great", new SKPoint(LaneX[1], 900), scale: 0.8f);
        }).SavePng(file);
    }

    /// <summary>The tables write colours as #RRGGBBAA, and Skia reads #AARRGGBB.</summary>
    private static SKColor Colour(JsonNode hex)
    {
        var text = (string)hex!;
        // The alpha moves from the end to the front: #11223344 becomes #44112233. A text of any
        // other length, such as #112233, goes to Skia as it is.
        return SKColor.Parse(text.Length == 9 ? $"#{text[7..]}{text[1..7]}" : text);
    }

    private JsonArray Table(string name) =>
        JsonNode.Parse(File.ReadAllText(workspace.Asset($"tables/{name}.json")))!.AsArray();

    private void Draw(SKCanvas canvas, string name, SKPoint at, bool pivoted = true, float scale = 1,
        SKColor? tint = null)
    {
        var entry = Entry(name);
        var size = Pair(entry["size"]!);
        // An unpivoted picture is placed by its top left corner. Otherwise the index's pivot is
        // used, or the centre if it has none.
        var pivot = pivoted ? entry["pivot"] is { } given ? Pair(given) : new SKPoint(size.X / 2, size.Y / 2) : default;
        // Scales about the pivot, which stays on the given point: a picture of 100 × 60 without a
        // pivot, at (540, 510) and scale 0.8, fills 80 × 48 from (500, 486).
        var place = SKRect.Create(at.X - pivot.X * scale, at.Y - pivot.Y * scale, size.X * scale, size.Y * scale);
        Draw(canvas, name, place, tint);
    }

    private void Draw(SKCanvas canvas, string name, SKRect place, SKColor? tint = null)
    {
        var atlas = name[..name.IndexOf('/')];
        // Entry has to run before the page is fetched below, because it is what loads the atlas
        // into the dictionary.
        var rect = Entry(name)["rect"]!.AsArray().Select(value => (float)value!).ToArray();
        using var image = SKImage.FromBitmap(atlases[atlas].Page);
        using var paint = new SKPaint();
        if (tint is { } colour)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
        canvas.DrawImage(image, SKRect.Create(rect[0], rect[1], rect[2], rect[3]), place,
            new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    /// <summary>
    /// Only the first slash separates the atlas: "arrows/classic/left" is the picture
    /// "classic/left" in the atlas "arrows".
    /// </summary>
    private JsonObject Entry(string name)
    {
        var atlas = name[..name.IndexOf('/')];
        if (!atlases.TryGetValue(atlas, out var loaded))
            atlases[atlas] = loaded = (SKBitmap.Decode(workspace.Asset($"pictures/{atlas}.png")),
                JsonNode.Parse(File.ReadAllText(workspace.Asset($"pictures/{atlas}.json")))!["pictures"]!.AsObject());
        return loaded.Index[name[(atlas.Length + 1)..]]!.AsObject();
    }

    private static SKPoint Pair(JsonNode pair) => new((float)pair[0]!, (float)pair[1]!);
}
