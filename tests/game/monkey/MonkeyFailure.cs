namespace ArrowDuel.Game.Tests;

/// <summary>What went wrong in a monkey's play, with its seed, its last moves and the game's last log lines.</summary>
internal sealed class MonkeyFailure(string message, Exception? inner) : Exception(message, inner);
