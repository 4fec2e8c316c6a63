using System.Runtime.InteropServices;

using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>
/// The real window on the game's first launch: a duel under its "TAP TO PLAY" overlay, which a tap, Space or Enter
/// lifts for the countdown, after which Escape pauses and resumes.
/// </summary>
public sealed class GameWindowTests
{
    /// <summary>A point of the left arrow's button, veiled by the overlay and white once it lifts.</summary>
    private const float ArrowX = 150, ArrowY = 1650;

    private const uint White = 0xFFFFFF;

    /// <summary>What the player record holds once the first duel's overlay has been lifted.</summary>
    private const string Tapped = "\"firstPlay\":true";

    public GameWindowTests() => GameWindow.RequireDisplay();

    [Fact]
    public void AClickChangesThePictureSoundsAndIsSavedAfterSigterm()
    {
        using var game = StartAtTheFirstDuel();
        Assert.NotEqual(White, game.PixelAt(ArrowX, ArrowY));

        game.ClickButton("TapToPlay");
        game.WaitUntil(() => game.PixelAt(ArrowX, ArrowY) == White);
        WaitForTheSong(game);
        game.WaitFrames(30);
        game.Signal(PosixSignal.SIGTERM);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(Tapped, game.Preferences()["UserData"], StringComparison.Ordinal);
        var sound = game.Recording();
        Assert.True(sound.Peak > 0.1f, $"The loudest sample is only {sound.Peak}.");
        Assert.True(sound.LoudSeconds(0.01f) > 2, $"The countdown and the song last only {sound.LoudSeconds(0.01f)} s.");
        Assert.Equal("", game.StandardError);
    }

