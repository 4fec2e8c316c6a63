/*
 * Runs the update check against the local store client and reads what it did from the log and from
 * Store.Started. Each Android test first sets what the store will offer or how it fails, then
 * calls CheckOnce, which brings the manager into being and gives it half a second. The order
 * matters, because the check starts by itself once the manager exists. The last test builds a
 * desktop host instead, where the manager must exist without asking the store.
 */
using ArrowDuel.Services.Update;

namespace ArrowDuel.Sdk.Tests.Services;

public sealed class UpdateTests : SdkTest
{
    private static readonly AppUpdateOptions Immediate = new(AppUpdateType.Immediate, false);
    private static readonly AppUpdateOptions Flexible = new(AppUpdateType.Flexible, false);

    private LocalAppUpdate Store => (LocalAppUpdate)Clients.AppUpdate!;

    [Fact]
    public void With_no_update_the_check_succeeds_and_starts_nothing()
    {
        CheckOnce();

        Assert.Contains("[Tarvo3rdLib]==> Get update Info success", Infos);
        Assert.Empty(Store.Started);
    }

    [Fact]
    public void A_failed_request_is_reported_as_such_and_never_as_a_success()
    {
        Store.Fails = AppUpdateErrorCode.ErrorUnknown;
        CheckOnce();

        Assert.Contains("[Tarvo3rdLib]==> There is some errors on update", Errors);
        Assert.Contains("[Tarvo3rdLib]==> There is no update for now!", Infos);
        Assert.DoesNotContain("[Tarvo3rdLib]==> Get update Info success", Infos);
    }

    [Theory]
    [InlineData(true, true, "Immediate")]
    [InlineData(false, true, "Flexible")]
    [InlineData(false, false, "")]
    public void An_available_update_starts_immediately_if_allowed_else_flexibly_else_not_at_all(
        bool immediate, bool flexible, string started)
    {
        HashSet<AppUpdateOptions> allowed = [];
        if (immediate)
            allowed.Add(Immediate);
        if (flexible)
            allowed.Add(Flexible);
        // The offer always says that an update is available, so only the set of allowed options
        // decides the outcome. With both allowed, immediate wins; with an empty set, nothing may
        // start.
        Store.Offer = new AppUpdateInfo(UpdateAvailability.UpdateAvailable, allowed);

        CheckOnce();

        // Joining the started types checks their number as well: no start gives "", and starting
        // both would give "Immediate Flexible", which matches no row.
        Assert.Equal(started, string.Join(" ", Store.Started.Select(options => options.Type)));
        var logsProgress = Infos.Any(line => line.StartsWith("[Tarvo3rdLib]==> Flexible Update 50%"));
        // Progress is logged only for a flexible update that really started, so the row that
        // allows both kinds expects none.
        Assert.Equal(flexible && !immediate, logsProgress);
    }

    [Fact]
    public void Off_android_the_update_object_is_kept_but_asks_nothing()
    {
        using var desktop = new HeadlessHost(Repository.Assets);
        var manager = UpdateManager.Instant;
        desktop.Run(0.5);

        Assert.Null(manager.appUpdateManager);
        Assert.DoesNotContain("[Tarvo3rdLib]==> Start check update", desktop.Logged(LogLevel.Info));
        Assert.Same(Scenes.Kept, manager.Owner.Scene);
    }

    /// <summary>
    /// Reading Instant is enough to create the manager, hence the discarded value. Assert.Single
    /// also fails if the check starts twice within the half second.
    /// </summary>
    private void CheckOnce()
    {
        _ = UpdateManager.Instant;
        Host.Run(0.5);
        Assert.Single(Infos, line => line == "[Tarvo3rdLib]==> Start check update");
    }
}
