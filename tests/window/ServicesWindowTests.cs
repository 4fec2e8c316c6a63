/*
 * Runs the real game on a temporary data folder whose remote_config.json is written before the
 * start, and judges it by its log and exit code. A good file has its value logged; a broken one is
 * logged as a failed fetch, and the game still exits with 0 on SIGTERM. The folder is declared
 * before the game, so disposal ends the process before the folder goes.
 */
using System.Runtime.InteropServices;
using ArrowDuel.Testing.Window;

namespace ArrowDuel.Window.Tests;

/// <summary>The game's services, started by the real executable on a data folder that a person has prepared.</summary>
public sealed class ServicesWindowTests
{
    [Fact]
    public void TheGameFetchesTheRemoteConfigOfItsDataFolderAndLogsWhatItGot()
    {
        GameWindow.RequireDisplay();
        using var data = new TempFolder();
        File.WriteAllText(data.PathOf("remote_config.json"), """{"inter_session": "5"}""");
        using var game = GameWindow.Start([], new Launch(DataFolder: data.Path));

        game.WaitUntil(() => game.Log.Contains("Fetch completed successfully!", StringComparison.Ordinal));
        game.WaitUntil(() => game.Log.Contains("==>Fetch inter_session : 5 ", StringComparison.Ordinal));
        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Unhandled exception in", game.Log, StringComparison.Ordinal);
    }

    [Fact]
    public void ARemoteConfigThatDoesNotParseIsAFailedFetchThatSaysWhere()
    {
        GameWindow.RequireDisplay();
        using var data = new TempFolder();
        // The text is 20 characters long and stops after its comma with no closing brace; the
        // column 20 expected below is that end.
        File.WriteAllText(data.PathOf("remote_config.json"), "{\"inter_session\": 5,");
        using var game = GameWindow.Start([], new Launch(DataFolder: data.Path));

        game.WaitUntil(() => game.Log.Contains("Fetch encountered an error", StringComparison.Ordinal));
        Assert.Contains("remote_config.json: not valid JSON at line 1, column 20.", game.Log, StringComparison.Ordinal);
        game.Signal(PosixSignal.SIGTERM);
        Assert.Equal(0, game.WaitForExit());
    }
}