    public static TheoryData<string> Endings => ["close", "SIGTERM", "SIGINT", "SIGHUP"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void EveryWayOfQuittingRunsTheQuitStepsAndSaves(string ending)
    {
        using var game = StartAtTheFirstDuel();
        game.Press("space");
        game.WaitUntil(() => game.Inputs().Contains("KeyUp Space"));
        game.WaitUntil(() => game.PixelAt(ArrowX, ArrowY) == White);

        // The player record reaches the disk only when the game is paused or quits.
        Assert.False(game.Preferences().ContainsKey("UserData"));
        if (ending == "close")
            game.Close();
        else
            game.Signal(Enum.Parse<PosixSignal>(ending));

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(Tapped, game.Preferences()["UserData"], StringComparison.Ordinal);
        Assert.Contains("Quitting.", game.Log, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "preferences.json.new")));
    }

    [Fact]
    public void QuickClicksAndKeysAllCountInTheirOrder()
    {
        using var game = StartAtTheFirstDuel();
        game.ClickButton("TapToPlay", times: 6);
        WaitForTheSong(game);

        // Each Escape pauses or resumes, so one lost on the way would leave the duel running.
        game.Press("Escape", "Escape", "Escape");
        game.WaitUntil(() => game.Inputs().Count(input => input == "KeyUp Escape") == 3);
        game.WaitFrames();

        var clicks = Enumerable.Repeat<string[]>(["PointerDown", "PointerUp"], 6).SelectMany(pair => pair);
        var keys = Enumerable.Repeat<string[]>(["KeyDown Escape", "KeyUp Escape"], 3).SelectMany(pair => pair);
        Assert.Equal([.. clicks, .. keys], game.Inputs().Where(input => input is not ("PointerMove" or "FocusGained")));
        Assert.True(game.ShowsButton("Continue"), "Three presses of Escape should leave the duel paused.");

        game.Press("Escape");
        game.WaitUntil(() => game.Inputs().Count(input => input == "KeyUp Escape") == 4);
        game.WaitFrames();
        Assert.False(game.ShowsButton("Continue"), "A fourth press of Escape should resume the duel.");
    }

    [Fact]
    public void AHeldKeyPressesOnce()
    {
        using var game = StartAtTheFirstDuel();
        game.ClickButton("TapToPlay");
        WaitForTheSong(game);

        game.Hold("Escape", TimeSpan.FromSeconds(1));
        game.WaitUntil(() => game.Inputs().Contains("KeyUp Escape"));
        game.WaitFrames();
        Assert.True(game.ShowsButton("Continue"), "The held Escape should have paused the duel once.");
        Assert.Equal(["KeyDown Escape", "KeyUp Escape"], game.Inputs().Where(input => input.StartsWith("Key")));
    }

    [Fact]
    public void OutOfFocusItPausesSlowsDownAndHasSaved()
    {
        using var game = StartAtTheFirstDuel();
        game.ClickButton("TapToPlay");
        game.WaitUntil(() => game.PixelAt(ArrowX, ArrowY) == White);
        Assert.InRange(game.TypicalFrameMilliseconds(), 10, 40);

        game.Unfocus();
        game.WaitUntil(() => game.Inputs().Contains("FocusLost"));
        Assert.Contains(Tapped, game.Preferences()["UserData"], StringComparison.Ordinal);
        Assert.InRange(game.TypicalFrameMilliseconds(), 50, 100);

        game.Focus();
        game.WaitUntil(() => game.Inputs().Contains("FocusGained"));
        Assert.InRange(game.TypicalFrameMilliseconds(), 10, 40);
    }

    /// <summary>
    /// The window opens black and its first picture fills it: none is drawn at the size the window had before it
    /// took the game's, which once showed the splash squeezed into its upper half for a frame.
    /// </summary>
    [Fact]
    public void TheFirstPictureFillsTheWindow()
    {
        var (game, pictures) = GameWindow.StartCapturing();
        using (game)
        {
            var drawn = pictures.FindAll(picture => picture.At(picture.Width / 2, picture.Height / 8) != 0);
            Assert.NotEmpty(drawn);
            Assert.All(drawn, picture => Assert.NotEqual(0u, picture.At(picture.Width / 2, picture.Height * 7 / 8)));
        }
    }

    [Fact]
    public void AResizedWindowLetterboxesTheScreenAndItsButtonsStillWork()
    {
        using var game = StartAtTheFirstDuel();
        game.Resize(900, 600);
        Assert.Equal((0u, 0u), (game.WindowPixelAt(20, 300), game.WindowPixelAt(880, 300)));
        game.WaitUntil(() => game.ButtonCentre("TapToPlay") is ( >= 449 and <= 451, >= 299 and <= 301));

        game.ClickButton("TapToPlay");
        game.WaitUntil(() => game.PixelAt(ArrowX, ArrowY) == White);
        WaitForTheSong(game);
        game.ClickButton("Pause");
        game.WaitUntil(() => game.ShowsButton("Continue"));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndLeavesButOneKilledLeavesNoLock()
    {
        using var data = new TempFolder();
        var shared = new Launch(DataFolder: data.Path);
        using (var first = GameWindow.Start([], shared))
        {
            using var second = GameWindow.Run([], shared);
            Assert.Equal(1, second.WaitForExit());
            Assert.Equal(
                $"ArrowDuel: Another copy is already running on the data folder {data.Path}.",
                second.StandardError.TrimEnd());
            first.WaitFrames();
        }

        // Disposal killed the first outright, as a crash would.
        using var third = GameWindow.Start([], shared);
        third.WaitFrames();
    }

    [Fact]
    public void WithNoSoundDeviceOneWarningAndTheGamePlaysOn()
    {
        using var game = StartAtTheFirstDuel(new Launch(HasSound: false));
        game.ClickButton("TapToPlay");
        WaitForTheSong(game);
        game.Signal(PosixSignal.SIGTERM);

        Assert.Equal(0, game.WaitForExit());
        var warnings = game.Log.Split('\n')
            .Where(line => line.Contains(" Warning ", StringComparison.Ordinal))
            .Where(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase));
        Assert.EndsWith(" Warning There is no sound device, so the game plays in silence.", Assert.Single(warnings));
        Assert.Equal("", game.StandardError);
    }

    /// <summary>Starts the game on a data folder of its own and waits for the first duel's overlay.</summary>
    private static GameWindow StartAtTheFirstDuel(Launch? launch = null)
    {
        var game = GameWindow.Start([], launch ?? new Launch());
        try
        {
            game.WaitUntil(() => game.ShowsButton("TapToPlay"));
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Waits for the countdown to end, when the song starts and the pause button shows.</summary>
    private static void WaitForTheSong(GameWindow game) => game.WaitUntil(() => game.ShowsButton("Pause"));
}
