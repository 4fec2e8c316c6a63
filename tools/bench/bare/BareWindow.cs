/*
 * Each frame runs through Draw and then EndDraw, which share the start time and the allocation
 * count in two fields. Draw stamps both before any drawing, and EndDraw writes them out once the
 * base class has ended the frame, so a trace line covers the drawing and the presenting.
 * LoadContent must have built the textures before the first Draw. With no trace path the window
 * draws the same scene and records nothing.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace ArrowDuel.Bench.Bare;

/// <summary>
/// The yardstick: a plain window of 540 × 960 that draws a backdrop and 200 moving sprites, as fast as it can. It
/// writes the same frame lines as the game's trace to the file that ARROW_DUEL_TRACE names.
/// </summary>
internal sealed class BareWindow : Game
{
    private const int Width = 540;
    private const int Height = 960;
    private const int SpriteCount = 200;
    private const int SpriteSide = 48;

    private readonly StreamWriter? trace;
    private readonly Vector2[] origins = new Vector2[SpriteCount];
    private SpriteBatch batch = null!;
    private Texture2D backdrop = null!;
    private Texture2D sprite = null!;
    private long start;
    private long allocatedBefore;

    private BareWindow(string? tracePath)
    {
        // FileShare.Read lets another process read the trace while this one is still writing it.
        if (tracePath is not null)
            trace = new StreamWriter(File.Open(tracePath, FileMode.Create, FileAccess.Write, FileShare.Read));
        // The manager registers itself with the game, so no reference is kept, but it must exist
        // before Run. Vertical sync, the fixed time step and the sleep of an unfocused window
        // would each hold the frame rate down, so all three are off.
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = "Bare Window";
        // The fixed seed gives the same layout on each run of the same runtime, which keeps runs
        // comparable.
        var random = new Random(1);
        for (var i = 0; i < SpriteCount; i++)
            origins[i] = new Vector2(random.Next(Width - SpriteSide), random.Next(Height - SpriteSide));
    }

    private static void Main()
    {
        using var window = new BareWindow(Environment.GetEnvironmentVariable("ARROW_DUEL_TRACE"));
        window.Run();
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        backdrop = Filled(Width, Height, (x, y) => new Color(40 + (y * 60 / Height), 20, 80 + (x * 60 / Width)));
        sprite = Filled(SpriteSide, SpriteSide, (x, y) =>
        {
            // The limit is 48 * 48 / 4 = 576, the square of a radius of 24. A corner at (-24, -24)
            // gives 1152 and stays transparent.
            var (dx, dy) = (x - (SpriteSide / 2), y - (SpriteSide / 2));
            return (dx * dx) + (dy * dy) < SpriteSide * SpriteSide / 4 ? new Color(250, 200, 60) : Color.Transparent;
        });
    }

    protected override void Draw(GameTime gameTime)
    {
        (start, allocatedBefore) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var seconds = (float)gameTime.TotalGameTime.TotalSeconds;
        GraphicsDevice.Clear(Color.Black);
        batch.Begin(blendState: BlendState.AlphaBlend);
        batch.Draw(backdrop, Vector2.Zero, Color.White);
        for (var i = 0; i < SpriteCount; i++)
        {
            var phase = seconds + i;
            var wobble = new Vector2(MathF.Cos(phase) * 20, MathF.Sin(phase * 1.3f) * 20);
            batch.Draw(sprite, origins[i] + wobble, Color.White);
        }
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (trace is null)
            return;
        // Read before the line is formatted, so the trace's own allocations stay out of the
        // figure. The next Draw takes a new baseline after them.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        trace.WriteLine($"frame\t{start}\t{Stopwatch.GetTimestamp()}\t{allocated}");
        // Flushing per frame lets a reader see finished lines while the window runs.
        trace.Flush();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // The fields are still null if the window is disposed before LoadContent, hence the
            // null checks.
            trace?.Dispose();
            batch?.Dispose();
            backdrop?.Dispose();
            sprite?.Dispose();
        }
        base.Dispose(disposing);
    }

    private Texture2D Filled(int width, int height, Func<int, int, Color> colourAt)
    {
        // Row by row, as SetData expects: pixel (x, y) sits at y * width + x.
        var pixels = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[(y * width) + x] = colourAt(x, y);
        }
        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
