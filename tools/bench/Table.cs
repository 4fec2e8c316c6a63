using System.Globalization;
using System.Text;

namespace ArrowDuel.Bench;

/// <summary>A line of the table: a figure, the bare window's value beside it, and whether it meets its target.</summary>
internal sealed record Row(string Figure, string Measured, string Bare, string Ratio, string Target, string Verdict)
{
    /// <summary>A figure whose target is a multiple of the bare window's.</summary>
    public static Row Against(string figure, Quantity measured, Quantity bare, double most, string target) =>
        Of(figure, measured, bare, measured.Value / bare.Value, most, target);

    /// <summary>A figure whose ratio is taken to a base other than the bare window's value itself.</summary>
    public static Row Of(string figure, Quantity measured, Quantity bare, double ratio, double most, string target) =>
        new(figure, measured.ToString(), bare.ToString(), Times(ratio), target, Judge(ratio <= most, ratio / most));

    public static Row Missing(string figure, string target, string why) => new(figure, "-", "-", "-", target, why);

    public static string Times(double ratio) => $"{Number(ratio, ratio < 10 ? 2 : 0)}×";

    public static string Judge(bool met, double overTarget) =>
        met ? "met" : $"missed by {Number(overTarget, 2)}×";

    public static string Number(double value, int decimals) => value.ToString($"F{decimals}", CultureInfo.InvariantCulture);

    public static string Print(IReadOnlyList<Row> rows)
    {
        string[] headings = ["figure", "measured", "bare window", "ratio", "target", "verdict"];
        var cells = rows.Select(row => new[] { row.Figure, row.Measured, row.Bare, row.Ratio, row.Target, row.Verdict })
            .Prepend(headings).ToList();
        var widths = headings.Select((_, column) => cells.Max(line => line[column].Length)).ToArray();
        var text = new StringBuilder();
        foreach (var (line, index) in cells.Select((line, index) => (line, index)))
        {
            text.AppendLine($"| {string.Join(" | ", line.Select((cell, column) => cell.PadRight(widths[column])))} |");
            if (index == 0)
                text.AppendLine($"|{string.Join('|', widths.Select(width => new string('-', width + 2)))}|");
        }
        return text.ToString();
    }
}

/// <summary>A measured value with its unit, printed with the digits that matter.</summary>
internal readonly record struct Quantity(double Value, string Unit)
{
    public static Quantity Ms(double value) => new(value, "ms");

    public static Quantity MiB(long bytes) => new(bytes / 1048576.0, "MiB");

    public override string ToString() => $"{Row.Number(Value, Value < 10 ? 2 : Value < 100 ? 1 : 0)} {Unit}";
}
