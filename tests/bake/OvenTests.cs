/*
 * Exercises Oven with a recipe that copies one temporary file to another and counts its runs in
 * bakes. Each test bakes, then asks Check whether the recipes are fresh and compares the count or
 * the progress text.
 */
using ArrowDuel.Testing;

namespace ArrowDuel.Bake.Tests;

public sealed class OvenTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter progress = new();
    private readonly Oven oven;
    private readonly Recipe copy;
    private int bakes;

    public OvenTests()
    {
        oven = new Oven(new Stamps(new Workspace(folder.Path)), progress);
        var (source, output) = (folder.PathOf("source"), folder.PathOf("assets/output"));
        File.WriteAllText(source, "first");
        // The recipe does not create the assets folder, so that must exist by the time File.Copy
        // runs.
        copy = new Recipe("kind/copy", 1, [source], [output], () =>
        {
            bakes++;
            File.Copy(source, output, overwrite: true);
        });
    }

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("source saved unchanged", 1)]
    [InlineData("source edited", 2)]
    [InlineData("output edited", 2)]
    [InlineData("output deleted", 2)]
    [InlineData("version raised", 2)]
    public void A_recipe_is_redone_only_after_a_change(string change, int expectedBakes)
    {
        oven.Bake([copy]);
        // "version raised" falls through to rewriting the output with the same "first", so only
        // the version differs. "source saved unchanged" does likewise to the source, which shows
        // that a new write time alone is no change.
        var file = change.StartsWith("source") ? copy.Sources[0] : copy.Outputs[0];
        if (change.EndsWith("deleted"))
            File.Delete(file);
        else
            File.WriteAllText(file, change.EndsWith("edited") ? "second" : "first");
        var recipe = change == "version raised" ? copy with { Version = 2 } : copy;

        // Check has to come before the second Bake, while the change is still pending.
        Assert.Equal(expectedBakes == 1, oven.Check([recipe]));
        Assert.True(oven.Bake([recipe]));
        Assert.Equal(expectedBakes, bakes);
        Assert.True(oven.Check([recipe]));
    }

    [Fact]
    public void A_failing_recipe_is_reported_stays_stale_and_spares_the_others()
    {
        var broken = new Recipe("broken", 1, [], [], () => throw new InvalidDataException("bad note in bar 3"));

        // The broken recipe goes first, so copy is baked only if Bake carries on after the
        // exception.
        Assert.False(oven.Bake([broken, copy]));

        Assert.Contains("broken: FAILED: bad note in bar 3", progress.ToString());
        Assert.False(oven.Check([broken]));
        Assert.True(oven.Check([copy]));
    }
}
