using System.Text.Json;

namespace ArrowDuel.Game;

/// <summary>The persisted records, with saving, resetting, deleting, export and import.</summary>
public sealed class GameData : DataProvider<DataSave>
{
    private static readonly Dictionary<string, Type> RecordTypes = typeof(DataSave).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(DataSave)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public void SaveAll()
    {
        foreach (var data in dataMap.Values)
            data.Save();
    }

    public void Save<Data>() where Data : DataSave
    {
        if (dataMap.GetValueOrDefault(typeof(Data)) is { } data)
            data.Save();
    }

    /// <summary>Replaces every record by a newly loaded one; holders of the old ones keep them.</summary>
    public void Reset()
    {
        foreach (var type in dataMap.Keys.ToArray())
            dataMap[type] = CreateInstance(type);
    }

    public void DeleteAllKeys()
    {
        foreach (var type in dataMap.Keys)
            Preferences.Delete(type.Name);
    }

    public string Export()
    {
        var container = new DataContainer();
        foreach (var (type, data) in dataMap)
        {
            container.Keys.Add(type.Name);
            container.Datas.Add(FieldJson.Write(data));
        }
        return FieldJson.Write(container);
    }

    /// <summary>
    /// Replaces the records by those of an export. Only the game's own record types are made; an entry that fails is
    /// logged and skipped. The records reach the store at the next <see cref="SaveAll"/>.
    /// </summary>
    /// <returns>False, with the records as they were, when the text is no export.</returns>
    public bool Import(string jsonData)
    {
        DataContainer container;
        try
        {
            container = FieldJson.Read<DataContainer>(jsonData);
            if (container.Keys is null || container.Datas is null)
                throw new JsonException("An export holds a list of names and a list of texts.");
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
            return false;
        }

        var imported = new Dictionary<Type, DataSave>();
        for (var i = 0; i < container.Keys.Count; i++)
        {
            try
            {
                var name = container.Keys[i];
                var type = RecordTypes.GetValueOrDefault(name ?? "")
                    ?? throw new InvalidDataException($"\"{name}\" is no record of the game.");
                var text = container.Datas.ElementAtOrDefault(i)
                    ?? throw new InvalidDataException($"\"{name}\" has no text.");
                if (!imported.TryAdd(type, (DataSave)FieldJson.Read(text, type)))
                    throw new InvalidDataException($"\"{name}\" comes twice.");
            }
            catch (Exception error) when (error is InvalidDataException or JsonException)
            {
                Log.Error(error.Message);
            }
        }
        dataMap = imported;
        return true;
    }
}
