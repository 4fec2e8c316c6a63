namespace ArrowDuel.Game;

/// <summary>A table of settings, read from a text resource under "Config/" named after the table's class.</summary>
public abstract class Table : IData
{
    public string folderPath = "Config/";

    public abstract void Load();

    /// <summary>The resource's text, or empty when there is none.</summary>
    public string GetConfigFromResources() => Resources.FindText(folderPath + GetType().Name) ?? "";
}

/// <summary>Rows of one type, in the order of the text, found by their <see cref="Field.ID"/>.</summary>
public class Table<T> : Table where T : Field, new()
{
    public List<T> listData { get; set; } = [];

    public Dictionary<int, int> indexMap = [];

    /// <summary>The row with that id, or null.</summary>
    public T? this[int id] => indexMap.TryGetValue(id, out var index) ? listData[index] : null;

    /// <summary>Reads the rows afresh. A duplicate id, or a cell that doesn't convert, throws.</summary>
    public override void Load()
    {
        listData = [];
        indexMap = [];
        var text = GetConfigFromResources();
        if (string.IsNullOrWhiteSpace(text))
            return;

        var reader = new CSVReader(text, '\t');
        for (var row = 0; row < reader.TotalRow; row++)
        {
            var cells = reader.GetRowData(row)!;
            // A text that ends with a line feed has a last row of one empty cell, which is no row at all.
            if (row == reader.TotalRow - 1 && cells is [""])
                break;

            var field = new T();
            field.Read(cells);
            indexMap.Add(field.ID, listData.Count);
            listData.Add(field);
        }
    }
}
