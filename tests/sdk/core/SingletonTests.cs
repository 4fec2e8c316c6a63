/*
 * Checks how Instant gets hold of a singleton, with IAPManager as the example: it returns the
 * known instance, finds one already in the scene, or creates one. The warnings in the log tell
 * these paths apart, so the tests clear or search them around each access. The last test covers
 * the purchase call that IAPManager answers with a failure.
 */
namespace ArrowDuel.Sdk.Tests.Core;

public sealed class SingletonTests : SdkTest
{
    /// <summary>
    /// Logged when no instance is registered yet, whether one is then found in the scene or has to
    /// be made.
    /// </summary>
    private const string Missing = "[Tarvo3rdLib]==> Singleton doesnt exist!!! <==";

    [Fact]
    public void Instant_creates_a_named_instance_once_and_then_returns_it_quietly()
    {
        var manager = IAPManager.Instant;
        Assert.Equal("Singleton_QELM.IAPManager", manager.Owner.Name);
        Assert.Contains("[Tarvo3rdLib]==> Auto create IAPManager !!! <==", Host.Logged(LogLevel.Warning));

        // Drops the creation warning, so that any warning found afterwards comes from the second
        // access.
        Host.ClearRecords();
        Assert.Same(manager, IAPManager.Instant);
        Assert.Empty(Host.Logged(LogLevel.Warning));
    }

    [Fact]
    public void Instant_finds_an_instance_that_has_not_woken_yet()
    {
        var asker = new Asker();
        var manager = new IAPManager();
        // The order matters: Asker stands first and wakes first, so it asks while the placed
        // manager exists but has not registered itself.
        Compose.Node("Scene", Compose.Node("Asker").With(asker), Compose.Node("Placed").With(manager)).Spawn();

        Assert.Same(manager, asker.Found);
        Assert.Contains(Missing, Host.Logged(LogLevel.Warning));
        Assert.DoesNotContain(Host.Logged(LogLevel.Warning), line => line.Contains("Auto create"));
        Assert.Same(manager, IAPManager.Instant);
    }

    [Fact]
    public void A_second_instance_destroys_its_object_and_a_destroyed_one_is_made_anew()
    {
        var first = IAPManager.Instant;
        var second = SceneObject.Create("Second");
        second.Add<IAPManager>();
        // The duplicate is gone after one frame, together with its object.
        Host.Step();
        Assert.True(second.IsDestroyed);
        Assert.Same(first, IAPManager.Instant);

        first.Owner.Destroy();
        Host.Step();
        Host.ClearRecords();
        var third = IAPManager.Instant;
        Assert.NotSame(first, third);
        Assert.Contains(Missing, Host.Logged(LogLevel.Warning));
    }

    [Fact]
    public async Task The_purchase_stub_reports_failure_after_a_second()
    {
        var restored = false;
        // Kept and not awaited yet, because the delay passes only as Host.Run moves time on;
        // awaiting here would leave nobody to move it.
        var result = IAPManager.Instant.TryAddRestoreEvent("song_pack", () => restored = true, isTimeOut: false);

        // 0.9 seconds is short of the delay and 1.1 in total is past it. The answer is then false,
        // and the restore callback has not been called.
        Host.Run(0.9);
        Assert.False(result.IsCompleted);
        Host.Run(0.2);
        Assert.False(await result);
        Assert.False(restored);
        Assert.Contains("[Tarvo3rdLib]==>Mark using IAP on checklist menu or add IAP on define symbols!<==", Errors);
    }

    /// <summary>Asks for the manager while it wakes, before the manager after it in the scene has.</summary>
    private sealed class Asker : Component
    {
        public IAPManager? Found { get; private set; }

        protected override void OnWake() => Found = IAPManager.Instant;
    }
}
