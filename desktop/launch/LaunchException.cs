namespace ArrowDuel.Desktop;

/// <summary>The program can't start, for a reason that its user can mend. The message is all that they see.</summary>
internal sealed class LaunchException(string message) : Exception(message);
