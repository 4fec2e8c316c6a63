namespace QELM;

/// <summary>
/// A test-network panel whose button switches it between a full height of 0.3 and a collapsed one of 0.12 of the
/// screen: the medium rectangle and the collapsible banner. Each good show presses the button once.
/// </summary>
public abstract class FakeCollapsibleModule : FakeUnitModule<string>
{
    private const float bannerHeigh = 0.3f;
    private const float bannerMin = 0.12f;

    /// <summary>The unit ID of the panel last shown, which the button resizes.</summary>
    public int ID;

    protected readonly Dictionary<string, bool> isFullSizes = [];

    protected override string TemplatePath => "AD/Mrecs";

    /// <summary>The position that anchors the panel.</summary>
    protected abstract BannerPosition Position { get; }

    protected override string KeyOf(int ID) => UnitOf(ID)!;

    protected override void Opened(int ID) => this.ID = ID;

    public override void Load(int ID)
    {
        Log.Error($"{Owner.Name}---{ID}");
        unitTemplate?.SetActive(false);
        isLoadeds[KeyOf(ID)] = false;
        isFullSizes[KeyOf(ID)] = false;
        StartFakeLoad(ID);
    }

    public override void Hide(int ID) => unitTemplate?.SetActive(false);

    protected override void Initialize()
    {
        Log.Info($"{Tag}==> {_adFomart} Init! <==");
        if (unitTemplate is not null)
            return;

        base.Initialize();
        var rectangle = unitTemplate!.Children[0].Rect;
        Anchoring.Anchor(rectangle, Position, bannerHeigh);
        if (FirstButton is { } button)
            Bind(button, () => fakeCollapse(button, rectangle));
    }

    protected override void Seed(int ID) => Load(ID);

    protected override void AfterFakeShown(int ID) => FirstButton?.Click();

    private void fakeCollapse(Button button, UiRect rectangle)
    {
        var unit = UnitOf(ID)!;
        Raise(AdUnitEvent.OnClick, unit);
        InvokeCallback(ID, AdUnitState.Click);
        var isFull = isFullSizes[unit] = !isFullSizes.GetValueOrDefault(unit);
        button.Owner.FindBelow<Text>()?.Value = isFull ? "Collapse" : "Full";
        Anchoring.Anchor(rectangle, Position, isFull ? bannerHeigh : bannerMin);
    }
}
