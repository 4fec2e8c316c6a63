namespace ArrowDuel.Game;

/// <summary>
/// Splits a text table into rows of cells. The first line is a header and is skipped; each further line is trimmed
/// and split at every separator, so that row 0 is the text's second line.
/// </summary>
public sealed class CSVReader
{
    /// <summary>The cells of each row, by row number; null until a text of two lines or more was read.</summary>
    public Dictionary<int, List<string>>? table;

    public CSVReader(string data) : this(data, '\t')
    {
    }

    public CSVReader(string data, char separator)
    {
        var lines = data.Split('\n');
        if (lines.Length < 2)
            return;

        table = [];
        for (var i = 1; i < lines.Length; i++)
            table[i - 1] = [.. lines[i].Trim().Split(separator)];
    }

    public int TotalRow => table?.Count ?? 0;

    public string[]? GetRowData(int row) => table is not null && table.TryGetValue(row, out var cells) ? [.. cells] : null;

    /// <summary>
    /// The cell at a column of every row, for a column that row 0 has. A shorter row gives an empty cell there.
    /// </summary>
    public string[]? GetColumnData(int column)
    {
        if (table is null || !table.TryGetValue(0, out var first) || column < 0 || column >= first.Count)
            return null;

        var cells = new string[table.Count];
        for (var row = 0; row < cells.Length; row++)
            cells[row] = table[row].ElementAtOrDefault(column) ?? "";
        return cells;
    }
}
