namespace ArrowDuel.Game;

/// <summary>The export form of every record: class names and JSON texts, index for index.</summary>
public sealed class DataContainer
{
    public List<string> Keys = [];
    public List<string> Datas = [];
}
