/*
 * Sends bursts of clicks and key presses to a running battle and compares the inputs the game
 * recorded with a list built alongside. The test first lifts the overlay and waits for the pause
 * button, then notes how many inputs there are already, so that only later ones are compared. Each
 * round adds its clicks and then its keys to the expected list in the order they are sent, which
 * lets one comparison at the end find a loss, a repeat or a swap.
 */
using System.Runtime.InteropServices;
using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>The shipped game's battle, fed clicks and key presses faster than its frames come.</summary>
public sealed class QuickInputWindowTests
{
    /// <summary>
    /// 10 rounds of 50 clicks and 50 keys make 1,000 presses, and as each has a down and an up,
    /// 2,000 expected inputs.
    /// </summary>
    private const int Rounds = 10;
    private const int ClicksPerRound = 50;
    private const int KeysPerRound = 50;

    // X names, with the names that the engine gives them.
    private static readonly (string X, string Engine)[] Keys =
        [("Left", "Left"), ("Down", "Down"), ("Up", "Up"), ("Right", "Right"), ("a", "A"), ("s", "S"), ("w", "W"), ("d", "D")];

    public QuickInputWindowTests() => GameWindow.RequireDisplay();

    [Fact]
    public void AThousandQuickClicksAndKeyPressesAllArriveInTheirOrder()
    {
        using var game = GameWindow.Start();
        game.WaitUntil(() => game.ShowsButton("TapToPlay"));
        game.ClickButton("TapToPlay");
        game.WaitUntil(() => game.ShowsButton("Pause"));
        var before = game.Inputs().Count;

        // A fixed seed gives the same points and keys on every run, so a failure can be repeated.
        var random = new Random(9);
        var expected = new List<string>();
        for (var round = 0; round < Rounds; round++)
        {
            // Above the arrow buttons and clear of the pause button, where a click changes no screen.
            game.Click(random.Next(200, 880), random.Next(700, 1200), times: ClicksPerRound);
            expected.AddRange(Enumerable.Repeat<string[]>(["PointerDown", "PointerUp"], ClicksPerRound).SelectMany(pair => pair));

            // ToArray is needed because the keys are read twice, once to send and once to expect.
            // A lazy sequence would draw new random keys the second time, and the lists would
            // differ.
            var keys = Enumerable.Range(0, KeysPerRound).Select(_ => Keys[random.Next(Keys.Length)]).ToArray();
            game.Press([.. keys.Select(key => key.X)]);
            expected.AddRange(keys.SelectMany(key => new[] { $"KeyDown {key.Engine}", $"KeyUp {key.Engine}" }));
        }

        // Reads the inputs afresh on each call. Pointer moves and focus changes are left out
        // because their number isn't fixed by what the test sends.
        List<string> Arrived() =>
            [.. game.Inputs().Skip(before).Where(input => input is not ("PointerMove" or "FocusGained" or "FocusLost"))];
        // With >= an extra input ends the wait and fails in the comparison, instead of running
        // into a timeout. The frames after it give late extras time to show up.
        game.WaitUntil(() => Arrived().Count >= expected.Count);
        game.WaitFrames();
        Assert.Equal(expected, Arrived());

        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal("", game.StandardError);
    }
}
