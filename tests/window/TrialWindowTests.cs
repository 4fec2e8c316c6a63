/*
 * Starts the built executable on the trial scene, works it through X input, signals and window
 * changes, and judges it by screen pixels, the frame trace, the log, the sound recording and the
 * saved preferences. Input arrives asynchronously, so a test waits for its effect, a pixel or a
 * traced input, before it relies on it. Preferences and sound are read after the exit, except
 * where saving on loss of focus is the point.
 */
using System.Runtime.InteropServices;

using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>The real window, on the trial screen: a button that recolours the backdrop, sounds, and counts.</summary>
public sealed class TrialWindowTests
{
    private const uint Blue = 0x1E3A8A;
    private const uint Red = 0xB91C1C;
    private static readonly string[] Trial = ["--scene", "trial"];

    /// <summary>
    /// xUnit builds a new instance for each test, so this check can skip a test before its body
    /// starts a game.
    /// </summary>
    public TrialWindowTests() => GameWindow.RequireDisplay();

    [Fact]
    public void AClickChangesThePictureSoundsAndIsSavedAfterSigterm()
    {
        using var game = GameWindow.Start(Trial);
        Assert.Equal(Blue, game.PixelAt(540, 300));

        game.ClickButton("Press");
        game.WaitUntil(() => game.PixelAt(540, 300) == Red);
        // Gives the sound thirty frames to play into the recording before the game is told to
        // quit.
        game.WaitFrames(30);
        game.Signal(PosixSignal.SIGTERM);

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(("1", "done"), (game.Preferences()["trial.presses"], game.Preferences()["trial.quit"]));
        var sound = game.Recording();
        Assert.True(sound.Peak > 0.1f, $"The loudest sample is only {sound.Peak}.");
        Assert.InRange(sound.LoudSeconds(0.01f), 0.02f, 1.5f);
        Assert.Equal("", game.StandardError);
    }

    /// <summary>
    /// "close" goes through the window's close request; the others are parsed as PosixSignal names,
    /// and Signal throws for any but these three.
    /// </summary>
    public static TheoryData<string> Endings => ["close", "SIGTERM", "SIGINT", "SIGHUP"];

    [Theory]
    [MemberData(nameof(Endings))]
    public void EveryWayOfQuittingRunsTheQuitStepsAndSaves(string ending)
    {
        using var game = GameWindow.Start(Trial);
        game.Press("space");
        game.WaitUntil(() => game.Inputs().Contains("KeyUp Space"));
        game.WaitFrames();
        if (ending == "close")
            game.Close();
        else
            game.Signal(Enum.Parse<PosixSignal>(ending));

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(
            new Dictionary<string, string> { ["trial.presses"] = "1", ["trial.quit"] = "done" }, game.Preferences());
        Assert.Contains("Quitting.", game.Log, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "preferences.json.new")));
    }

    [Fact]
    public void QuickClicksAndKeysAllCountInTheirOrder()
    {
        using var game = GameWindow.Start(Trial);
        game.ClickButton("Press", times: 6);
        game.Press("space", "space", "space");
        game.WaitUntil(() => game.Inputs().Count(input => input == "KeyUp Space") == 3);
        game.WaitFrames();

        var clicks = Enumerable.Repeat<string[]>(["PointerDown", "PointerUp"], 6).SelectMany(pair => pair);
        var keys = Enumerable.Repeat<string[]>(["KeyDown Space", "KeyUp Space"], 3).SelectMany(pair => pair);
        // ClickButton moves the pointer and Press focuses the window, which can add entries of
        // their own, so those are dropped before the order is compared.
        Assert.Equal([.. clicks, .. keys], game.Inputs().Where(input => input is not ("PointerMove" or "FocusGained")));
        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("9", game.Preferences()["trial.presses"]);
    }

    [Fact]
    public void AHeldKeyPressesOnce()
    {
        using var game = GameWindow.Start(Trial);
        game.Hold("space", TimeSpan.FromSeconds(1));
        game.WaitUntil(() => game.Inputs().Contains("KeyUp Space"));
        game.WaitFrames();
        Assert.Equal(Red, game.PixelAt(540, 300));
        Assert.Equal(["KeyDown Space", "KeyUp Space"], game.Inputs().Where(input => input.StartsWith("Key")));
    }

    [Fact]
    public void OutOfFocusItPausesSlowsDownAndHasSaved()
    {
        using var game = GameWindow.Start(Trial);
        game.ClickButton("Press");
        game.WaitUntil(() => game.PixelAt(540, 300) == Red);
        // This is the median of nine frame lengths, so one slow frame doesn't upset the range.
        Assert.InRange(game.TypicalFrameMilliseconds(), 10, 40);

        game.Unfocus();
        game.WaitUntil(() => game.Inputs().Contains("FocusLost"));
        // Read while the game still runs, straight after the traced FocusLost, so the save can't
        // have come from quitting.
        Assert.Equal("1", game.Preferences()["trial.presses"]);
        Assert.InRange(game.TypicalFrameMilliseconds(), 50, 100);

        game.Focus();
        game.WaitUntil(() => game.Inputs().Contains("FocusGained"));
        Assert.InRange(game.TypicalFrameMilliseconds(), 10, 40);
    }

    [Fact]
    public void AResizedWindowLetterboxesTheScreenAndItsButtonStillWorks()
    {
        using var game = GameWindow.Start(Trial);
        game.Resize(900, 600);
        // A design of 1080 by 1920 fits 900 by 600 at a scale of min(900/1080, 600/1920) = 0.3125.
        // The picture is then 337.5 wide and starts at 281.25, so x = 20 of the window lies in the
        // black left bar, while PixelAt maps its design point into the picture.
        Assert.Equal((0u, Blue), (game.WindowPixelAt(20, 300), game.PixelAt(540, 300)));

        game.ClickButton("Press");
        game.WaitUntil(() => game.PixelAt(540, 300) == Red);
        Assert.Equal(0xFFFFFFu, game.PixelAt(540 - 280, 960 - 100));
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderSaysSoAndLeavesButOneKilledLeavesNoLock()
    {
        using var data = new TempFolder();
        var shared = new Launch(DataFolder: data.Path);
        // The data folder belongs to the test, so disposing the first game leaves its contents in
        // place for the third, whose start would throw if it refused to run.
        using (var first = GameWindow.Start(Trial, shared))
        {
            using var second = GameWindow.Run(Trial, shared);
            Assert.Equal(1, second.WaitForExit());
            Assert.Equal(
                $"ArrowDuel: Another copy is already running on the data folder {data.Path}.",
                second.StandardError.TrimEnd());
            // Throws if the first copy ended when the second was refused.
            first.WaitFrames();
        }

        // Disposal killed the first outright, as a crash would.
        using var third = GameWindow.Start(Trial, shared);
        third.WaitFrames();
    }

    [Fact]
    public void WithNoSoundDeviceOneWarningAndTheGamePlaysOn()
    {
        using var game = GameWindow.Start(Trial, new Launch(HasSound: false));
        game.ClickButton("Press");
        game.WaitUntil(() => game.PixelAt(540, 300) == Red);
        game.Signal(PosixSignal.SIGTERM);

        Assert.Equal(0, game.WaitForExit());
        var warnings = game.Log.Split('\n').Where(line => line.Contains(" Warning ", StringComparison.Ordinal));
        // Assert.Single fails on a repeated warning as well as on none; EndsWith leaves the start
        // of the log line open.
        Assert.EndsWith(" Warning There is no sound device, so the game plays in silence.", Assert.Single(warnings));
        Assert.Equal("", game.StandardError);
    }
}
