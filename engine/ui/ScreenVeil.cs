namespace ArrowDuel.Engine;

/// <summary>A picture stretched over the whole screen, for fades. It lets touches through.</summary>
public sealed class ScreenVeil
{
    private readonly Canvas canvas = new();
    private readonly Image image = new() { CatchesTouches = false, Alpha = 0 };

    /// <param name="owner">The object with which it lives and dies.</param>
    public ScreenVeil(SceneObject owner) => Compose.Node(nameof(ScreenVeil)).With(canvas).With(image).Spawn(owner);

    /// <summary>Shows it until told otherwise. A lower depth is further in front; canvases usually lie at 0.</summary>
    public void Show(Picture picture, float opacity, int depth) =>
        (image.Picture, image.Alpha, canvas.SortOrder) = (picture, opacity, -depth);
}
