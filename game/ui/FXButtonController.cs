namespace ArrowDuel.Game;

/// <summary>
/// One arrow skin's effects for the four arrow buttons, indexed by <see cref="ArrowTypes"/>; its id is the skin's, as
/// the player's record names it.
/// </summary>
public readonly record struct FXButton(int id, List<Particles> liBackFx, List<Particles> liFrontFx);

/// <summary>Puts the chosen arrow skin's effects behind and in front of the four arrow buttons.</summary>
public sealed class FXButtonController : Component
{
    public List<FXButton> liFXButton = [];
    public FXButton fxButton = new(0, [], []);
    public List<Transform> liParrentBackPoint = [];
    public List<Transform> liParrentFrontPoint = [];

    public void InitFXButton()
    {
        var found = liFXButton.Find(set => set.id == DataManager.Instance.userData.arrowId)!;
        fxButton = fxButton with { id = found.id };
        for (var index = 0; index < 4; index++)
        {
            fxButton.liBackFx.Add(CopyUnder(found.liBackFx[index], liParrentBackPoint[index]));
            fxButton.liFrontFx.Add(CopyUnder(found.liFrontFx[index], liParrentFrontPoint[index]));
        }
    }

    public FXButton GetFXButton() => fxButton;

    private static Particles CopyUnder(Particles effect, Transform parent) =>
        effect.Owner.Copy(parent.Owner).Require<Particles>();
}
