/*
 * Checks the loading bar, which fills over the time given to SetMaxTimeLoading or ends early once
 * its conditions are marked. The constructor builds a small canvas and wires the manager's fields
 * by hand. Init takes the number of conditions and a callback that receives one flag for each. The
 * tests then run game time and look at the flags, the popup and the log.
 */
using static ArrowDuel.Engine.Compose;

namespace ArrowDuel.Sdk.Tests.Core;

public sealed class LoadingManagerTests : SdkTest
{
    private readonly LoadingManager loading;
    /// <summary>
    /// Stays null until the done callback has run, so null means that loading has not ended. The
    /// callbacks store a copy of the flags.
    /// </summary>
    private List<bool>? flags;

    public LoadingManagerTests()
    {
        LoadingManager? manager = null;
        Slider? bar = null;
        Node("Canvas",
            Node("Popup",
                Node("Bar").With(new Slider()).Into(out bar),
                Label(new Text()).Named("Percent"))
                .Inactive())
            .With(new Canvas())
            .Holding(Node<LoadingManager>().Into(out manager))
            .Spawn();
        loading = manager!;
        loading._loading = bar;
        // The popup is the bar's parent and starts inactive; Init has to show it.
        loading._loadingPopUp = bar!.Owner.Parent;
        loading._loadingText = loading._loadingPopUp!.Find("Percent")!.Require<Text>();
    }

    [Fact]
    public void A_condition_that_never_reports_lets_the_bar_fill_in_the_maximum_time()
    {
        loading.SetMaxTimeLoading(7).Init(1, done => flags = [.. done]);
        Host.Step();
        Assert.True(loading._loadingPopUp!.IsActive);

        // 6.9 seconds is just short of the limit of 7, and another 0.15 goes past it. The
        // condition was never reported, so its flag is false.
        Host.Run(6.9);
        Assert.Null(flags);
        Host.Run(0.15);
        Assert.Equal([false], flags);
        Assert.False(loading._loadingPopUp.IsActive);
        Assert.Equal("100.0%", loading._loadingText!.Value);
        Assert.Equal(1, loading._loading!.Value);
    }

    [Fact]
    public void A_predicate_true_from_the_start_ends_loading_after_about_two_seconds()
    {
        loading.SetMaxTimeLoading(7).Init(1, done => flags = [.. done]).DoneConditionSelf(0, () => true);

        var took = Host.RunUntil(() => flags is not null, limit: 10);

        // Ends about 2.2 seconds in, within 0.05, instead of running the full 7.
        Assert.Equal(2.2, took, 0.05);
        Assert.Equal([true], flags);
        Assert.Contains("[Tarvo3rdLib]==> All condition is done! stop loading! <==", Infos);
    }

    [Fact]
    public void A_failing_predicate_is_logged_and_its_condition_still_marked()
    {
        // A predicate that throws counts as met: the flag is true, and loading ends within 5
        // seconds although the limit is 20. A broken check therefore cannot hold the player back.
        loading.SetMaxTimeLoading(20).Init(1, done => flags = [.. done])
            .DoneConditionSelf(0, () => throw new InvalidOperationException("no ad"));

        Host.RunUntil(() => flags is not null, limit: 5);

        Assert.Equal([true], flags);
        Assert.Contains(
            "[Tarvo3rdLib]==> Error on invoke predicate waitSelfDoneCondition, error: no ad! <==", Errors);
    }

    [Fact]
    public void Conditions_wait_for_the_start_and_a_bad_id_is_refused()
    {
        // Reported before Init, these calls wait and log nothing. Once Init sets one condition, id
        // 0 is marked and id 5 is refused, since only 0 exists.
        loading.DoneCondition(0).DoneCondition(5);
        Host.Run(2);
        Assert.Empty(Errors);

        loading.SetMaxTimeLoading(7).Init(1, done => flags = [.. done]);
        Host.Run(0.8);

        Assert.Contains(
            "[Tarvo3rdLib]==> ID condition not exist, check number of conditon on inspector! <==", Errors);
        Assert.Equal([true], flags);
    }

    [Fact]
    public void A_callback_added_after_the_bar_is_full_hears_the_flags_at_once_and_a_report_at_the_end_is_warned()
    {
        loading.SetMaxTimeLoading(1).Init(2, null);
        Host.Run(1.1);

        // The flags are there without another frame, so a late callback is called inside
        // AddOnDoneLoadingAsync itself. Both are false because neither condition was reported in
        // the one second.
        loading.AddOnDoneLoadingAsync(done => flags = [.. done]);
        Assert.Equal([false, false], flags);

        loading.SetMaxTimeLoading(10).Init(1, null);
        // Value runs on a scale of 100, while the slider ends at 1.
        Host.RunUntil(() => loading.Value >= 99);
        loading.DoneCondition(0);
        Assert.Contains(
            "[Tarvo3rdLib]==> Loading already stop, maybe check your game flow! <==", Host.Logged(LogLevel.Warning));
    }

    [Fact]
    public void Starting_again_after_an_early_stop_warns_that_the_time_is_too_short()
    {
        loading.SetMaxTimeLoading(7).Init(1, null).DoneCondition(0);
        Host.Run(0.5);
        // There is no new SetMaxTimeLoading before this Init. The time of 7 seconds no longer
        // holds after the early stop: the bar is full within a quarter of a second, before the
        // condition is marked.
        loading.Init(1, done => flags = [.. done]);

        Assert.Contains(
            "[Tarvo3rdLib]==><color=yellow>Your time loading is to fast! You should call SetMaxTimeLoading first!</color><==",
            Infos);
        Host.Run(0.25);
        Assert.Equal([false], flags);
    }
}
