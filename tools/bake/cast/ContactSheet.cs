/*
 * Draws review pages as PNG files into one folder. Write reads the rig, the moves and the cast,
 * narrows clips and characters to the names asked for, and has Page draw a grid for each clip and
 * each character in parallel. These threads share one skeleton, while every row poses a puppet of
 * its own. Only an unnarrowed run goes on to the silhouettes, the mock battles and the atlases,
 * which take the battle pages from Mockup and the atlases from the baked assets.
 */
using ArrowDuel.Bake.Pictures;
using ArrowDuel.Engine;
using SkiaSharp;

namespace ArrowDuel.Bake.Cast;

/// <summary>
/// Pages for looking the content over. Every figure in every clip, posed and drawn as the portraits are, at moments at
/// most <see cref="LongestStep"/> apart: a page per clip with a row per character, and a page per character with a row
/// per clip. Then all figures as flat ink, a battle with each bot (the first also at 405 × 720), and every atlas on
/// the night's ground. Clip names and characters' ids narrow it to the pages of those clips and characters.
/// </summary>
internal static class ContactSheet
{
    private const int Frames = 10;
    private const float LongestStep = 0.18f;
    private const int Cell = 150;
    private const int Label = 150;
    private const float Scale = 0.24f;

    private static readonly SKColor Ground = SKColor.Parse("#2A1850");
    private static readonly SKColor Floor = SKColor.Parse("#4A2A8A");

