namespace ArrowDuel.Game.Tests;

/// <summary>
/// Tests that count the bytes that a frame allocates, which run alone. Run beside the other tests of this process, a
/// frame now and then counted several hundred bytes (728 and more, at no fixed frame) that a lone run never shows.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Measured
{
    public const string Name = "Measured";
}
