namespace ArrowDuel.Game;

/// <summary>The difficulties; a level's stars count the highest one won.</summary>
public enum LevelModes { Easy = 0, Normal = 1, Hard = 2 }
