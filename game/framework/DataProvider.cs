namespace ArrowDuel.Game;

/// <summary>Makes each record type once, loads it, and hands out that one instance.</summary>
/// <typeparam name="T">The base of its records.</typeparam>
public class DataProvider<T> where T : class, IData
{
    /// <summary>One instance by type, in the order they were made.</summary>
    protected Dictionary<Type, T> dataMap = [];

    public Data Load<Data>() where Data : T
    {
        if (!dataMap.TryGetValue(typeof(Data), out var data))
            dataMap[typeof(Data)] = data = CreateInstance(typeof(Data));
        return (Data)data;
    }

    /// <summary>A new, loaded instance with its constructor's defaults, which is not kept.</summary>
    public T CreateInstance(Type type)
    {
        var data = (T)Activator.CreateInstance(type)!;
        data.Load();
        return data;
    }
}
