/*
 * Checks that Singleton makes its manager on first use, keeps the first of two copies and recovers
 * once the instance is destroyed.
 */
namespace ArrowDuel.Game.Tests;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void AManagerThatNoSceneHoldsIsMadeOnAnObjectNamedAfterItOnce()
    {
        var made = Manager.Instance;
        Assert.Equal(nameof(Manager), made.Owner.Name);
        Assert.Same(made, Manager.Instance);
        Assert.Single(Scenes.Active.Roots);
    }

    [Fact]
    public void ASecondCopyDestroysItsOwnObjectAndTheFirstStays()
    {
        var first = SceneObject.Create("First").Add<Manager>();
        var second = SceneObject.Create("Second").Add<Manager>();
        Host.Step();
        Assert.True(second.Owner.IsDestroyed);
        Assert.Same(first, Manager.Instance);
        // The second copy wakes too, but only the instance counts its wake.
        Assert.Equal(1, first.Wakes);
    }

    [Fact]
    public void AfterTheInstanceIsDestroyedItIsFoundAgainOrMadeAnew()
    {
        var first = Manager.Instance;
        var waiting = SceneObject.Create("Waiting");
        // An inactive object's manager is not taken as the instance, so after the first is
        // destroyed, Instance makes a third one instead of using this.
        waiting.SetActive(false);
        var found = waiting.Add<Manager>();
        first.Owner.Destroy();
        Host.Step();
        Assert.Null(Manager.Current);

        Assert.NotSame(first, Manager.Instance);
        Assert.NotSame(found, Manager.Instance);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int Wakes { get; private set; }

        protected override void OnWake()
        {
            base.OnWake();
            // A rejected copy also runs OnWake, so set-up meant for the one instance belongs
            // behind this test.
            if (IsTheInstance)
                Wakes++;
        }
    }
}
