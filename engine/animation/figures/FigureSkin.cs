namespace ArrowDuel.Engine;

/// <summary>What makes a skeleton one character: its pictures and its proportions.</summary>
/// <param name="Name">Unique in its skeleton.</param>
/// <param name="Folders">Picture folders such as "cast/pip"; the first that has a piece supplies it.</param>
/// <param name="Rests">Each bone's place in its parent.</param>
public sealed record FigureSkin(string Name, IReadOnlyList<string> Folders, IReadOnlyList<Vector2> Rests)
{
    /// <summary>The names that a slot's picture may have, best first. With none of them, the slot is empty.</summary>
    public IEnumerable<string> PictureNames(Slot slot, string? look) =>
        Folders.Select(folder => look is null ? $"{folder}/{slot.Piece}" : $"{folder}/{slot.Piece}/{look}");
}
