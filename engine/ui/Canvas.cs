namespace ArrowDuel.Engine;

/// <summary>Both kinds fill the screen and stand still when the camera moves; overlays are in front.</summary>
public enum CanvasSpace { Camera, Overlay }

/// <summary>The top of a tree of UI, which it lays out and scales to the screen.</summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// A fitter can resize what a group has already placed; nothing sound needs more rounds than this.
    /// </summary>
    private const int MostLayoutRounds = 4;

    private bool needsLayout;

    public CanvasSpace Space { get; set; } = CanvasSpace.Overlay;

    /// <summary>Higher is further in front, among canvases of one space.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// The size it is designed at. It is scaled so that this just fits, and takes up the rest of the screen.
    /// </summary>
    public Vector2 DesignSize { get; set; } = new(1080, 1920);

    /// <summary>Screen pixels to a design pixel.</summary>
    public float Scale => MathF.Min(Display.Current.Width / DesignSize.X, Display.Current.Height / DesignSize.Y);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Display.Current.Size / 2);

    internal UiView RootView => UiView.Of(this);

    private static List<Canvas> Running => Application.Local<List<Canvas>>();

    private (bool, int, int) Depth => (Owner.Scene is { IsForeground: true }, (int)Space, SortOrder);

    internal static List<Canvas> BackToFront()
    {
        // An insertion sort: stable, free of allocation, and idle on the usual, sorted list.
        var canvases = Running;
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].Depth.CompareTo(canvases[j].Depth) > 0; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
        return canvases;
    }

    /// <summary>Has the canvas above an object laid out again before it is next drawn or touched.</summary>
    internal static void Invalidate(SceneObject changed) => changed.FindAbove<Canvas>()?.needsLayout = true;

    internal static void LayOutAll()
    {
        var canvases = Running;
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].LayOut();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        needsLayout = true;
        FitScreen();
    }

    protected override void OnDisable() => Running.Remove(this);

    private static void Arrange(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Arranger { IsRunning: true } arranger)
                arranger.ArrangeGuarded();
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (UiView.Shows(node.Children[i]))
                Arrange(node.Children[i]);
        }
    }

    private void FitScreen()
    {
        Owner.Rect.SetAnchors(UiRect.Middle, UiRect.Middle);
        Owner.Rect.Size = Display.Current.Size / Scale;
    }

    private void LayOut()
    {
        FitScreen();
        for (var round = 0; needsLayout && round < MostLayoutRounds; round++)
        {
            needsLayout = false;
            Arrange(Owner);
        }
    }
}
