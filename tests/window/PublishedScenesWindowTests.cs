/*
 * Tests the published build: one test inspects its files, and three each play a scene in a real
 * window. The class fixture is shared by all of them, so the slow dotnet publish runs once, when a
 * test first reads published.Folder or published.Executable. The scene tests go through Start,
 * which points the launch at the published executable, then send input, and finish with
 * AssertDrawn and Quit. AssertDrawn has to come before Quit, since it captures the running window.
 */
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using System.Text.Json;
using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>
/// The published folder, started away from the tree and from a working folder of its own, as a player who has copied
/// it would start it: each of its three scenes through a few seconds of ordinary use in the real window.
/// </summary>
public sealed class PublishedScenesWindowTests(PublishedGame published) : IClassFixture<PublishedGame>
{
    private const string Crash = "Unhandled exception in";

    [Fact]
    public void ThePublishedFolderCarriesItsOwnRuntimeAndPrecompiledCode()
    {
        // No window is opened here, but the check comes before the first use of published.Folder,
        // which would start the publish.
        GameWindow.RequireDisplay();
        var settingsPath = Path.Combine(published.Folder, "ArrowDuel.runtimeconfig.json");
        using var settings = JsonDocument.Parse(File.ReadAllText(settingsPath));
        // A self-contained build lists its runtime under "includedFrameworks"; one that relies on
        // an installed .NET names it under "framework" or "frameworks" instead.
        Assert.True(
            settings.RootElement.GetProperty("runtimeOptions").TryGetProperty("includedFrameworks", out _),
            "The folder needs an installed .NET to run.");

        foreach (var assembly in new[] { "ArrowDuel.dll", "ArrowDuel.Engine.dll", "ArrowDuel.Game.dll" })
        {
            using var reader = new PEReader(File.OpenRead(Path.Combine(published.Folder, assembly)));
            // ReadyToRun code is found through this directory of the CLR header. An assembly that
            // holds only IL leaves its size at 0.
            var precompiled = reader.PEHeaders.CorHeader!.ManagedNativeHeaderDirectory.Size > 0;
            Assert.True(precompiled, $"{assembly} isn't precompiled.");
        }
        Assert.True(File.Exists(Path.Combine(published.Folder, "assets", "icon.png")));
    }

    [Fact]
    public void TheGameTapsToPlayAndTakesArrows()
    {
        using var game = Start(["--scene", "game"], new Launch());

        game.WaitUntil(() => game.ShowsButton("TapToPlay"));
        game.ClickButton("TapToPlay");
        game.WaitUntil(() => game.ShowsButton("Pause"));
        foreach (var arrow in new[] { "Left", "Down", "Up", "Right", "a", "s", "w", "d" })
        {
            game.Press(arrow);
            // Spreads the eight presses over about two seconds of the battle, rather than sending
            // them all within a frame or two.
            Thread.Sleep(250);
        }
        game.WaitFrames(10);

        AssertDrawn(game);
        Assert.Contains("KeyDown Left", game.Inputs());
        Quit(game);
    }

    [Fact]
    public void TheSdkDemoShowsAndHidesItsAds()
    {
        using var game = Start(["--scene", "sdk-demo"], new Launch());

        game.WaitUntil(() => game.ShowsButton("ShowBanner"));
        // These are the buttons' exact names in the scene, odd spelling and case included. They
        // are clicked in this order so that ads are shown before they are hidden.
        foreach (var button in new[] { "ShowBanner", "ShowMrecs", "ShowNative", "HideMreacs", "hidebanner" })
        {
            game.ClickButton(button);
            game.WaitFrames(20);
        }

        AssertDrawn(game);
        // Five buttons with one click each give five PointerDown inputs, so a lost or doubled
        // click fails here.
        Assert.Equal(5, game.Inputs().Count(input => input.StartsWith("PointerDown", StringComparison.Ordinal)));
        Quit(game);
    }

    [Fact]
    public void TheKitDemoWalksAndJumps()
    {
        using var game = Start(["--scene", "kit-demo"], new Launch(DesignWidth: 1920, DesignHeight: 1080));

        game.WaitFrames(30);
        game.Hold("w", 40);
        game.Press("space");
        game.Hold("d", 20);
        game.Press("space");
        game.Hold("a", 20);
        game.WaitFrames(30);

        AssertDrawn(game);
        Assert.Contains("KeyDown Space", game.Inputs());
        Quit(game);
    }

    /// <summary>
    /// The fixed seed is added to each scene's arguments so that runs are alike. Reading
    /// published.Executable may publish first, which can take minutes.
    /// </summary>
    private GameWindow Start(string[] args, Launch launch)
    {
        GameWindow.RequireDisplay();
        return GameWindow.Start(args.Append("--seed").Append("1"), launch with { Executable = published.Executable });
    }

    /// <summary>A window that draws shows many colours, where one that doesn't shows the screen's black.</summary>
    private static void AssertDrawn(GameWindow game)
    {
        // Samples every third pixel both ways, a ninth of the screen, which is plenty to tell a
        // picture from a blank. The limit of 100 distinct colours also rules out a plain fill or a
        // few flat shapes.
        var screen = game.Capture();
        HashSet<uint> colours = [];
        for (var y = 0; y < screen.Height; y += 3)
        {
            for (var x = 0; x < screen.Width; x += 3)
                colours.Add(screen.At(x, y));
        }
        Assert.True(colours.Count > 100, $"The screen shows only {colours.Count} colours.");
    }

    /// <summary>
    /// Waits for the exit before reading the log, so that an exception thrown during shutdown is
    /// caught as well as one during play.
    /// </summary>
    private static void Quit(GameWindow game)
    {
        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(Crash, game.Log, StringComparison.Ordinal);
        Assert.DoesNotContain(Crash, game.StandardError, StringComparison.Ordinal);
    }
}
