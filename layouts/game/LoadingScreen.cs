/*
 * Builds the UILoading tree through Screen, which passes the new component to the callback and
 * hangs the returned pieces from its holder.
 */
using ArrowDuel.Game;
using ArrowDuel.Game.UI.SpecialExecute;
using static ArrowDuel.Layouts.Pieces;

namespace ArrowDuel.Layouts;

/// <summary>The loading screen before a battle: the level's bot dances under a spotlight, below a pulsing VS.</summary>
internal static class LoadingScreen
{
    public static SceneObject Build() => Screen<UILoading>(loading =>
    {
        var pulse = new ElementScale { zoomInSize = 1.08f, zoomOutSize = 1, repeatingWait = 1 };
        // The VS and the words are made ahead of the list because the pulse needs their
        // transforms; a second copy made in the list would stay still.
        var vs = Picture("ui/titles/vs").Top(400);
        var ready = Words("GET READY!", 96, Gold).Top(1640);
        pulse.elementScaleList.AddRange([vs.Transform, ready.Transform]);
        // One Figure serves both the Bot node below and sgBot, so a change made through the field
        // shows on the screen.
        var bot = new Figure { Skeleton = Skeleton.Load("cast"), InitialClip = "Dance_3" };
        loading.sgBot = bot;
        return
        [
            Blocker(Color.Black).Named("Backdrop").Holding(Picture("stage/menu").Filling()),
            Picture("ui/fx/rays").Tinted(Violet.WithAlpha(0.5f)).Top(1050),
            Picture("stage/spotlight").Tinted(Gold.WithAlpha(0.35f)).Top(1000),
            Picture("stage/pool").Tinted(Gold.WithAlpha(0.6f)).Top(1420),
            Node("Bot").With(bot).Sized(10, 10).Top(1420).Scaled(1.6f),
            vs,
            Words("LOADING THE STAGE", 44).Top(1760),
            ready,
            Node("Pulse").With(pulse),
        ];
    });
}
