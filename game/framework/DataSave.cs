namespace ArrowDuel.Game;

/// <summary>Something that loads itself.</summary>
public interface IData
{
    void Load();
}

/// <summary>A persisted record. Its steps: <see cref="Load"/>, then <see cref="Save"/>.</summary>
public abstract class DataSave : IData
{
    public abstract void Load();

    public abstract void Save();
}
