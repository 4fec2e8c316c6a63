namespace ArrowDuel.Sdk.Clients;

public interface IMaxFullScreenAds : IMaxAds
{
    event Action<string, MaxAdInfo>? Displayed;

    event Action<string, MaxError>? DisplayFailed;

    event Action<string, MaxAdInfo>? Hidden;

    /// <summary>Of rewarded ads only. It may come a moment after <see cref="Hidden"/>.</summary>
    event Action<string, MaxAdInfo>? RewardReceived;

    bool IsReady(string unitId);
}
