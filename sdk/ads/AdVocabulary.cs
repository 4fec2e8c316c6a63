namespace QELM;

// The value names are part of the interface: they are formatted into unit class names ("QELM.AdUnitModule{0}_{1}"),
// unit object names ("{0}Module"), revenue handler names ("On{0}Paid") and analytics event names ("ads_{0}_{1}").

public enum AD_TYPE { Aoa = 0, Banner = 1, Inter = 2, Reward = 3, Native = 4, MRecs = 5, Collapse = 6 }

/// <summary><see cref="Base"/> is the fake test network, and serves the networks that have no module.</summary>
public enum AD_NETWORK { Base = 0, Max = 1, Admob = 2, IronSource = 3, Yandex = 4 }

/// <summary>What a show callback hears: <see cref="None"/> when the show did not happen.</summary>
public enum AdUnitState { None = 0, PreOpen = 1, Open = 2, Click = 3, Watched = 4, Closed = 5, Interupt = 6 }

public enum AdUnitEvent
{
    OnLoaded = 0,
    OnLoadFailed = 1,
    OnShowed = 2,
    OnShowFailed = 3,
    OnClick = 4,
    OnClosed = 5,
    OnImpression = 6,
    OnPaid = 7,
    OnRewarded = 8,
    OnPreOpen = 9,
}

/// <summary>A screen anchor; <see cref="Custom"/> takes the unit's own position.</summary>
public enum BannerPosition
{
    Custom = -1,
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    Centered = 3,
    CenterLeft = 4,
    CenterRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}

/// <summary>Receives the states of one show request, addressed by unit ID.</summary>
public delegate void AdShowCallback(int ID, AdUnitState state);

/// <summary>Hears one event of one ad type; the layout of <paramref name="datas"/> depends on the event.</summary>
public delegate void AdEventListener(AD_NETWORK network, object?[] datas);

/// <summary>A capping length in seconds, asked again at every capping test.</summary>
public delegate float CappingTimeFunc();

/// <summary>The SDK's walks over its enums, in ascending order.</summary>
internal static class AdVocabulary
{
    public static readonly AD_TYPE[] Types = Enum.GetValues<AD_TYPE>();

    public static readonly AdUnitEvent[] Events = Enum.GetValues<AdUnitEvent>();
}
