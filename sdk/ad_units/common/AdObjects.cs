using ArrowDuel.Sdk.Clients;

namespace QELM;

/// <summary>
/// The current AdMob ad of each unit. An ad that can still be shown is kept, so a load asks for nothing; one that
/// can't is destroyed and forgotten before the next request.
/// </summary>
public sealed class AdObjects
{
    private readonly Dictionary<string, IAdMobFullScreenAd?> ads = [];

    public void Seed(string unit) => ads.Add(unit, null);

    public bool Holds(string unit) => ads.ContainsKey(unit);

    public IAdMobFullScreenAd? this[string unit]
    {
        get => ads.GetValueOrDefault(unit);
        set => ads[unit] = value;
    }

    /// <summary>Whether a unit needs a request, after dropping an ad of it that is used up.</summary>
    /// <param name="expired">Whether the unit's own rules have retired its ad, though AdMob could still show it.</param>
    public bool NeedsRequest(string unit, bool expired = false)
    {
        if (ads.GetValueOrDefault(unit) is not { } held)
            return true;
        if (held.CanShow && !expired)
            return false;

        held.Destroy();
        ads[unit] = null;
        return true;
    }
}
