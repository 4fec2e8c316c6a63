namespace ArrowDuel.Engine;

/// <summary>The application's one source of random numbers, so that a seed replays a run. Main thread only.</summary>
public static class Chance
{
    private static Random Generator => Application.Local<State>().Generator;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.
    /// </summary>
    public static int Int(int min, int limit) => Generator.Next(min, limit);

    /// <summary>A real number between two others, which may come in either order.</summary>
    public static float Float(float from, float to) => from + (to - from) * Generator.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    private sealed class State
    {
        public Random Generator { get; } = new(Application.Current.Host.Seed);
    }
}
