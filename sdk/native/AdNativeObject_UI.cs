using QELM.Lib;

namespace QELM.Ad.Native;

/// <summary>
/// A native ad on the interface. It is made hidden under its unit, filled when an ad arrives, and shown under a
/// parent that the game chooses. Each asset and the first child of each background entry carry a hit box, sized to
/// the element once the layout has placed it, since only parts that can be hit count as seen and clicked.
/// </summary>
public sealed class AdNativeObject_UI : AdNativeObject
{
    private const string WrongCanvas = "[Tarvo3rdLib] A native ad that is not on a canvas, or is on an overlay "
        + "canvas, can't be clicked, so its impressions aren't recorded, though the ad is displayed.";

    public RawImage adIcon = null!;
    public RawImage adChoice = null!;
    public SceneObject adBGFitter = null!;
    public Text callToAction = null!;
    public Text advertiser = null!;
    public Text headLine = null!;
    public Text body = null!;
    public Text price = null!;
    public Text store = null!;
    public int AdID;

    public UiRect? rectTransform;

    public SceneObject adBGManager => adBGFitter.Parent!;

    private IEnumerable<Graphic> Elements => [adIcon, adChoice, callToAction, advertiser, headLine, body, price, store];

    public override List<SceneObject> setAdBG(List<Picture> texs) => FillBackgrounds(adBGFitter, texs, (entry, tex) =>
    {
        if (entry.FindBelow<AspectFitter>() is { } fitter)
        {
            fitter.Mode = AspectMode.FitInParent;
            fitter.Ratio = tex.Size.X / tex.Size.Y;
        }
        entry.FindBelow<RawImage>()?.Picture = tex;
    });

    public override SceneObject SetIconTexture(Picture? tex)
    {
        adIcon.Picture = tex;
        return adIcon.Owner;
    }

    public override SceneObject SetHeadlineText(string? headline)
    {
        headLine.Value = headline;
        return headLine.Owner;
    }

    public override SceneObject? SetAdChoicesLogoTexture(Picture? iconChoice)
    {
        if (iconChoice is null)
        {
            adChoice.Owner.SetActive(false);
            return null;
        }

        adChoice.Picture = iconChoice;
        return adChoice.Owner;
    }

    public override SceneObject? SetCallToActionText(string? text) => Shown(callToAction, text);

    public override SceneObject? SetAdvertiserText(string? text) => Shown(advertiser, text);

    public override SceneObject? SetBodyText(string? text) => Shown(body, text);

    public override SceneObject? SetPrice(string? text) => Shown(price, text);

    public override SceneObject? SetStore(string? text) => Shown(store, text);

    /// <summary>
    /// Moves the view under a parent and stretches it over the parent's rectangle from the template's lower anchor to
    /// (<paramref name="MinX"/>, <paramref name="MinY"/>), which the upper anchor ends at, being set last.
    /// </summary>
    public void Show(Transform parent, int ID, float MinX, float MinY, float MaxX, float MaxY) =>
        Show(parent.Owner, ID, MinX, MinY, MaxX, MaxY);

    private void Show(SceneObject parent, int ID, float MinX, float MinY, float MaxX, float MaxY)
    {
        Log.Error("Set parent native " + parent.Name);
        Owner.SetParent(parent);
        parent.Add(new DestroyListener { _ID = ID });
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        var rect = Owner.Rect;
        rect.Size = Vector2.Zero;
        rect.AnchorMax = new Vector2(MaxX, MaxY);
        rect.AnchorMax = new Vector2(MinX, MinY);
        if (!Owner.IsActiveInScene)
            Log.Error("You must active parent BEFORE call show ad native!");
        StartRoutineUntilDestroyed(Showing(parent, parentWasActive: parent.IsActive));
    }

    /// <summary>Warns, on the ad itself, when it stands where no click can reach it.</summary>
    public void CheckCanvas()
    {
        if (Owner.FindAbove<Canvas>() is { Space: not CanvasSpace.Overlay })
            return;

        Log.Error(WrongCanvas);
        foreach (var text in new[] { callToAction, advertiser, headLine, body })
        {
            text.Value = WrongCanvas;
            text.Color = new Color(1, 0, 0, 1);
        }
    }

    protected override void OnWake() => rectTransform = Owner.Rect;

    /// <summary>
    /// Once the frame's layout has placed the view, sizes the hit boxes. A parent that was hidden is shown for that
    /// moment only, so that the view can be laid out, and hidden again.
    /// </summary>
    private IEnumerator<Wait> Showing(SceneObject parent, bool parentWasActive)
    {
        yield return Wait.EndOfFrame;
        if (!parentWasActive)
            parent.SetActive(true);
        foreach (var element in Elements)
            FitHitBox(element.Owner);
        foreach (var entry in adBGManager.Children)
            FitHitBox(entry.Children[0]);
        CheckCanvas();
        if (!parentWasActive)
            parent.SetActive(false);
    }

    private static void FitHitBox(SceneObject element)
    {
        element.Rect.Position = Vector2.Zero;
        element.Rect.Size = Vector2.Zero;
        element.Get<HitBox>()?.Size = element.Rect.Bounds.Size;
    }
}
