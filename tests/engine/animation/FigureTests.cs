/*
 * Checks that the cast's pictures exist and that Figure draws them, hidden, copied or playing. A
 * Puppet computes poses and looks without a scene, so the tests use it to learn what should
 * appear. Drawings are compared as vertex arrays taken from the host.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class FigureTests : AnimationTest
{
    [Fact]
    public void Every_character_has_a_face_and_hands_throughout_every_clip()
    {
        var cast = Skeleton.Load("cast");
        foreach (var skin in cast.SkinNames)
        {
            var puppet = new Puppet(cast, cast.Skin(skin));
            // A look may have several candidate picture names, and one that exists is enough.
            // Distinct keeps each slot and look from being checked once for every sample.
            Assert.All(cast.ClipNames.SelectMany(clip => LooksIn(puppet, clip)).Distinct(), shown => Assert.Contains(
                puppet.Skin.PictureNames(shown.Slot, shown.Look), name => Assets.FindPicture(name) is not null));
        }
    }

    [Fact]
    public void A_hidden_figure_takes_orders_and_shows_them_later()
    {
        var figure = SpawnFigure();
        figure.Play("WinL", loop: false);
        Host.Run(5);
        var asPlayer = Drawing();

        // Skin and clip are set while the figure is inactive, and five seconds pass. The clip must
        // still begin on showing, or atStart would already equal atEnd.
        figure.Owner.SetActive(false);
        figure.Wear("Skin5");
        figure.Play("WinL", loop: false);
        Host.Run(5);
        figure.Owner.SetActive(true);
        var atStart = Drawing();
        Host.Run(figure.ClipLength + 0.2);
        var atEnd = Drawing();
        Host.Run(1);

        Assert.NotEqual(atStart, atEnd);
        // Texture coordinates tell the skins apart, since both drawings end the same clip.
        Assert.NotEqual(asPlayer.Select(vertex => vertex.Uv), atEnd.Select(vertex => vertex.Uv));
        // A clip that does not loop holds its last pose, so another second changes nothing.
        Assert.Equal(atEnd, Drawing());
    }

    [Fact]
    public void A_copy_under_a_canvas_draws_and_dances_in_its_initial_skin()
    {
        // The original is never spawned. The copy must carry over the skeleton, initial skin and
        // initial clip to draw at all.
        var original = new SceneObject("Bot");
        original.Add(new Figure { Skeleton = Skeleton.Load("cast"), InitialSkin = "Skin3", InitialClip = "Dance_1" });
        var copy = original.Copy(Compose.Node<Canvas>().Spawn());
        var first = Drawing();
        Host.Run(0.3);

        Assert.Equal("Skin3", copy.Require<Figure>().Skin);
        Assert.True(Host.Shows(copy));
        Assert.NotEqual(first, Drawing());
    }

    [Fact]
    public void A_figure_shows_every_look_that_its_clips_reach()
    {
        var figure = SpawnFigure();
        var cast = figure.Skeleton!;
        // Figure and puppet play the same clip without a fade and advance by the same delta, so
        // their looks stay in step.
        var puppet = new Puppet(cast, cast.Skin(figure.Skin));
        foreach (var clip in cast.ClipNames)
        {
            figure.Play(clip, loop: false, fade: 0);
            puppet.Play(clip, loop: false, fade: 0);
            for (var time = 0f; time <= figure.ClipLength; time += Time.Delta)
            {
                Host.Step();
                puppet.Advance(Time.Delta);
                var shown = cast.Slots.Count(slot =>
                    puppet.Skin.PictureNames(slot, puppet.LookOf(slot)).Any(name => Assets.FindPicture(name) is not null));
                // A picture is a quad of four vertices. A slot counts only if one of its candidate
                // pictures exists.
                Assert.True(Drawing().Length == 4 * shown, $"{clip} at {time:0.00} s should show {shown} pictures.");
            }
        }
    }

    /// <summary>
    /// Samples the clip every 0.05 s and skips slots whose look is null or "none". The puppet
    /// advances as the caller enumerates, so sequences that share a puppet must be read one after
    /// another.
    /// </summary>
    private static IEnumerable<(Slot Slot, string? Look)> LooksIn(Puppet puppet, string clip)
    {
        const float Step = 0.05f;
        puppet.Play(clip, loop: false, fade: 0);
        for (var time = 0f; time <= puppet.ClipLength; time += Step)
        {
            foreach (var slot in puppet.Skeleton.Slots.Where(slot => puppet.LookOf(slot) is not (null or "none")))
                yield return (slot, puppet.LookOf(slot));
            puppet.Advance(Step);
        }
    }
}
