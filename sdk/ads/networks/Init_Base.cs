namespace QELM;

/// <summary>
/// The fake test network. It is ready at once, and gives each ad type one fake unit for the first network (in the
/// order of their first units) that is <c>Base</c> or has no unit class of its own for the type.
/// </summary>
public sealed class Init_Base : Init_
{
    public override bool isInitDone() => _isInitDone;

    public override Init_ InitSDK(QELM_Data data, DictUnitCallback callbacks)
    {
        _adNetWork = AD_NETWORK.Base;
        base.InitSDK(data, callbacks);
        onSDKInitDone();
        return this;
    }

    /// <summary>
    /// Runs at once, inside the SDK's start-up. A fake unit that fails to be created or initialised is logged, and
    /// leaves only its own type without a module.
    /// </summary>
    public override void checkUnitInit(AD_TYPE type)
    {
        _isInitDone = false;
        foreach (var (network, texts) in MapNetVsUnits(type))
        {
            if (_adUnitModules.ContainsKey(type))
                continue;
            if (FindUnitClass(UnitClassName(type, network)) is not null && network != AD_NETWORK.Base)
                continue;

            var fakeName = UnitClassName(type, AD_NETWORK.Base);
            try
            {
                var fake = FindUnitClass(fakeName)
                    ?? throw new TypeLoadException($"There is no fake unit class {fakeName}.");
                CreateUnit(fake, type, texts);
            }
            catch (Exception error)
            {
                Log.Error("[Tarvo3rdLib]" + string.Format(
                    "==> Fake unit {0} for {1} failed: {2}", fakeName, network, error.GetBaseException().Message));
                break;
            }
        }
        _isInitDone = true;
    }

    public override void ShowAdDebugger() =>
        throw new NotImplementedException("The fake network has no debugger.");

    /// <summary>The type's unit-id texts by network, networks in the order of their first unit.</summary>
    private OrderedDictionary<AD_NETWORK, List<string>> MapNetVsUnits(AD_TYPE type)
    {
        OrderedDictionary<AD_NETWORK, List<string>> map = [];
        foreach (var unit in QELM_Data.adUnits.GetValueOrDefault(type)?.AdUnitDatas ?? [])
        {
            if (!map.TryGetValue(unit.network, out var texts))
                map.Add(unit.network, texts = []);
            texts.Add(unit.UnitId);
        }
        return map;
    }
}
