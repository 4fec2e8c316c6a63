using System.Diagnostics;
using ArrowDuel.Engine;
using ArrowDuel.Engine.Headless;
using ArrowDuel.Game;
using ArrowDuel.Layouts;
using ArrowDuel.Services;

namespace ArrowDuel.Bench;

/// <summary>What the shipped game costs on the headless host, in this process, on the repository's assets.</summary>
internal sealed class HeadlessFigures(string assets, string folder)
{
    private const string PlayedRecord = """{"firstPlay":true}""";
    private const int Rounds = 200;

    /// <summary>The round after which the counts are taken as the base that later rounds must not outgrow.</summary>
    private const int WarmRounds = 20;

    /// <summary>How long, in game time, the splash and the loading bar take before the home screen takes input.</summary>
    public Measure<double> LoadingSeconds { get; private set; }

    /// <summary>How many seconds of a battle pass for each second of real time, as the host runs it.</summary>
    public Measure<double> BattleSpeed { get; private set; }

    /// <summary>The same, with every frame drawn, as in a window.</summary>
    public Measure<double> DrawnBattleSpeed { get; private set; }

    public Measure<(Counts Warm, Counts Last)> Rounds200 { get; private set; }

    /// <summary>
    /// Of the frames of a drawn battle with no deal or press, how many allocate at all, out of how many, and the most
    /// that one allocates. The player presses nothing; left out are the frames in which a turn changes hands, a deal,
    /// and those in which the bot presses.
    /// </summary>
    public Measure<(int Allocating, int Frames, long MostBytes)> QuietFrames { get; private set; }

    public void Measure()
    {
        LoadingSeconds = Measure<double>.Try(() =>
        {
            using var host = Start(PlayedRecord, "loading");
            return host.RunUntil(() => IsHome(host), limit: 60);
        });
        BattleSpeed = Measure<double>.Try(() => MeasureBattle(drawn: false));
        DrawnBattleSpeed = Measure<double>.Try(() => MeasureBattle(drawn: true));
        QuietFrames = Measure<(int, int, long)>.Try(MeasureQuietFrames);
        Rounds200 = Measure<(Counts, Counts)>.Try(PlayRounds);
    }

    /// <summary>The first battle of a new install, which nobody plays, from its countdown to its result.</summary>
    private double MeasureBattle(bool drawn)
    {
        using var host = Start(record: null, drawn ? "drawn-battle" : "battle");
        host.DrawsEveryFrame = drawn;
        host.RunUntil(() => host.ReachableButtons().Exists(button => button.Owner.Name == "TapToPlay"), limit: 60);
        host.Tap("TapToPlay");
        var clock = Stopwatch.StartNew();
        var seconds = host.RunUntil(IsOver, limit: 1200);
        return seconds / clock.Elapsed.TotalSeconds;
    }

    private (int, int, long) MeasureQuietFrames()
    {
        using var host = Start(record: null, "quiet-battle");
        host.DrawsEveryFrame = true;
        host.RunUntil(() => host.ReachableButtons().Exists(button => button.Owner.Name == "TapToPlay"), limit: 60);
        host.Tap("TapToPlay");
        host.RunUntil(() => GameManager.Current?.CheckState(GameStates.Play) ?? false, limit: 60);
        var (allocating, frames, most) = (0, 0, 0L);
        var turn = Turn();
        for (var limit = 0; !IsOver() && limit < 60 * 1200; limit++)
        {
            var (before, heard) = (GC.GetAllocatedBytesForCurrentThread(), host.Audio.Sounds.Count);
            host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var dealt = Turn() != turn;
            turn = Turn();
            // Every press sounds: its arrow, or "wrong" for a wrong one.
            if (dealt || IsOver() || host.Audio.Sounds.Count != heard)
                continue;
            frames++;
            allocating += bytes > 0 ? 1 : 0;
            most = Math.Max(most, bytes);
        }
        return (allocating, frames, most);

        static (bool, bool) Turn() => (LevelManager.Instance.isPlayerTurn, LevelManager.Instance.isInitLastCombo);
    }

    private (Counts, Counts) PlayRounds()
    {
        using var host = Start(PlayedRecord, "rounds");
        host.RunUntil(() => IsHome(host), limit: 60);
        var warm = default(Counts);
        for (var round = 1; round <= Rounds; round++)
        {
            host.Tap("Play");
            host.RunUntil(() => Named(host, "Next"), limit: 10);
            host.Press(Key.Enter);
            host.RunUntil(IsOver, limit: 1200);
            host.RunUntil(() => Named(host, "Home"), limit: 30);
            host.Tap("Home");
            host.RunUntil(() => IsHome(host), limit: 60);
            host.ClearRecords();
            if (round == WarmRounds)
                warm = Counts.Of(host);
        }
        return (warm, Counts.Of(host));
    }

    private static bool IsOver() =>
        GameManager.Current is { } game && (game.CheckState(GameStates.Win) || game.CheckState(GameStates.Lose));

    private static bool IsHome(HeadlessHost host) =>
        GameManager.Current is { } game && game.CheckState(GameStates.Home) && Named(host, "Settings") && !Named(host, "Close");

    private static bool Named(HeadlessHost host, string name) =>
        host.ReachableButtons().Exists(button => button.Owner.Name == name);

    /// <summary>A host on a data folder of its own, with the local services, that has started the game as the window does.</summary>
    private HeadlessHost Start(string? record, string name)
    {
        var data = Path.Combine(folder, $"headless-{name}");
        if (Directory.Exists(data))
            Directory.Delete(data, recursive: true);
        var host = new HeadlessHost(assets, Directory.CreateDirectory(data).FullName, seed: 1);
        if (record is not null)
            Preferences.Set(nameof(UserData), record);
        _ = QELM.QELM_Data.Shared;
        LocalServices.Install();
        Experience.Game.Start();
        _ = QELM.AdBridge.Instant;
        _ = QELM.FireBaseBridge.Instant;
        return host;
    }
}

/// <summary>What a long session must not accumulate.</summary>
internal readonly record struct Counts(int Objects, int Textures, int Sounds, int Threads, long HeapBytes)
{
    public static Counts Of(HeadlessHost host)
    {
        var drawn = host.Draw();
        var textures = new HashSet<Texture>();
        foreach (var batch in drawn.Batches)
            textures.Add(batch.Texture);
        using var process = Process.GetCurrentProcess();
        return new Counts(
            Scenes.All.Sum(scene => scene.Roots.Sum(Count)),
            textures.Count,
            host.Audio.Streams.Count(stream => !stream.IsClosed) + Scenes.FindAllActive<AudioSource>().Count,
            process.Threads.Count,
            GC.GetTotalMemory(forceFullCollection: true));
    }

    private static int Count(SceneObject node) => 1 + node.Children.Sum(Count);
}
