namespace ArrowDuel.Game;

/// <summary>One unlocked level: its id and the highest difficulty won there (-1 for none yet).</summary>
public sealed class LevelData
{
    public int id;
    public int stars;

    public LevelData()
    {
    }

    public LevelData(int id, int stars) => (this.id, this.stars) = (id, stars);
}
