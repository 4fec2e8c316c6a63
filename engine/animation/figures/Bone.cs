namespace ArrowDuel.Engine;

/// <summary>A joint of a skeleton. Bones refer to earlier ones, by index.</summary>
/// <param name="Name">Ends in ".L" or ".R" if it is one of a pair.</param>
/// <param name="Parent">Null for a bone that stands on the figure's origin.</param>
/// <param name="Rest">Its place in its parent, unless a skin moves it.</param>
/// <param name="Lag">The seconds by which it trails the clip.</param>
/// <param name="Flips">Whether it begins a left side, which is a right side seen in a mirror.</param>
/// <param name="Reaches">For a shin, the foot: it and its parent bend outward so as to end there.</param>
internal sealed record Bone(string Name, int? Parent, Vector2 Rest, float Lag, bool Flips, int? Reaches);
