using System.Diagnostics;
using System.Text.Json;

namespace ArrowDuel.Engine.Tests;

/// <summary>
/// A process that saves its preferences in a loop, killed at random moments: the file it leaves always holds the old
/// record or the new one, never a mix, a part or nothing.
/// </summary>
public sealed class KillTests : IDisposable
{
    private static readonly string Saver = Path.Combine(
        AppContext.BaseDirectory, "..", "..", "ArrowDuel.Saver", new DirectoryInfo(AppContext.BaseDirectory).Name,
        OperatingSystem.IsWindows() ? "ArrowDuel.Saver.exe" : "ArrowDuel.Saver");

    private readonly TempFolder folder = new();

    private string FilePath => folder.PathOf(Preferences.FileName);

    public void Dispose() => folder.Dispose();

    /// <summary>ARROW_DUEL_KILLS sets how many kills; a failure names the seed and the kill.</summary>
    [Fact]
    public void AKillAtAnyMomentLeavesTheOldRecordOrTheNewOne()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("ARROW_DUEL_KILLS"), out var asked) ? asked : 10;
        var seed = Environment.TickCount;
        var random = new Random(seed);
        int? onDisk = null;
        var (midWrite, saves) = (0, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var last = KillWhileSaving(random);
            saves += last;
            midWrite += File.Exists(FilePath + ".new") ? 1 : 0;

            var found = ReadBack() is { } values ? SavedRecord.NumberOf(values) : null;
            int?[] allowed = last == 0 ? [onDisk, 1] : [last, last + 1];
            Assert.True(
                found is not null && allowed.Contains(found),
                $"Seed {seed}, kill {kill}: the file holds {found?.ToString() ?? "no whole record"}, "
                + $"where {string.Join(" or ", allowed)} was expected.");
            onDisk = found;
        }

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{kills} kills over {saves} saves, {midWrite} of them with a draft on disk.");
    }

    /// <summary>Starts the saver, kills it after a random wait once it saves, and returns the last number it saved.</summary>
    private int KillWhileSaving(Random random)
    {
        var start = new ProcessStartInfo(Saver, [Repository.Assets, folder.Path]) { RedirectStandardOutput = true };
        using var saver = Process.Start(start)!;
        var last = 0;
        using var first = new ManualResetEventSlim();
        saver.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out var number))
                last = number;
            first.Set();
        };
        saver.BeginOutputReadLine();
        Assert.True(first.Wait(TimeSpan.FromSeconds(30)), "The saver never saved.");
        Thread.Sleep(random.Next(0, 120));
        saver.Kill();
        saver.WaitForExit();
        return last;
    }

    /// <summary>The file's values, or null where it is missing or doesn't parse.</summary>
    private Dictionary<string, string>? ReadBack()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath));
        }
        catch (Exception error) when (error is JsonException or FileNotFoundException)
        {
            return null;
        }
    }
}
