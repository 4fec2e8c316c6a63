/*
 * Checks how ObjectPool makes, hands out, takes back and destroys copies of a template object. A
 * copy goes from Get to Return, waits inactive under the pool's holder object, and comes out again
 * on a later Get. Pools are found by object name and live in the shared ObjectPool.Pools, so a
 * name decides where a copy goes back. The later tests cover tags, release, and copies or holders
 * destroyed outside the pool.
 */
namespace ArrowDuel.Game.Tests;

public sealed class PoolTests : GameTest
{
    private readonly SceneObject arrow = new("Arrow");

    [Fact]
    public void A_returned_copy_comes_back_active_and_handedOutof_the_holder_oldest_first()
    {
        var first = ObjectPool.Get(arrow);
        var second = ObjectPool.Get(arrow);
        Assert.Equal(["Arrow", "Arrow"], [first.Name, second.Name]);
        Assert.NotSame(first, second);

        // The copies go back in reverse order, so the Gets below show that order of return
        // decides, not order of making: second went in first and comes out first.
        ObjectPool.Return(second);
        ObjectPool.Return(first);
        var holder = ObjectPool.GetPool(arrow).Holder.Owner;
        Assert.Equal("Arrow_Holder", holder.Name);
        Assert.All([first, second], item => Assert.False(item.IsActive || item.Parent != holder));

        Assert.Same(second, ObjectPool.Get(arrow));
        Assert.Same(first, ObjectPool.Get(arrow));
        Assert.True(first.IsActiveInScene);
        Assert.Null(first.Parent);
        Assert.Equal([second, first], ObjectPool.GetPool(arrow).Active);
    }

    [Fact]
    public void A_copy_returned_twice_is_handed_handedOuttwice()
    {
        var item = ObjectPool.Get(arrow);
        ObjectPool.Return(item);
        // Each return queues the copy again, so two returns let two Gets give the same object to
        // two callers.
        ObjectPool.Return(item);

        Assert.Same(item, ObjectPool.Get(arrow));
        Assert.Same(item, ObjectPool.Get(arrow));
    }

    [Fact]
    public void Pools_go_by_name()
    {
        var lookalike = new SceneObject("Arrow");
        Assert.Same(ObjectPool.GetPool(arrow), ObjectPool.GetPool(lookalike));
        // The pool keeps the template it was first made with; a later object of the same name only
        // finds that pool.
        Assert.Same(arrow, ObjectPool.GetPool(lookalike).Original);

        var renamed = ObjectPool.Get(arrow);
        // The return looks up the current name, finds no pool called "Bent" and makes one, with
        // the renamed copy as both its original and its only waiting copy.
        renamed.Name = "Bent";
        ObjectPool.Return(renamed);
        var own = ObjectPool.Pools["Bent"];
        Assert.Same(renamed, own.Original);
        Assert.Equal([renamed], own.Inactive);
    }

    [Fact]
    public void Get_places_the_copy_and_keeps_its_world_place_under_a_parent()
    {
        var parent = SceneObject.Create("Parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        var item = ObjectPool.Get(arrow, new Vector3(1, 2, 3), Quaternion.Identity, parent.Transform);

        Assert.Same(parent, item.Parent);
        Assert.Equal(new Vector3(1, 2, 3), item.Transform.Position);
        // The parent stands at x = 10, so a world x of 1 becomes a local x of 1 - 10 = -9.
        Assert.Equal(new Vector3(-9, 2, 3), item.Transform.LocalPosition);
    }

    [Fact]
    public void The_component_forms_hand_handedOutthe_copys_component()
    {
        var template = new SceneObject("Lit").With(new Image());
        var image = ObjectPool.Get(template.Require<Image>(), "ui");
        Assert.NotSame(template, image.Owner);
        Assert.Equal("Lit", image.Owner.Name);
    }

    [Fact]
    public void Tags_take_back_their_pools_together_and_blank_ones_are_ignored()
    {
        var glow = new SceneObject("Glow");
        var tagged = ObjectPool.Get(arrow, "fx");
        var untagged = ObjectPool.Get(glow, "  ");
        // An empty tag on a later Get must not wipe the "fx" that the pool already carries.
        ObjectPool.Get(arrow, "");
        Assert.Equal("fx", ObjectPool.GetPool(arrow).Tag);
        Assert.Null(ObjectPool.GetPool(glow).Tag);

        ObjectPool.ReturnAllTag(" ");
        Assert.True(tagged.IsActive);

        ObjectPool.ReturnAllTag("fx");
        Assert.False(tagged.IsActive);
        Assert.Empty(ObjectPool.GetPool(arrow).Active);
        Assert.True(untagged.IsActive);

        ObjectPool.ReturnAll();
        Assert.False(untagged.IsActive);
    }

    [Fact]
    public void Releasing_destroys_every_copy_and_forgets_the_pool()
    {
        var waiting = ObjectPool.Get(arrow);
        var handedOut = ObjectPool.Get(arrow);
        ObjectPool.Return(waiting);
        var pool = ObjectPool.GetPool(arrow);

        // Releasing one copy takes down its whole pool: the waiting copy, the handed-out one and
        // the holder. The step lets the destruction finish before IsDestroyed is read.
        ObjectPool.Release(handedOut);
        Host.Step();

        Assert.All([waiting, handedOut, pool.Holder.Owner], item => Assert.True(item.IsDestroyed));
        Assert.Null(pool.Original);
        Assert.Empty(ObjectPool.Pools);

        // This object came from no pool, so releasing it just destroys it.
        var stray = SceneObject.Create("Stray");
        ObjectPool.Release(stray);
        Host.Step();
        Assert.True(stray.IsDestroyed);
    }

    [Fact]
    public void A_waiting_copy_destroyed_elsewhere_is_skipped()
    {
        var gone = ObjectPool.Get(arrow);
        var kept = ObjectPool.Get(arrow);
        ObjectPool.Return(gone);
        ObjectPool.Return(kept);
        // The destroyed copy is first in the queue, so Get must pass over it to reach kept. The
        // second Get then finds nothing waiting and makes a new copy.
        gone.Destroy();
        Host.Step();

        Assert.Same(kept, ObjectPool.Get(arrow));
        Assert.NotSame(gone, ObjectPool.Get(arrow));
    }

    [Fact]
    public void A_pool_whose_holder_went_with_its_scene_starts_afresh()
    {
        Scenes.BuildOrder.Add(new SceneLayout("Stage", () => []));
        Scenes.Load("Stage");
        Scenes.RunLoads();
        var item = ObjectPool.Get(arrow);
        ObjectPool.Return(item);

        // Loading the stage again takes the holder and its waiting copy away with the old scene,
        // while the pool's entry outlives them.
        Scenes.Load("Stage");
        Host.Step();

        var fresh = ObjectPool.Get(arrow);
        Assert.False(fresh.IsDoomed);
        Assert.NotSame(item, fresh);
        Assert.False(ObjectPool.GetPool(arrow).Holder.Owner.IsDoomed);
    }
}
