using System.Collections.Concurrent;
using System.Diagnostics;

namespace ArrowDuel.Bake;

/// <summary>Runs the stale recipes side by side and reports on each as it ends.</summary>
internal sealed class Oven(Stamps stamps, TextWriter progress)
{
    /// <summary>Lists the stale recipes, and tells whether there are none.</summary>
    public bool Check(IReadOnlyList<Recipe> recipes)
    {
        var stale = Stale(recipes);
        foreach (var recipe in stale)
            progress.WriteLine($"stale: {recipe.Name}");
        progress.WriteLine($"{recipes.Count - stale.Count} of {recipes.Count} fresh.");
        return stale.Count == 0;
    }

    /// <summary>Tells whether all went well. A recipe that fails stays stale and does not stop the others.</summary>
    public bool Bake(IReadOnlyList<Recipe> recipes, bool force = false)
    {
        var due = force ? recipes : Stale(recipes);
        var (done, failed) = (0, 0);
        var reporting = new Lock();
        var oneAtATime = Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, recipe =>
        {
            var (succeeded, outcome) = Attempt(recipe);
            lock (reporting)
            {
                failed += succeeded ? 0 : 1;
                progress.WriteLine($"[{++done}/{due.Count}] {recipe.Name}: {outcome}");
            }
        });
        progress.WriteLine($"{done - failed} baked, {failed} failed, {recipes.Count - done} already fresh.");
        return failed == 0;
    }

    private List<Recipe> Stale(IEnumerable<Recipe> recipes) => [.. recipes.Where(recipe => !stamps.IsFresh(recipe))];

    private (bool Succeeded, string Outcome) Attempt(Recipe recipe)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            stamps.Renew(recipe);
            return (true, $"{watch.Elapsed.TotalSeconds:0.0} s");
        }
        catch (Exception error)
        {
            // A fault in a source is the artist's to mend, and a stack trace would only bury it.
            return (false, $"FAILED: {(error is InvalidDataException or IOException ? error.Message : error)}");
        }
    }
}