    public static void Write(Workspace workspace, string folder, IReadOnlyCollection<string> only)
    {
        // A name made of digits alone is a character's id and any other is a clip: "3 WinR" gives
        // the id 3 and the clip WinR.
        var ids = only.Where(name => name.All(char.IsAsciiDigit)).ToHashSet();
        var named = only.Except(ids).ToHashSet();
        Directory.CreateDirectory(folder);
        var skeleton = new Skeleton(
            AnimationRecipes.Read(workspace.Art("animation/cast/rig.json")),
            AnimationRecipes.Read(workspace.Art("animation/cast/moves.json")));
        // Keeps the order of portraits.json, which the battles below rely on: entry 0 is the
        // player and entry n is bot n.
        var cast = AnimationRecipes.Read(workspace.Art("cast/portraits.json"))["characters"].Members
            .Select(member => (member.Name, Skin: member.Value["skin"].Text))
            .Where(member => ids.Count == 0 || ids.Contains(member.Name)).ToList();
        // Unless clips are named, those ending in L are left out; such a clip gets its page only
        // when it is asked for by name.
        var clips = skeleton.ClipNames
            .Where(clip => named.Count == 0 ? !clip.EndsWith('L') : named.Contains(clip)).ToList();

        Parallel.ForEach(clips, clip => Page(
            Path.Combine(folder, $"clip_{clip}.png"), clip,
            [.. cast.Select(member => ($"{member.Name} {member.Skin}", member.Skin, clip))]));
        Parallel.ForEach(cast, member => Page(
            Path.Combine(folder, $"cast_{member.Name}.png"), member.Skin,
            [.. clips.Select(clip => (clip, member.Skin, clip))]));
        // A narrowed run must stop here, since the battles index the full cast by position.
        if (only.Count > 0)
            return;

        Silhouettes(Path.Combine(folder, "silhouettes.png"));
        // One mockup serves all the battles, so an atlas is decoded once and freed after the last
        // of them.
        using (var mockup = new Mockup(workspace, skeleton))
        {
            // Bot n takes entry n - 1, so there must be at least as many patterns as bots.
            string[] backgrounds = ["stars", "notes", "bolts", "hearts", "waves", "checkers", "paws", "space"];
            for (var bot = 1; bot < cast.Count; bot++)
                mockup.Write(Path.Combine(folder, $"battle_{bot}.png"), bot, backgrounds[bot - 1],
                    [cast[bot].Skin, cast[0].Skin]);
        }
        // Reads back the page that the loop has just written, so it has to come after it.
        Shrink(Path.Combine(folder, "battle_1.png"), Path.Combine(folder, "battle_1_small.png"));
        foreach (var atlas in Directory.GetFiles(workspace.Asset("pictures"), "*.png"))
            OnGround(atlas, Path.Combine(folder, $"atlas_{Path.GetFileName(atlas)}"));

        // Every figure as flat ink, held a moment into the clips that show most of it.
        void Silhouettes(string file)
        {
            // The shadow would turn into solid ink too and blur the outline at the feet.
            var bodies = skeleton.Slots.Where(slot => slot.Piece != "shadow").ToList();
            string[] held = ["IdleR", "Left", "Up", "Down", "MissR", "WinR", "LoseR"];
            Raster.Paint(Label + held.Length * Cell, 40 + cast.Count * Cell, canvas =>
            {
                canvas.Clear(SKColors.White);
                // SrcIn keeps the alpha of what was drawn and replaces its colour, so overlapping
                // pieces merge into one shape.
                using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ground, SKBlendMode.SrcIn) };
                for (var row = 0; row < cast.Count; row++)
                    for (var column = 0; column < held.Length; column++)
                    {
                        var puppet = new Puppet(skeleton, skeleton.Skin(cast[row].Skin));
                        puppet.Play(held[column], loop: false, fade: 0);
                        // A clip shorter than 0.36 s is held at its end instead.
                        puppet.Advance(MathF.Min(0.36f, puppet.ClipLength));
                        using var restore = new SKAutoCanvasRestore(canvas);
                        // The filter works on the finished layer when it is restored, so the layer
                        // must be opened before the figure is drawn. Disposing the restore object
                        // closes both the layer and the save beneath it.
                        canvas.SaveLayer(ink);
                        // Puts the feet at the middle of the cell, 20 above its lower edge: for
                        // the first cell, x = 150 + 75 and y = 40 + 150 - 20 = 170.
                        canvas.Translate(Label + column * Cell + Cell / 2, 40 + (row + 1) * Cell - 20);
                        canvas.Scale(Scale);
                        new Sitter(workspace, puppet, bodies).Draw(canvas);
                    }
            }).SavePng(file);
        }

        // The smallest window that the game is laid out to stay legible in.
        static void Shrink(string page, string file)
        {
            using var large = SKBitmap.Decode(page);
            // A full page of 1080 × 1920 shrinks evenly, by 0.375 both ways.
            using var small = large.Resize(new SKImageInfo(405, 720), new SKSamplingOptions(SKCubicResampler.Mitchell));
            using var png = small.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(file, png.ToArray());
        }

        // White pictures are drawn to be tinted, and vanish on a light viewer.
        static void OnGround(string atlas, string file)
        {
            using var page = SKBitmap.Decode(atlas);
            Raster.Paint(page.Width, page.Height, canvas =>
            {
                canvas.Clear(Ground);
                using var image = SKImage.FromBitmap(page);
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }).SavePng(file);
        }

        void Page(string file, string title, IReadOnlyList<(string Label, string Skin, string Clip)> rows)
        {
            var width = Label + Frames * Cell;
            var raster = Raster.Paint(width, 40 + rows.Count * Cell, canvas =>
            {
                canvas.Clear(Ground);
                using var font = new SKFont(SKTypeface.FromFile(workspace.Font), 26);
                using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
                canvas.DrawText(title, 10, 30, SKTextAlign.Left, font, ink);
                font.Size = 20;
                for (var row = 0; row < rows.Count; row++)
                {
                    var (label, skin, clip) = rows[row];
                    var top = 40 + row * Cell;
                    canvas.DrawText(label, 10, top + Cell / 2, SKTextAlign.Left, font, ink);
                    var puppet = new Puppet(skeleton, skeleton.Skin(skin));
                    puppet.Play(clip, loop: false, fade: 0);
                    // Ten frames have nine steps between them. A clip of 0.9 s is shown whole in
                    // steps of 0.1 s; one longer than 9 × 0.18 = 1.62 s is shown only up to that
                    // moment, because the step is capped.
                    var step = MathF.Min(puppet.ClipLength / (Frames - 1), LongestStep);
                    for (var frame = 0; frame < Frames; frame++)
                    {
                        using var floor = new SKPaint { IsAntialias = true, Color = Floor };
                        var left = Label + frame * Cell;
                        // The strip runs from 128 to 132 below the cell's top, so the feet, placed
                        // at 130, stand in its middle.
                        canvas.DrawRect(left + 4, top + Cell - 22, Cell - 8, 4, floor);
                        // The first frame shows the clip's start. Time adds up on the row's one
                        // puppet, so the frames have to be drawn from left to right.
                        if (frame > 0)
                            puppet.Advance(step);
                        // A sitter fixes the places of its pieces when it is built, so each frame
                        // needs a new one, made after the advance.
                        var sitter = new Sitter(workspace, puppet, skeleton.Slots);
                        using var restore = new SKAutoCanvasRestore(canvas);
                        canvas.Translate(left + Cell / 2, top + Cell - 20);
                        canvas.Scale(Scale);
                        sitter.Draw(canvas);
                    }
                }
            });
            raster.SavePng(file);
        }
    }
}
