namespace ArrowDuel.Engine;

/// <summary>Finds the graphics that would catch a touch. Under a cover, only the foreground's can.</summary>
public static class Raycast
{
    /// <summary>Appends every graphic under a screen point, from front to back.</summary>
    public static void All(Vector2 point, List<Graphic> hits)
    {
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Application.Current.Runs(canvases[i].Owner))
                Collect(canvases[i].RootView, point, hits);
        }
    }

    public static Graphic? Front(Vector2 point)
    {
        List<Graphic> hits = [];
        All(point, hits);
        return hits.FirstOrDefault();
    }

    private static void Collect(in UiView view, Vector2 point, List<Graphic> hits)
    {
        if (!view.IsTouchable)
            return;

        var (children, components) = (view.Node.Children, view.Node.Components);
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (UiView.Shows(children[i]))
                Collect(view.Enter(children[i]), point, hits);
        }
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { IsRunning: true, CatchesTouches: true } graphic && view.Contains(point))
                hits.Add(graphic);
        }
    }
}
