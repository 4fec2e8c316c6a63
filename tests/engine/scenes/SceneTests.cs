/*
 * Checks copying of layouts, loading of scenes and reuse of pooled objects, mostly by comparing
 * object identity.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void ReferencesInACopyPointIntoTheCopy()
    {
        var copy = Compose.Scroller(Compose.Column(0)).Copy();
        // The scroller refers to its own child. A copied reference left as it was would point at
        // the first scroller's column.
        Assert.Same(copy.Children[0], copy.Require<ScrollList>().content);
    }

    [Fact]
    public void ALoadReplacesAllButKeptObjectsAtTheEndOfTheFrame()
    {
        Scenes.BuildOrder.Add(new SceneLayout("Next", () => [Compose.Node("New")]));
        var (old, kept) = (SceneObject.Create("Old"), SceneObject.Create("Kept"));
        kept.KeepAcrossLoads();
        Scenes.Load("Next").Forget();
        // Load has been called, but the old object must live until the frame that the next step
        // runs.
        Assert.True(old.IsAlive());
        Host.Step();
        Assert.Equal((false, true, "Next"), (old.IsAlive(), kept.IsAlive(), Scenes.Active.Name));
    }

    [Fact]
    public void APoolHandsOutAnItemReturnedTwiceOnlyOnce()
    {
        SceneObject.Create("Pool").Add(new NamedPool { PoolName = "p", Template = new(() => Compose.Node("Item")) });
        var pool = NamedPool.Named("p");
        var item = pool.Take(default, System.Numerics.Quaternion.Identity);
        pool.Return(item);
        // If the second return counted, the pool would hold the item twice and both calls of Take
        // below would give out the same object.
        pool.Return(item);
        Assert.Same(item, pool.Take(default, item.Transform.Rotation));
        Assert.NotSame(item, pool.Take(default, item.Transform.Rotation));
    }
}
