using ArrowDuel.Sdk.Clients;
using QELM.Ad.Native;

namespace QELM;

/// <summary>The native view of each unit, by unit ID.</summary>
public sealed class DictNativeObject : Dictionary<int, AdNativeObject_UI>;

/// <summary>
/// Native ads of AdMob, which the SDK lays out itself: one view per AdMob unit, filled with each ad that arrives and
/// registered part by part, so that AdMob can count its clicks and impressions. Its tables go by unit ID. A filled
/// view keeps its ad for the rest of the run, through every show and hide.
/// </summary>
public sealed class AdUnitModuleNative_Admob : UnitModule
{
    public const string TemplatePath = "AD/AdNative";

    public Template? nativeTemplate;

    private readonly DictNativeObject _nativeobjects = new();
    private readonly Dictionary<int, IAdMobNativeAd?> _nativeAds = [];
    private readonly Dictionary<int, IAdMobNativeLoader?> _nativeADLoader = [];
    private readonly Backoff<int> _nativeRetryAttemps = new();

    public DictNativeObject NativeObjects => _nativeobjects;

    /// <summary>Makes a view for every AdMob unit of the type, whatever units it is handed, and loads each.</summary>
    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        nativeTemplate = Resources.Find<Template>(TemplatePath);
        var units = Data.adUnits[_adFomart].AdUnitDatas;
        for (var k = 0; k < _unitIDs.Count; k++)
        {
            if (units[k].network != AD_NETWORK.Admob)
                continue;

            var template = units[k].Template ?? nativeTemplate
                ?? throw new InvalidOperationException($"There is no template at {TemplatePath}.");
            _nativeADLoader.Add(k, null);
            _nativeAds.Add(k, null);
            _nativeRetryAttemps.Seed(k);
            if (!_nativeobjects.GetValueOrDefault(k).IsAlive())
                _nativeobjects[k] = template.Create(Owner).Require<AdNativeObject_UI>();
            Load(k);
        }
        return this;
    }

    /// <summary>Makes a new request every time, which replaces the unit's earlier one.</summary>
    public override void Load(int ID) => _nativeADLoader[ID] = RequestNativeAd(_unitIDs[ID]);

    public override bool IsLoaded(int ID) => _nativeAds.GetValueOrDefault(ID) is not null;

    public override void Show(int ID, AdShowCallback? callback, string? placement)
    {
        base.Show(ID, callback, NoPlacement);
        Raise(AdUnitEvent.OnPreOpen, _unitIDs[ID], null, _placement);
        _nativeobjects.GetValueOrDefault(ID)?.Owner.SetActive(true);
        InvokeCallback(ID, AdUnitState.Open);
    }

    /// <summary>Takes the view back under this module, where it waits hidden for the next show.</summary>
    public override void Hide(int ID)
    {
        if (_nativeobjects.GetValueOrDefault(ID) is not { } view || !view.IsAlive())
            return;

        view.Owner.SetParent(Owner);
        view.Owner.SetActive(false);
    }

    public IAdMobNativeLoader RequestNativeAd(string AdID)
    {
        var loader = AdMob.CreateNativeLoader(AdID);
        loader.Loaded += HandleNativeAdLoaded;
        loader.LoadFailed += HandleAdFailedToLoad;
        loader.ImpressionRecorded += HandleNativeAdImpression;
        loader.Clicked += AdLoader_OnNativeAdClicked;
        loader.Load();
        Log.Info($"{Tag}===>Start load Native {AdID} <====");
        return loader;
    }

    /// <summary>Fills the unit's view from its ad and registers each part that shows something.</summary>
    /// <returns>False when the network refused a part, which ends the filling there.</returns>
    public bool CreateNativeAd(int adNativeID)
    {
        Log.Info($"{Tag}===>set object native {adNativeID} <===");
        var view = _nativeobjects[adNativeID];
        var ad = _nativeAds[adNativeID]!;
        var assets = ad.Assets;
        if (assets.Images.Count > 0)
        {
            foreach (var image in view.setAdBG([.. assets.Images]))
                ad.Register(NativeAsset.Image, image);
        }

        List<(NativeAsset Asset, Func<SceneObject?> Fill, string Failure)> parts =
        [
            (NativeAsset.Icon, () => view.SetIconTexture(assets.Icon), "adIcon error <===="),
            (NativeAsset.Headline, () => view.SetHeadlineText(assets.Headline), "adHeadline error <===="),
            (NativeAsset.AdChoicesLogo, () => view.SetAdChoicesLogoTexture(assets.AdChoicesLogo),
                "adChoiceIcon error <===="),
            (NativeAsset.CallToAction, () => view.SetCallToActionText(assets.CallToAction), "CTA error <===="),
            (NativeAsset.Advertiser, () => view.SetAdvertiserText(assets.Advertiser), "advertise text error!<===="),
            (NativeAsset.Body, () => view.SetBodyText(assets.Body), "body text error!<===="),
            (NativeAsset.Price, () => view.SetPrice(assets.Price), "price text error!<===="),
            (NativeAsset.Store, () => view.SetStore(assets.Store), "store text error!<===="),
        ];
        // An empty call to action leaves its part as it was.
        if (string.IsNullOrEmpty(assets.CallToAction))
            parts.RemoveAll(part => part.Asset == NativeAsset.CallToAction);
        foreach (var (asset, fill, failure) in parts)
        {
            if (fill() is not { } shownBy || ad.Register(asset, shownBy))
                continue;

            Log.Error($"{Tag}===> Native Ad register {failure}");
            if (asset == NativeAsset.Price)
                view.price.Owner.SetActive(false);
            return false;
        }
        return true;
    }

    /// <summary>Gives a unit a new view of another template, filled if the unit has an ad. Nothing calls it.</summary>
    public DictNativeObject CreateNativeAd(int adNativeID, AdNativeObject_UI template)
    {
        _nativeobjects[adNativeID] = template.Owner.Copy(Owner).Require<AdNativeObject_UI>();
        if (IsLoaded(adNativeID))
            CreateNativeAd(adNativeID);
        return _nativeobjects;
    }

    /// <summary>The unit whose latest request a loader is, or -1 for a loader that a newer request replaced.</summary>
    public int getID(object adLoader)
    {
        foreach (var (ID, loader) in _nativeADLoader)
        {
            if (loader == adLoader)
                return ID;
        }

        Log.Error($"{Tag}Can not find Adloader");
        return -1;
    }

    private void HandleNativeAdLoaded(IAdMobNativeLoader sender, IAdMobNativeAd ad)
    {
        Log.Info($"{Tag}===> Native ad loaded.");
        var k = getID(sender);
        if (k < 0)
        {
            Log.Error($"{Tag}===> HandleAdLoaded cant find ID _{sender.UnitId}_ from sender");
            return;
        }
        if (_nativeADLoader[k]!.UnitId != _unitIDs[k])
        {
            Log.Error($"{Tag}===> adloaderID {_nativeADLoader[k]!.UnitId} doesnt == senderID {sender.UnitId}");
            return;
        }

        _nativeAds[k] = ad;
        Raise(AdUnitEvent.OnLoaded, k, null, _placement);
        if (CreateNativeAd(k))
            Log.Info($"{Tag}===> Native {_unitIDs[k]} create object success!.");
        else
            Load(k);
    }

    private void HandleAdFailedToLoad(IAdMobNativeLoader sender, AdMobError error)
    {
        Log.Error($"{Tag}===> NativeAd load Fail! error: {error.Message}");
        var k = IdOf(sender.UnitId);
        if (k < 0)
        {
            Log.Error($"{Tag}===> HandleAdFailedToLoad cant find ID _{sender.UnitId}_ from sender");
            return;
        }

        var delay = _nativeRetryAttemps.Failed(k);
        var unit = _unitIDs[k];
        Raise(AdUnitEvent.OnLoadFailed, unit, null, _placement);
        waitReloadAd(delay, () => _nativeADLoader[k] = RequestNativeAd(unit));
    }

    /// <summary>Runs the callback after some seconds of scaled game time: the retry wait of a failed request.</summary>
    private Routine waitReloadAd(float delay, Action? callback) => delayCallAction(delay, callback);

    private void HandleNativeAdImpression(IAdMobNativeLoader sender) =>
        Log.Info($"{Tag}===> Handle ad native impression! ");

    private void AdLoader_OnNativeAdClicked(IAdMobNativeLoader sender)
    {
        Log.Info($"{Tag}===> Handle ad native clicked! ");
        var ID = IdOf(sender.UnitId);
        InvokeCallback(ID, AdUnitState.Click);
        Raise(AdUnitEvent.OnClick, _unitIDs[ID], null, _placement);
    }
}

/// <summary>The test network has no native ad: every call of its native module fails as not implemented.</summary>
public sealed class AdUnitModuleNative_Base : UnitModule
{
    public override AdUnitModule Init(Init_ ModuleSDK, AD_TYPE aD_TYPE, List<string> unitIDs)
    {
        base.Init(ModuleSDK, aD_TYPE, unitIDs);
        foreach (var unit in unitIDs)
            Load(IdOf(unit));
        return this;
    }

    public override void Load(int ID) => throw NotImplemented();

    public override bool IsLoaded(int ID) => throw NotImplemented();

    public override void Hide(int ID) => throw NotImplemented();
}
