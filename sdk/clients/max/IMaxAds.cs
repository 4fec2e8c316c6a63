namespace ArrowDuel.Sdk.Clients;

/// <summary>All the ads of one format. Each report begins with the id of the unit that it is about.</summary>
public interface IMaxAds
{
    event Action<string, MaxAdInfo>? Loaded;

    event Action<string, MaxError>? LoadFailed;

    event Action<string, MaxAdInfo>? Clicked;

    event Action<string, MaxAdInfo>? RevenuePaid;

    void Load(string unitId);

    void Show(string unitId);
}
