namespace ArrowDuel.Engine;

/// <summary>A place on a bone where a skin may hang a picture, by its pivot.</summary>
/// <param name="Name">Ends in ".L" or ".R" if it is one of a pair.</param>
/// <param name="Piece">The name of its picture in a skin, or of the folder of its looks.</param>
/// <param name="Bone">The index of its bone.</param>
/// <param name="Look">The look that it has when a clip asks for none; null if it has a single picture.</param>
public sealed record Slot(string Name, string Piece, int Bone, string? Look);
