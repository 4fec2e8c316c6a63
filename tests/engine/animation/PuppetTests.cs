/*
 * Tests the arithmetic of Puppet on a small rig and a few clips, without spawning a figure. Each
 * test plays a clip, usually advances it, and compares bone positions or looks with values worked
 * out by hand. The last test feeds faulty clips to Skeleton and checks that the message gives the
 * path to the mistake.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class PuppetTests : AnimationTest
{
    /// <summary>
    /// A pair makes a right bone at the given x and a left one at its negative, so the hands rest
    /// at (30, 100) and (-30, 100). Thigh and shin are both 50 long, and the shin reaches for the
    /// foot.
    /// </summary>
    private const string Rig = """
        { 'bones': {
            'body': { 'at': [0, 100] },
            'hand': { 'parent': 'body', 'at': [30, 0], 'pair': true },
            'tail': { 'lag': 0.25 },
            'foot': { 'at': [10, 0], 'pair': true },
            'thigh': { 'parent': 'body', 'at': [10, 0], 'pair': true },
            'shin': { 'parent': 'thigh', 'at': [0, -50], 'pair': true, 'reaches': 'foot' } },
          'slots': { 'body': {}, 'hand': { 'look': 'fist' }, 'tail': {}, 'shin': {} },
          'skins': { 'Plain': { 'pictures': [] }, 'Wide': { 'pictures': [], 'bones': { 'hand': [70, 0] } } } }
        """;

    private const string Moves = """
        { 'poses': { 'point': { 'body': { 'x': 40 }, 'hand.R': { 'x': 20 }, 'show': { 'hand.R': 'open' } } },
          'clips': {
            'Slide': { 'keys': [{}, { 'in': 1, 'ease': 'linear', 'like': 'point', 'tail': { 'x': 100 } }] },
            'Back': { 'like': 'Slide', 'mirror': true },
            'Squat': { 'keys': [{ 'body': { 'y': -40 } }] },
            'Hops': { 'keys': [{}, { 'times': 3, 'keys': [{ 'in': 0.5, 'like': 'point' }, { 'in': 0.25 }] }] } } }
        """;

    private readonly Puppet puppet;

    public PuppetTests()
    {
        var skeleton = new Skeleton(Json(Rig), Json(Moves));
        puppet = new Puppet(skeleton, skeleton.Skin("Plain"));
    }

    /// <summary>
    /// Halfway through Slide the body is at x 20, so hand.R is at 30 + 20 + 10 = 60, and the tail
    /// lags 0.25 s behind at 25. Looped, 9.25 s counts as 0.25. In Squat hip and foot are 60 apart;
    /// half is 30, and √(50² − 30²) = 40 pushes the knee out to x 50.
    /// </summary>
    [Theory]
    [InlineData("Slide", false, 0.5f, "hand.R", 60, 100)]
    [InlineData("Slide", false, 0.5f, "hand.L", -10, 100)]
    [InlineData("Slide", false, 0.5f, "tail", 25, 0)]
    [InlineData("Slide", false, 9.25f, "body", 40, 100)]
    [InlineData("Slide", true, 9.25f, "body", 10, 100)]
    [InlineData("Back", false, 1, "hand.L", -90, 100)]
    [InlineData("Hops", false, 2, "body", 40, 100)]
    [InlineData("Squat", false, 0, "shin.R", 50, 30)]
    [InlineData("Squat", false, 0, "shin.L", -50, 30)]
    public void A_clip_places_the_bones(string clip, bool loop, float time, string slot, float x, float y)
    {
        puppet.Play(clip, loop, fade: 0);
        puppet.Advance(time);
        AssertAt(slot, x, y);
    }

    [Fact]
    public void A_mirrored_clip_changes_the_look_of_the_other_hand()
    {
        puppet.Play("Back", loop: false, fade: 0);
        // Nothing has advanced yet: a key's look applies from the start of the move towards it.
        // Mirroring gives "open" to the left hand, and the right keeps the rig's "fist".
        Assert.Equal(("open", "fist"), (puppet.LookOf(SlotNamed("hand.L")), puppet.LookOf(SlotNamed("hand.R"))));
    }

    [Fact]
    public void A_fade_starts_from_the_present_pose_and_a_rewind_shows_the_skins_setup()
    {
        puppet.Play("Squat", loop: false, fade: 0);
        puppet.Play("Slide", loop: false, fade: 0.5f);
        // The fade begins at the squat's (0, 60), without a jump. After 0.5 s it is over, and
        // Slide alone gives (20, 100).
        AssertAt("body", 0, 60);
        puppet.Advance(0.5f);
        AssertAt("body", 20, 100);

        puppet.Skin = puppet.Skeleton.Skin("Wide");
        // Rewinding goes to the start of Slide, where the hand rests at the new skin's 70 instead
        // of 30.
        puppet.Rewind();
        AssertAt("hand.L", -70, 100);
    }

    /// <summary>
    /// The second key needs "in", the time to reach it, while the first needs none.
    /// </summary>
    [Theory]
    [InlineData("{ 'keys': [{ 'hed': {} }] }", "clips.Bad.keys[0].hed names \"hed\"")]
    [InlineData("{ 'keys': [{ 'body': { 'spin': 1 } }] }", "clips.Bad.keys[0].body.spin must be one of")]
    [InlineData("{ 'keys': [{}, {}] }", "clips.Bad.keys[1].in is missing")]
    [InlineData("{ 'keys': [] }", "clips.Bad.keys must have a key")]
    public void A_slip_in_a_clip_is_named(string clip, string message)
    {
        var moves = Json($$"""{ 'clips': { 'Bad': {{clip}} } }""");
        var error = Assert.Throws<ContentException>(() => new Skeleton(Json(Rig), moves));
        Assert.StartsWith($"test.json: {message}", error.Message);
    }

    private Slot SlotNamed(string name) => puppet.Skeleton.Slots.Single(slot => slot.Name == name);

    /// <summary>
    /// Rounding to whole units absorbs float error, so expected positions must be whole numbers.
    /// </summary>
    private void AssertAt(string slot, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Vector2.Round(puppet.PlaceBones()[SlotNamed(slot).Bone].Translation));
}
