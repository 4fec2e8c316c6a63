using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace ArrowDuel.Desktop;

/// <summary>
/// The window and its loop. MonoGame pumps the events, which the <see cref="InputWatch"/> sends on; then
/// <see cref="Draw"/> runs the application's whole frame, and <see cref="EndDraw"/> shows it and sleeps.
/// </summary>
internal sealed class MainWindow : Xna.Game
{
    private const int UnfocusedFrameRate = 15;
    private const int SmallestSide = 160;

    private readonly Vector2 designSize;
    private readonly QuitSignals signals;
    private readonly FrameTrace? trace = FrameTrace.FromEnvironment();
    private readonly bool isPaced = Environment.GetEnvironmentVariable("ARROW_DUEL_UNPACED") is null;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly FramePacer pacer = new();
    private readonly DrawList drawing = new();
    private TextureStore textures = null!;
    private FrameRenderer renderer = null!;
    private Application application = null!;
    private (int SyncInterval, bool KeepsAwake)? grantedWishes;

    /// <exception cref="LaunchException">The display can't draw with OpenGL.</exception>
    public MainWindow(Vector2 designSize, Vector2 size, QuitSignals signals)
    {
        (this.designSize, this.signals) = (designSize, signals);
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Arrow Duel";
        Window.AllowUserResizing = true;
        CreateDevice(size);
        Sdl.SetWindowMinimumSize(Window.Handle, SmallestSide, SmallestSide);
    }

    private Letterbox Letterbox => Letterbox.Fit(
        designSize,
        GraphicsDevice.PresentationParameters.BackBufferWidth,
        GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Runs an application's frames until the window is closed or a signal asks to quit.</summary>
    public void Show(Application shown, TextureStore pictures)
    {
        (application, textures) = (shown, pictures);
        renderer = new FrameRenderer(GraphicsDevice, textures);
        using (var icon = Png.Read(Assets.PathOf("icon.png")))
            Sdl.SetWindowIcon(Window.Handle, icon.Pixels, icon.Width);
        using var input = new InputWatch(() => Letterbox, Send);
        // The window took its size after the device was made; one black picture shown first lets the drawing surface
        // catch up, so the first frame isn't drawn at the old size and squeezed into part of the window.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (signals.Received)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        trace?.BeginFrame();
        var letterbox = Letterbox;
        Display.Current.Size = letterbox.Size;
        GrantWishes(Display.Current);
        application.Frame(pacer.Begin(clock.Elapsed.TotalSeconds), drawing);
        if (Time.FrameCount > 1)
            textures.UploadAhead(GraphicsDevice);
        renderer.Draw(drawing, letterbox);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        trace?.EndFrame(drawing, Letterbox);
        var rest = pacer.End(clock.Elapsed.TotalSeconds);
        if (rest > 0)
            Thread.Sleep(TimeSpan.FromSeconds(rest));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            trace?.Dispose();
        base.Dispose(disposing);
    }

    private void CreateDevice(Vector2 size)
    {
        Xna.IGraphicsDeviceManager graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.Depth24,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        try
        {
            graphics.CreateDevice();
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            throw new LaunchException($"The display can't draw with OpenGL: {error.GetBaseException().Message}");
        }
    }

    private void Send(InputEvent input)
    {
        application.Send(input);
        trace?.Record(input);
    }

    private void GrantWishes(Display display)
    {
        var frameRate = application.HasFocus ? display.WishedFrameRate : UnfocusedFrameRate;
        pacer.Period = isPaced && frameRate > 0 ? 1.0 / frameRate : 0;

        var wishes = (SyncInterval: isPaced ? display.WishedSyncInterval : 0, display.KeepsAwake);
        if (grantedWishes == wishes)
            return;

        grantedWishes = wishes;
        Sdl.SetSwapInterval(wishes.SyncInterval);
        if (wishes.KeepsAwake)
            Sdl.DisableScreenSaver();
        else
            Sdl.EnableScreenSaver();
    }
}
