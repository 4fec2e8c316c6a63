/*
 * Holds the repository's real assets to two rules: the stamps of all Cookbook recipes are fresh,
 * and the total size stays in bounds.
 */
using ArrowDuel.Testing;

namespace ArrowDuel.Bake.Tests;

public sealed class ShippedAssetsTests
{
    [Fact]
    public void Every_baked_file_matches_its_sources()
    {
        var workspace = new Workspace(Repository.Root);
        var report = new StringWriter();

        var fresh = new Oven(new Stamps(workspace), report).Check(Cookbook.Recipes(workspace));

        Assert.True(fresh, $"Run `dotnet run --project tools/bake` and commit what it writes.\n{report}");
    }

    [Fact]
    public void The_assets_weigh_under_40_megabytes()
    {
        var files = new DirectoryInfo(Repository.Assets).GetFiles("*", SearchOption.AllDirectories);

        // The lower bound of 1 byte fails an empty folder; megabytes are decimal here.
        Assert.InRange(files.Sum(file => file.Length), 1, 40_000_000);
    }
}
