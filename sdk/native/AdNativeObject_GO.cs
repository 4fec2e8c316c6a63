/*
 * Fills the backgrounds of a native ad whose parts are mesh renderers and texts. setAdBG gives the
 * inherited FillBackgrounds loop a way to put one picture on an entry's material, and the loop
 * looks after reusing, copying and activating entries. The other setters throw
 * NotImplementedException, so a caller can use this view for backgrounds alone.
 */
namespace QELM.Ad.Native;

/// <summary>A native ad built of objects in the world. Only its backgrounds can be filled; nothing makes one.</summary>
public sealed class AdNativeObject_GO : AdNativeObject
{
    public MeshRenderer adIcon = null!;
    public MeshRenderer adChoice = null!;
    public SceneObject adBGFitter = null!;
    public Text callToAction = null!;
    public Text advertiser = null!;
    public Text headLine = null!;
    public Text body = null!;
    public Text price = null!;
    public Text store = null!;
    public UiRect? rectTransform;

    /// <summary>
    /// Read through the fitter at each access, so it follows the fitter to a new parent.
    /// FillBackgrounds puts its copies into this same object.
    /// </summary>
    public SceneObject adBGManager => adBGFitter.Parent!;

    /// <summary>
    /// An entry in which no mesh or material is found is passed over silently, yet it is still
    /// activated and its first child returned, so each entry needs a child. With three pictures and
    /// one entry in the container, that entry is filled first and then two copies of adBGFitter.
    /// </summary>
    public override List<SceneObject> setAdBG(List<Picture> texs) => FillBackgrounds(adBGFitter, texs, (entry, tex) =>
        entry.FindBelow<MeshRenderer>()?.Material?.SetPicture(Material.MainTexture, tex));

    public override SceneObject SetIconTexture(Picture? tex) => throw new NotImplementedException();

    public override SceneObject SetHeadlineText(string? headline) => throw new NotImplementedException();

    public override SceneObject? SetAdChoicesLogoTexture(Picture? iconChoice) => throw new NotImplementedException();

    public override SceneObject? SetCallToActionText(string? text) => throw new NotImplementedException();

    public override SceneObject? SetAdvertiserText(string? text) => throw new NotImplementedException();

    public override SceneObject? SetBodyText(string? text) => throw new NotImplementedException();

    public override SceneObject? SetPrice(string? text) => throw new NotImplementedException();

    public override SceneObject? SetStore(string? text) => throw new NotImplementedException();
}
