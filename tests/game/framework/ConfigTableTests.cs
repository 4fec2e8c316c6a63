/*
 * Checks the tab-separated config tables, the reader for delimited text, and the asset lists found
 * through Resources. Most table tests go through Loaded, which registers a text and loads a fresh
 * ItemTable from it. Registration has to come before the load, and whatever the launcher or a
 * GameAsset has already read stays as it was when its path is registered again.
 */
namespace ArrowDuel.Game.Tests;

public sealed class ConfigTableTests : GameTest
{
    /// <summary>
    /// With "\r\n", a carriage return left on the line would turn the last cell into "Sword\r". The
    /// indexer takes an id, not a place: table[2] is the second row, at index 1.
    /// </summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Rows_follow_the_header_and_are_found_by_id(string lineEnd)
    {
        var table = Loaded(string.Join(lineEnd, "ID\tName", "1\tSword", "2\tShield"));

        Assert.Equal(["Sword", "Shield"], table.listData.Select(row => row.Name));
        Assert.Equal("Shield", table[2]?.Name);
        Assert.Null(table[3]);
    }

    /// <summary>
    /// The closing line feed leaves an empty last line after the split, which must not become a
    /// row.
    /// </summary>
    [Theory]
    [InlineData("ID\tName", 0)]
    [InlineData("ID\tName\n1\tSword\n", 1)]
    [InlineData("   ", 0)]
    public void A_bare_header_or_a_closing_line_feed_adds_no_row(string text, int rows) =>
        Assert.Equal(rows, Loaded(text).listData.Count);

    [Fact]
    public void A_missing_resource_gives_an_empty_table()
    {
        var table = new ItemTable();
        table.Load();
        Assert.Empty(table.listData);
    }

    [Fact]
    public void Three_double_quotes_become_one_and_extra_cells_are_ignored()
    {
        // The escapes stand for three quote characters on either side of Big. The header names
        // three columns, so the fourth and fifth cells have nowhere to go.
        var row = Assert.Single(Loaded("ID\tName\tWeight\n7\tThe \"\"\"Big\"\"\" One\t3\textra\tcells").listData);
        Assert.Equal((7, "The \"Big\" One", 3f), (row.ID, row.Name, row.Weight));
    }

    [Fact]
    public void Cells_convert_in_the_current_culture()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German writes 2.5 as "2,5"; the invariant culture would take the comma for a group
            // separator and read 25. The old culture is put back in the finally block, even after
            // a failure.
            System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
            Assert.Equal(2.5f, Loaded("ID\tName\tWeight\n1\tAxe\t2,5").listData[0].Weight);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("ID\tName\n1\tSword\n1\tShield", typeof(ArgumentException))]
    [InlineData("ID\tName\none\tSword", typeof(FormatException))]
    public void A_duplicate_id_or_a_cell_that_does_not_convert_reaches_the_caller(string text, Type error) =>
        Assert.Throws(error, () => Loaded(text));

    [Fact]
    public void The_launcher_reads_each_table_once()
    {
        Resources.Add("Config/ItemTable", "ID\tName\n1\tSword");
        Game.Launch();
        var table = Game.Config.Load<ItemTable>();
        // A second read would now give Shield, so Sword below proves that the first table was
        // kept.
        Resources.Add("Config/ItemTable", "ID\tName\n1\tShield");

        Assert.Same(table, Game.Config.Load<ItemTable>());
        Assert.Equal("Sword", table[1]?.Name);
        Assert.Null(Game.Asset.Get("Nothing"));
    }

    [Fact]
    public void The_reader_gives_rows_and_columns_by_number()
    {
        // The header isn't counted, so row 1 is "4,5,6". The short last row "7" gives an empty
        // text in column 1, while a row or column out of range gives null.
        var reader = new CSVReader("a,b,c\n1,2,3\n4,5,6\n7", ',');

        Assert.Equal(3, reader.TotalRow);
        Assert.Equal(["4", "5", "6"], reader.GetRowData(1)!);
        Assert.Null(reader.GetRowData(3));
        Assert.Equal(["2", "5", ""], reader.GetColumnData(1)!);
        Assert.Null(reader.GetColumnData(5));

        var empty = new CSVReader("only a header");
        Assert.Equal(0, empty.TotalRow);
        Assert.Null(empty.GetRowData(0));
        Assert.Null(empty.GetColumnData(0));
    }

    [Fact]
    public void Asset_lists_are_found_by_name_and_a_miss_is_sought_again()
    {
        var assets = new GameAsset();
        Assert.Null(assets.Get("Icons"));

        var picture = new Picture("icons/star", Texture.White, Rect.Unit, Vector2.One);
        var list = new AssetReference { listAsset = [picture, new SceneObject("Burst")] };
        // Registered after a miss, so the miss can't have been remembered. The found list is
        // remembered, and the second registration changes nothing.
        Resources.Add("Asset/Icons", list);
        Assert.Same(list, assets.Get("Icons"));
        Resources.Add("Asset/Icons", new AssetReference());
        Assert.Same(list, assets.Get("Icons"));

        Assert.Same(picture, list.Get<Picture>("icons/star"));
        // The name exists but belongs to a Picture, so asking for another type gives null and
        // doesn't throw.
        Assert.Null(list.Get<SceneObject>("icons/star"));
        Assert.Equal("Burst", list.Get<SceneObject>("Burst")?.Name);
        Assert.Null(list.Get<Picture>("nothing"));
    }

    [Fact]
    public void Two_assets_of_one_name_are_refused()
    {
        var list = new AssetReference { listAsset = [new SceneObject("Burst"), new SceneObject("Burst")] };
        Assert.Throws<ArgumentException>(list.AutoInit);
    }

    private static ItemTable Loaded(string text)
    {
        Resources.Add("Config/ItemTable", text);
        var table = new ItemTable();
        table.Load();
        return table;
    }

    public sealed class Item : Field
    {
        public override int ID { get; set; }

        public string Name { get; set; } = "";

        public float Weight { get; set; }
    }

    /// <summary>
    /// Load is given no path and this type adds nothing of its own, so the path Config/ItemTable
    /// comes from the type's name; renaming it means changing the registered paths.
    /// </summary>
    public sealed class ItemTable : Table<Item>;
}
