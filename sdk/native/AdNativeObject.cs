namespace QELM.Ad.Native;

/// <summary>
/// A view that a native ad fills with its assets. Each setter shows one asset and returns the object that shows it,
/// which the ad then registers with its network as a clickable part of the ad; null means the part is hidden.
/// </summary>
public abstract class AdNativeObject : Component
{
    public abstract List<SceneObject> setAdBG(List<Picture> texs);

    public abstract SceneObject SetIconTexture(Picture? tex);

    public abstract SceneObject SetHeadlineText(string? headline);

    public abstract SceneObject? SetAdChoicesLogoTexture(Picture? iconChoice);

    public abstract SceneObject? SetCallToActionText(string? text);

    public abstract SceneObject? SetAdvertiserText(string? text);

    public abstract SceneObject? SetBodyText(string? text);

    public abstract SceneObject? SetPrice(string? text);

    public abstract SceneObject? SetStore(string? text);

    /// <summary>
    /// Puts each picture into a background entry, reusing the container's children in order and copying the
    /// <paramref name="fitter"/> for the rest.
    /// </summary>
    /// <param name="fill">Puts a picture into an entry.</param>
    protected static List<SceneObject> FillBackgrounds(
        SceneObject fitter, List<Picture> texs, Action<SceneObject, Picture> fill)
    {
        var container = fitter.Parent ?? throw new InvalidOperationException("A background entry has no container.");
        List<SceneObject> shown = [];
        for (var i = 0; i < texs.Count; i++)
        {
            var entry = i < container.Children.Count ? container.Children[i] : Copy(fitter, container);
            fill(entry, texs[i]);
            entry.SetActive(true);
            shown.Add(entry.Children[0]);
        }
        return shown;
    }

    /// <summary>Hides an element that has nothing to show; a later value never shows it again.</summary>
    protected static SceneObject? Shown(Text element, string? text)
    {
        if (text is null)
        {
            element.Owner.SetActive(false);
            return null;
        }

        element.Value = text;
        return element.Owner;
    }

    private static SceneObject Copy(SceneObject fitter, SceneObject container)
    {
        var copy = fitter.Copy(container);
        copy.Transform.Position = fitter.Transform.Position;
        copy.Transform.Rotation = Quaternion.Identity;
        return copy;
    }
}
