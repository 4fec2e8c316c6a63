using static ArrowDuel.Engine.Compose;

namespace QELM;

/// <summary>The look of the "no ad yet" toast, under <see cref="NoAdPopUp.ResourcePath"/>.</summary>
public static class NoAdToast
{
    public const string Message = "No ad is ready yet. Try again in a moment!";

    private static readonly Color Ink = Color.Hex(0x170B2E);

    /// <summary>Puts the toast among the resources, unless a layout has put one of its own there.</summary>
    public static void Install()
    {
        if (Resources.Find<Template>(NoAdPopUp.ResourcePath) is null)
            Resources.Add(NoAdPopUp.ResourcePath, new Template(Build));
    }

    private static SceneObject Build() => Picture("ui/panels/pill")
        .Sized(1000, 130)
        .Tinted(Ink.WithAlpha(0.92f))
        .Holding(Label(new Text { Value = Message, Size = 46, OutlineColor = Ink, Depth = 0.06f }).Filling(24))
        .With(new CanvasGroup { CatchesTouches = false })
        .With(new NoAdPopUp())
        .Named("NoAd");
}
