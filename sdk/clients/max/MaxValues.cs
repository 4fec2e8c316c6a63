namespace ArrowDuel.Sdk.Clients;

public enum MaxPosition
{
    TopLeft, TopCenter, TopRight, Centered, CenterLeft, CenterRight, BottomLeft, BottomCenter, BottomRight,
}

public enum MaxErrorCode { Unspecified, NoFill, NotReady, DisplayFailed }

public enum MaxLoadState { NotAttempted, Loaded, Failed }

/// <summary>An ad, and what an impression of it earns in US dollars.</summary>
public sealed record MaxAdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue);

public sealed record MaxError(MaxErrorCode Code, string Message)
{
    public MaxWaterfall Waterfall { get; init; } = new("", "", []);
}

/// <summary>The mediated networks that were asked for an ad, in order, with their answers.</summary>
public sealed record MaxWaterfall(string Name, string TestName, IReadOnlyList<MaxNetworkResponse> Responses);

public sealed record MaxNetworkResponse(string MediatedNetwork, MaxLoadState LoadState, string? Error);
