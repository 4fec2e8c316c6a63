/*
 * Checks three file formats on their edge cases: field JSON that fails halfway, a line file that
 * reaches its limit, and a content table with a wrong type.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class FileFormatTests
{
    [Fact]
    public void AFailedOverwriteLeavesTheFieldsAsTheyWere()
    {
        const string Json = """{"level":3,"stars":[1,2]}""";
        var save = FieldJson.Read<Save>(Json);
        // The valid level comes before the faulty stars, so setting fields while still reading
        // would leave level at 4.
        Assert.Throws<System.Text.Json.JsonException>(() => FieldJson.Overwrite("""{"level":4,"stars":7}""", save));
        Assert.Equal(Json, FieldJson.Write(save));
    }

    [Fact]
    public void AFullLineFileStartsAfresh()
    {
        using var folder = new TempFolder();
        var path = folder.PathOf("log");
        using (var file = new LineFile(path, byteLimit: 4))
            Array.ForEach(["a", "b", "c"], file.Append);
        Assert.Equal(("a\nb\n", "c\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
    }

    [Fact]
    public void AContentFaultNamesFileAndField()
    {
        var table = ContentValue.Parse("""[{"id":1.5}]""", "t.json");
        var fault = Assert.Throws<ContentException>(() => table[0]["id"].Int);
        Assert.Equal("t.json: [0].id must be a whole number.", fault.Message);
    }

    private sealed class Save
    {
        public int level = 1;
        public List<int> stars = [];
    }
}
