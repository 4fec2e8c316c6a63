namespace ArrowDuel.Game;

/// <summary>The config tables, each read once on first use: <c>Game.Config.Load&lt;SomeTable&gt;()</c>.</summary>
public sealed class GameConfig : DataProvider<Table>;
