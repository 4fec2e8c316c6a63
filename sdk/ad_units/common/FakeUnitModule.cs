namespace QELM;

/// <summary>
/// A unit of the test network: a panel of the SDK's own, which "loads" about one time in two, a second after it is
/// asked to, and fails about one show in ten, so that the game's paths for both can be seen without a network.
/// Steps: <see cref="Initialize()"/> builds the panel once; <see cref="Load"/> hides it and draws the load;
/// <see cref="Show"/> draws the show, then shows the panel and reports <c>Open</c>, or reports <c>Interupt</c>.
/// </summary>
/// <typeparam name="TKey">What the loaded flags are kept by: the unit ID, or for some types its unit-id text.</typeparam>
public abstract class FakeUnitModule<TKey> : UnitModule where TKey : notnull
{
    private const float LoadSeconds = 1;

    public SceneObject? unitTemplate;

    protected readonly Dictionary<TKey, bool> isLoadeds = [];

    /// <summary>The resource of the panel, such as "AD/Interstitial".</summary>
    protected abstract string TemplatePath { get; }

    /// <summary>How the logs and guards name the unit: the ad type, and for some types the unit-id text.</summary>
    protected virtual string NameOf(int ID) => $"{_adFomart}";

    protected abstract TKey KeyOf(int ID);

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        Initialize(unitIDs);
        return this;
    }

    public override void Load(int ID)
    {
        unitTemplate?.SetActive(false);
        StartFakeLoad(ID);
    }

    public override bool IsLoaded(int ID) => isLoadeds.GetValueOrDefault(KeyOf(ID));

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        _unitCallback = callback;
        if (Chance.Int(0, 10) == 0)
        {
            Log.Error($"{Tag}==> {NameOf(ID)} show failed! This is fake sitiuation for testing purpose,"
                + "dont worry, your code is OK <==");
            OnFakeShowFailed(ID);
            Guarded(() => callback?.Invoke(ID, AdUnitState.Interupt), error => $"{Failure(ID)}{error}");
            return;
        }

        Opened(ID);
        unitTemplate?.SetActive(true);
        unitTemplate?.FindBelow<Text>()?.Value = $"Sanvo SDK {_adFomart} base \n" + " ID: " + UnitOf(ID) + " \n"
            + $" Ad network: {Data.getAdNetOfID(_adFomart, ID)}";
        OnFakeShown(ID);
        Guarded(
            () =>
            {
                AfterFakeShown(ID);
                callback?.Invoke(ID, AdUnitState.Open);
            },
            error => $"{Failure(ID)}{error} ");
    }

    /// <summary>Builds the panel, then seeds and loads each own unit.</summary>
    protected void Initialize(List<string> unitIds)
    {
        Initialize();
        foreach (var unit in unitIds)
            Seed(IdOf(unit));
    }

    /// <summary>Seeds a unit's tables at start and loads it.</summary>
    protected virtual void Seed(int ID)
    {
        isLoadeds[KeyOf(ID)] = false;
        Load(ID);
    }

    /// <summary>Builds the panel, once, under this module, hidden until a show.</summary>
    protected virtual void Initialize()
    {
        if (unitTemplate is not null)
            return;

        unitTemplate = (Resources.Find<Template>(TemplatePath)
            ?? throw new InvalidOperationException($"There is no template at {TemplatePath}.")).Create(Owner);
        unitTemplate.SetActive(false);
        if (FirstButtonPress is { } press)
            Bind(FirstButton, press);
    }

    /// <summary>Keeps the unit ID of the panel that a good show opens, which the panel's buttons act on.</summary>
    protected abstract void Opened(int ID);

    /// <summary>What the panel's first button does, if a variant binds it so.</summary>
    protected virtual Action? FirstButtonPress => null;

    protected virtual void OnLoaded(int ID) => Log.Info($"{Tag}==> {NameOf(ID)} loaded! <==");

    protected virtual void OnLoadFailed(int ID) => Log.Info($"{Tag}==> {NameOf(ID)} load failed! <==");

    /// <summary>What follows a good draw, before the caller hears <c>Open</c>.</summary>
    protected virtual void OnFakeShown(int ID) => Log.Info($"{Tag}==> {NameOf(ID)} show! <==");

    /// <summary>What runs inside the caller's guard, just before <c>Open</c>.</summary>
    protected virtual void AfterFakeShown(int ID) { }

    protected virtual void OnFakeShowFailed(int ID) { }

    /// <summary>Whether the first button of the panel exists, which closes or resizes it.</summary>
    protected Button? FirstButton => unitTemplate?.FindBelow<Button>();

    protected void Bind(Button? button, Action pressed) => button?.Clicked += pressed;

    protected void StartFakeLoad(int ID) => StartRoutine(fakeLoadDone(ID));

    private string Failure(int ID) => $"call back on {NameOf(ID)} fail: Error: ";

    private IEnumerator<Wait> fakeLoadDone(int ID)
    {
        while (true)
        {
            yield return Wait.Seconds(LoadSeconds);
            if (Chance.Int(0, 2) == 1)
                break;

            isLoadeds[KeyOf(ID)] = false;
            OnLoadFailed(ID);
        }

        isLoadeds[KeyOf(ID)] = true;
        OnLoaded(ID);
    }

    private static void Guarded(Action call, Func<Exception, string> describe)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            Log.Error(describe(error));
        }
    }
}
