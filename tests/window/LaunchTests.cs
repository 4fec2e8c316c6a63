/*
 * Runs the executable with HasDisplay off and checks how it ends: its exit code, its standard
 * error and output, and its log. Refused starts must exit with 1 and a single line that gives the
 * reason, while --help must exit with 0 and leave standard error empty. Each test uses
 * GameWindow.Run and then waits for the exit before it reads any output, so the text it checks is
 * complete.
 */
using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>The executable's command line, and the faults that keep it from starting. These need no display.</summary>
public sealed class LaunchTests
{
    /// <summary>The command line, what DISPLAY names, and how the one line on standard error begins.</summary>
    public static TheoryData<string[], string?, string> Refusals => new()
    {
        { ["--scene", "trial"], null, "There is no display to open a window on" },
        { ["--scene", "trial"], ":999", "There is no display to open a window on" },
        { ["--fast"], null, "Unknown option \"--fast\"; --help lists the options." },
        { ["--scene", "moon"], null, "--scene takes game|sdk-demo|kit-demo, not \"moon\"." },
        { ["--seed"], null, "--seed needs a value." },
        { ["--seed", "12345678901"], null, "--seed takes a whole number of 32 bits, not \"12345678901\"." },
    };

    /// <summary>
    /// The two "trial" rows get as far as the display check, which shows that the scene name itself
    /// is accepted. 12345678901 is refused because it is above 4,294,967,295, the largest value
    /// that 32 bits hold.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABadStartSaysWhyOnOneLineAndFailsUnseen(string[] args, string? display, string reason)
    {
        using var game = GameWindow.Run(args, new Launch(HasDisplay: false, AbsentDisplay: display));

        Assert.Equal(1, game.WaitForExit());
        // Single fails on a second line, such as a stack trace, and StartsWith leaves the rest of
        // the line free, for instance for details about the display.
        Assert.StartsWith($"ArrowDuel: {reason}", Assert.Single(Lines(game.StandardError)));
        Assert.DoesNotContain("Starting", game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnwritableDataFolderIsRefused()
    {
        using var blocked = new TempFolder();
        // The parent of this path is an ordinary file, so no folder can be made there whatever
        // rights the tests run with. Taking away write permission instead wouldn't stop a
        // privileged user.
        var underAFile = Path.Combine(blocked.PathOf("file"), "data");
        File.WriteAllText(blocked.PathOf("file"), "");
        using var game = GameWindow.Run([], new Launch(HasDisplay: false, DataFolder: underAFile));

        Assert.Equal(1, game.WaitForExit());
        Assert.StartsWith(
            $"ArrowDuel: The data folder {underAFile} can't be written", Assert.Single(Lines(game.StandardError)));
    }

    [Fact]
    public void HelpNeedsNoDisplayAndKeepsTheTrialToItself()
    {
        using var game = GameWindow.Run(["--help"], new Launch(HasDisplay: false, HasDataFolderOption: false));

        Assert.Equal(0, game.WaitForExit());
        Assert.StartsWith(
            "Usage: ArrowDuel [--data-dir DIR] [--scene game|sdk-demo|kit-demo] [--seed N]", game.StandardOutput);
        // The command line accepts "trial" as a scene, but the help must not mention it.
        Assert.DoesNotContain("trial", game.StandardOutput, StringComparison.Ordinal);
        Assert.Equal("", game.StandardError);
    }

    /// <summary>
    /// Dropping empty entries keeps the final newline from counting as a line: "a\n" gives one
    /// entry, not two.
    /// </summary>
    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
