using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// A banner that AdMob may open expanded over the game, and that collapses back into a strip. Nothing loads at start:
/// each show makes a new request marked collapsible, and the banner appears when it is filled.
/// </summary>
public sealed class AdUnitModuleCollapse_Admob : AdMobViewModule
{
    /// <summary>The one pending retry of the module: a later failure of any unit replaces it.</summary>
    private Routine? waitReload;

    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        foreach (var unit in unitIDs)
            _unitRetryAttemps.Seed(unit);
        return this;
    }

    public override bool IsLoaded(int ID) => true;

    /// <summary>Asks for a unit of this module only.</summary>
    public override void Load(int ID)
    {
        if (UnitOf(ID) is { } unit && _unitRetryAttemps.Holds(unit))
            base.Load(ID);
    }

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, NoPlacement);
        Load(ID);
    }

    public AdMobPosition ConvertBannerPosition(BannerPosition dataPos) => Anchoring.AdMobOf(dataPos);

    protected override IAdMobBannerView CreateView(string unit) =>
        AdMob.CreateBannerView(unit, AdMobSize.Banner, ConvertBannerPosition(Data.CollapsePosition));

    protected override void Request(IAdMobBannerView view) => view.Load(
        ("collapsible", $"{ConvertBannerPosition(Data.CollapsePosition)}".ToLowerInvariant()),
        ("collapsible_request_id", RequestId()));

    protected override void OnAdLoaded(string unit)
    {
        base.OnAdLoaded(unit);
        _unitObjs[unit].Show();
    }

    protected override void OnAdLoadFailedEvent(AdMobError error, string unit)
    {
        Log.Error($"{Tag}==>Load ad {_adFomart}  failed, code: {error.Code} <==");
        Raise(AdUnitEvent.OnLoadFailed, unit, error.Message, _placement);
        var delay = _unitRetryAttemps.Failed(unit);
        CorvoMainThread.wkr.AddJob(() =>
        {
            waitReload?.Stop();
            waitReload = waitLoadAd(delay, IdOf(unit));
        });
    }

    protected override void OnImpression(string unit)
    {
        InvokeCallback(IdOf(unit), AdUnitState.Watched);
        base.OnImpression(unit);
    }

    /// <summary>The banner has expanded.</summary>
    protected override void OnOpened(string unit)
    {
        InvokeCallback(IdOf(unit), AdUnitState.Open);
        base.OnOpened(unit);
    }

    /// <summary>The banner has collapsed.</summary>
    protected override void OnClosed(string unit)
    {
        base.OnClosed(unit);
        Raise(AdUnitEvent.OnClick, unit);
        InvokeCallback(IdOf(unit), AdUnitState.Closed);
    }

    /// <summary>A new random id in its standard text form, drawn from the application's generator.</summary>
    private static string RequestId()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)Chance.Int(0, 256);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes).ToString("D");
    }
}

/// <summary>The test network's collapsible banner, which raises a click at every change of size.</summary>
public sealed class AdUnitModuleCollapse_Base : FakeCollapsibleModule
{
    protected override BannerPosition Position => Data.CollapsePosition;
}
