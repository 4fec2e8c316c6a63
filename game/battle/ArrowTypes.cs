namespace ArrowDuel.Game;

/// <summary>The four arrows of a combo; <see cref="Empty"/> is never dealt and stands for a wrong press.</summary>
public enum ArrowTypes { Left = 0, Down = 1, Up = 2, Right = 3, Empty = 4 }
