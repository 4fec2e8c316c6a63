namespace ArrowDuel.Engine;

/// <summary>A shipped file is missing or wrong. The message is one line that names the file and the entry.</summary>
public sealed class ContentException(string message) : Exception(message);
