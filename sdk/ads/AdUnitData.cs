namespace QELM;

/// <summary>One configured ad unit.</summary>
public sealed class AdUnitData
{
    public AD_NETWORK network = AD_NETWORK.Base;

    /// <summary>The network's identifier of the unit.</summary>
    public string UnitId = "";

    /// <summary>The view template of a native unit, if it has one.</summary>
    public Template? Template;

    /// <summary>Banner sizing: an x below 100 sets the adaptive width of a MAX banner.</summary>
    public Vector2 Size;

    /// <summary>Per cent of the screen's width and height, for MRECs at a custom position.</summary>
    public Vector2 Position;
}

/// <summary>The units of one ad type, in configuration order: entry i is unit ID i.</summary>
public sealed class ListAdUnitData
{
    public List<AdUnitData> AdUnitDatas = [];
}

/// <summary>The listeners of one ad type, by event. A missing or null entry has no listener.</summary>
public sealed class UcalEventCallback
{
    public Dictionary<AdUnitEvent, AdEventListener?> Event = [];
}

public sealed class DictionAdUnit : Dictionary<AD_TYPE, ListAdUnitData>;

public sealed class DictAdInitModule : Dictionary<AD_NETWORK, Init_>;

public sealed class DictUnitCallback : Dictionary<AD_TYPE, UcalEventCallback>;

/// <summary>Capping start times by type and unit ID; null means that no capping period runs.</summary>
public sealed class DictCappingTime : Dictionary<AD_TYPE, Dictionary<int, DateTimeOffset?>>;

public sealed class DictUnitModule : Dictionary<AD_TYPE, AdUnitModule>;

public sealed class DictFirebaseRemote : Dictionary<string, string>;

public sealed class DictRemoteData : Dictionary<string, string>;
