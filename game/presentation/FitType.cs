/*
 * Chooses how FelexiableLayoutGroup gets its rows and columns.
 */
namespace ArrowDuel.Game;

public enum FitType
{
    Uniform = 0,
    Width = 1,
    Heigh = 2,
    FixedRow = 3,
    FixedColum = 4,
}
