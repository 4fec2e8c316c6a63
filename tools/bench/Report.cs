/*
 * Turns the medians of the bare window and the game, plus the headless figures, into table rows in
 * the order they are printed. Most rows divide a game figure by a bare one and let Row judge the
 * ratio; the rest test a fixed limit and build their verdict here. A figure that has no value
 * still gets its row, with the reason in the verdict column. Nothing is measured here, so
 * HeadlessFigures.Measure must have run before Rows reads its properties.
 */
namespace ArrowDuel.Bench;

/// <summary>Turns the figures into the table's rows, each beside its target.</summary>
internal static class Report
{
    private const double Mib = 1048576.0;

    public static List<Row> Rows(BareFigures bare, GameFigures game, HeadlessFigures headless)
    {
        var bareLaunch = Quantity.Ms(bare.LaunchMs);
        var bareFrame = Quantity.Ms(bare.MedianFrameMs);
        return
        [
            Against("launch to first frame", game.FirstFrameMs, bareLaunch, 1.5, "≤ 1.5 × bare"),
            HomeRow(game.HomeMs, headless.LoadingSeconds, bareLaunch),
            Against("median frame: battle", game.BattleMs, bareFrame, 2, "≤ 2 × bare median"),
            Against("median frame: scrolling home list", game.HomeScrollMs, bareFrame, 2, "≤ 2 × bare median"),
            Against("median frame: kit scene", game.KitMs, bareFrame, 2, "≤ 2 × bare median"),
            Against("worst frame, countdown to result", game.WorstBattleMs, bareFrame, 5, "≤ 5 × bare median"),
            Against("return home", game.ReturnHomeMs, bareFrame, 30, "≤ 30 × bare median frame"),
            game.BattlePeakBytes.Value is { } peak
                ? Row.Against("peak memory in a battle", Quantity.MiB(peak), Quantity.MiB(bare.PeakBytes), 2.5, "≤ 2.5 × bare")
                : Row.Missing("peak memory in a battle", "≤ 2.5 × bare", game.BattlePeakBytes.Why!),
            AllocationRow(game.BattleFrameBytes, bare.FrameBytes),
            QuietRow(headless.QuietFrames),
            SpeedRow(headless.BattleSpeed, headless.DrawnBattleSpeed),
            RoundsRow(headless.Rounds200),
        ];
    }

    /// <summary>
    /// The reason can be taken with "!" because Measure's Of, Not and Try set either the value or
    /// the reason; a default Measure has neither.
    /// </summary>
    private static Row Against(string figure, Measure<double> measured, Quantity bare, double most, string target) =>
        measured.Value is { } value
            ? Row.Against(figure, Quantity.Ms(value), bare, most, target)
            : Row.Missing(figure, target, measured.Why!);

    /// <summary>The launch to the home screen, less the splash and loading bar's own time, against the bare launch.</summary>
    private static Row HomeRow(Measure<double> measured, Measure<double> loadingSeconds, Quantity bareLaunch)
    {
        const string Figure = "launch to home screen taking input";
        // Both figures are needed, and if both failed, the reason shown is the window's.
        if (measured.Value is not { } value || loadingSeconds.Value is not { } seconds)
            return Row.Missing(Figure, "loading's own time + ≤ 2 × bare launch", measured.Why ?? loadingSeconds.Why!);
        // Loading time comes off before the ratio is taken: home at 3500 ms with 3 s of loading
        // and a bare launch of 200 ms gives (3500 - 3000) / 200 = 2.5, a miss by 1.25×. The
        // measured column still shows the full 3500 ms.
        var own = seconds * 1000;
        var target = $"{Quantity.Ms(own)} + ≤ 2 × bare launch";
        return Row.Of(Figure, Quantity.Ms(value), bareLaunch, (value - own) / bareLaunch.Value, 2, target);
    }

    private static Row AllocationRow(Measure<(long Typical, long Worst, double Share)> measured, long bareBytes)
    {
        const string Figure = "allocation in a battle frame, no input";
        // The pattern fails on a null Value, and otherwise unpacks the tuple.
        if (measured.Value is not var (typical, worst, share))
            return Row.Missing(Figure, "0 B", measured.Why!);
        // The division drops the remainder, so a worst frame under 1024 B reads as 0 KiB.
        var text = $"{typical} B at the 95th percentile; {Row.Number(share * 100, 1)} % of frames allocate, at most {worst / 1024} KiB";
        // Only the 95th percentile decides, so a few allocating frames can still pass.
        return new Row(Figure, text, $"{bareBytes} B", "-", "0 B", typical == 0 ? "met" : "missed");
    }

    private static Row QuietRow(Measure<(int Allocating, int Frames, long MostBytes)> measured)
    {
        const string Figure = "same, headless, deals and bot presses left out";
        if (measured.Value is not var (allocating, frames, most))
            return Row.Missing(Figure, "0 B", measured.Why!);
        var text = $"{allocating} of {frames} frames allocate, at most {most} B";
        // Stricter than the row before: a single allocating frame misses the target.
        return new Row(Figure, text, "-", "-", "0 B", allocating == 0 ? "met" : "missed");
    }

    private static Row SpeedRow(Measure<double> speed, Measure<double> drawn)
    {
        const string Figure = "headless battle";
        const string Target = "≥ 200 × real time";
        if (speed.Value is not { } value)
            return Row.Missing(Figure, Target, speed.Why!);
        // The drawn speed is extra information: without it the brackets are left out, and the
        // verdict stays the same.
        var text = $"{Row.Times(value)} real time" + (drawn.Value is { } whenDrawn
            ? $" ({Row.Times(whenDrawn)} with every frame drawn)"
            : "");
        // This target is a minimum, so the miss is the limit over the value: 160× gives 200 / 160,
        // a miss by 1.25×.
        return new Row(Figure, text, "-", "-", Target, Row.Judge(value >= 200, 200 / value));
    }

    private static Row RoundsRow(Measure<(Counts Warm, Counts Last)> rounds)
    {
        const string Figure = "200 rounds of home, battle, home (headless)";
        const string Target = "no growth";
        if (rounds.Value is not var (warm, last))
            return Row.Missing(Figure, Target, rounds.Why!);

        // The heap may wobble by what a collection leaves behind; a leak of a round's worth grows past that.
        var heapGrows = last.HeapBytes > warm.HeapBytes + (warm.HeapBytes / 20);
        // These counts get no slack, so one object more is a miss, while a heap of 40 MiB may
        // reach 42.
        List<string> grown = [];
        if (last.Objects > warm.Objects) grown.Add("objects");
        if (last.Textures > warm.Textures) grown.Add("textures");
        if (last.Sounds > warm.Sounds) grown.Add("sounds");
        if (last.Threads > warm.Threads) grown.Add("threads");
        if (heapGrows) grown.Add("heap");
        // The 20 and 200 are plain text and must be kept in step with WarmRounds and Rounds in
        // HeadlessFigures.
        var text = $"after round 20 → 200: objects {warm.Objects} → {last.Objects}, textures {warm.Textures} → {last.Textures}, " +
            $"sounds {warm.Sounds} → {last.Sounds}, threads {warm.Threads} → {last.Threads}, " +
            $"heap {Row.Number(warm.HeapBytes / Mib, 1)} → {Row.Number(last.HeapBytes / Mib, 1)} MiB";
        return new Row(Figure, text, "-", "-", Target, grown.Count == 0 ? "met" : $"missed: {string.Join(", ", grown)} grow");
    }
}
