/*
 * Tests how an Animator picks states from triggers and values, and how its clips move objects.
 * Duelist tests use the shipped controllers on a cast figure, while walker tests use the small
 * controller in Walker on plain objects. Each test sets values or fires triggers and then steps
 * the host, since a transition shows only once a frame has run.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class AnimatorTests : AnimationTest
{
    /// <summary>
    /// The states name no clip, so each plays the one that shares its name. Jump has no "from" and
    /// can start in any state, but only when Grounded. 'Leg' is found by name below the walker, and
    /// 'self' is the walker itself.
    /// </summary>
    private const string Walker = """
        { 'start': 'Stand',
          'states': { 'Stand': {}, 'Run': { 'loop': true }, 'Jump': {} },
          'transitions': [
            { 'on': 'Jump', 'if': { 'Grounded': true }, 'to': 'Jump' },
            { 'from': ['Stand'], 'if': { 'Running': true }, 'to': 'Run' },
            { 'from': ['Run'], 'if': { 'Running': false }, 'to': 'Stand' } ],
          'clips': {
            'Stand': { 'keys': [{}] },
            'Run': { 'keys': [{ 'Leg': { 'pitch': 90, 'z': 2 }, 'self': { 'scale': 2 } }] },
            'Jump': { 'keys': [{}] } } }
        """;

    [Fact]
    public void A_press_shows_in_the_same_frame_and_can_be_repeated()
    {
        var animator = SpawnDuelist();
        animator.Fire("Left");
        Host.Step();
        var struck = Drawing();
        Host.Run(0.2);
        Assert.NotEqual(struck, Drawing());

        // Firing the same trigger again must restart the clip from its first frame, so the drawing
        // equals the first one vertex for vertex.
        animator.Fire("Left");
        Host.Step();
        Assert.Equal(struck, Drawing());
        Host.Run(0.5);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_wrong_press_ends_in_a_miss_and_danger_picks_the_idle()
    {
        var animator = SpawnDuelist();
        // The values 0.51 and 0.49 lie close on either side of the point where the idle changes.
        animator.Set("DangerId", 0.51f);
        // Both triggers are fired before a single step, and the miss must win over the press.
        animator.Fire("Up");
        animator.Fire("Empty");
        Host.Run(0.5);
        Assert.Equal("Miss", animator.State);
        Host.Run(0.5);
        Assert.Equal("Worried", animator.State);

        animator.Set("DangerId", 0.49f);
        Host.Step();
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void Each_bots_controller_dresses_the_figure_even_when_given_while_hidden()
    {
        var animator = SpawnDuelist();
        // The query is lazy: the controllers are swapped on the one animator while Assert.Equal
        // reads it, and reading it again would swap them again.
        var worn = Enumerable.Range(0, 9).Select(id =>
        {
            animator.Owner.SetActive(false);
            animator.Controller = Resources.Find<AnimationController>($"Animators/{id}");
            animator.Owner.SetActive(true);
            return animator.Owner.Require<Figure>().Skin;
        });

        Assert.Equal(["Skin1", "Skin2", "Skin5", "Skin4", "Skin6", "Skin3", "Skin7", "Skin8", "Skin9"], worn);
        Assert.Null(Resources.Find<AnimationController>("Animators/9"));
    }

    [Fact]
    public void Clips_move_objects_from_their_rest_and_leave_them_there()
    {
        var (animator, leg) = SpawnWalker();
        // The clip adds to this rest position: (1, 0, 0) and z 2 give (1, 0, 2). A pitch of 90
        // degrees turns the Y axis onto Z.
        leg.LocalPosition = Vector3.UnitX;
        animator.Set("Running", true);
        Host.Run(0.5);
        Assert.Equal(new Vector3(1, 0, 2), leg.LocalPosition);
        Assert.Equal(1, Vector3.Transform(Vector3.UnitY, leg.LocalRotation).Z, 1e-4f);
        Assert.Equal(new Vector3(2), animator.Transform.LocalScale);

        // Moved by other code during the clip, the leg gets a new rest. Disabling the animator
        // must return it there, not to the earlier (1, 0, 0).
        leg.LocalPosition = Vector3.UnitY;
        Host.Step();
        animator.Enabled = false;
        Host.Step();
        Assert.Equal((Vector3.UnitY, Quaternion.Identity), (leg.LocalPosition, leg.LocalRotation));
        Assert.Equal(Vector3.One, animator.Transform.LocalScale);
    }

    [Fact]
    public void A_trigger_that_nothing_wants_is_not_kept_for_later()
    {
        var (animator, _) = SpawnWalker();
        // Not grounded yet, so no transition takes this trigger and the step must drop it.
        animator.Fire("Jump");
        Host.Step();
        animator.Set("Grounded", true);
        animator.Enabled = false;
        // A trigger fired while the animator is disabled must be lost as well, although Grounded
        // is now true.
        animator.Fire("Jump");
        animator.Enabled = true;
        Host.Step();
        Assert.Equal("Stand", animator.State);

        // The same trigger works now, which proves that the earlier ones were dropped and not
        // blocked.
        animator.Fire("Jump");
        Host.Step();
        Assert.Equal("Jump", animator.State);
    }

    [Fact]
    public void Animating_and_drawing_allocate_nothing()
    {
        var duelist = SpawnDuelist();
        SceneObject.Create("Card").Add<Animator>().Controller = AnimationController.Load("Animators/CardBob");
        SceneObject.Create("Shop").Add<Animator>().Controller = AnimationController.Load("Animators/ShopWiggle");
        Host.DrawsEveryFrame = true;
        // A first round lets JIT compilation and first-use allocations happen before the measured
        // one. The counter covers the current thread only.
        PressAndIdle();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PressAndIdle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PressAndIdle()
        {
            duelist.Set("DangerId", 0.49f);
            duelist.Fire("Down");
            Host.Run(4);
        }
    }

    private static Animator SpawnDuelist() =>
        SpawnFigure().Owner.Add(new Animator { Controller = AnimationController.Load("Animators/0") });

    /// <summary>
    /// Leg sits two levels down, under Hips, so the clip has to search deeper than direct children.
    /// </summary>
    private static (Animator Animator, Transform Leg) SpawnWalker()
    {
        var leg = Compose.Node("Leg");
        var walker = Compose.Node("Walker", Compose.Node("Hips", leg)).Spawn();
        return (walker.Add(new Animator { Controller = new AnimationController(Json(Walker)) }), leg.Transform);
    }
}
