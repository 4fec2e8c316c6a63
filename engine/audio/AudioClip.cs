namespace ArrowDuel.Engine;

/// <summary>An Ogg Vorbis file, with its length in seconds.</summary>
public sealed record AudioClip(string Name, string FilePath, float Length);
