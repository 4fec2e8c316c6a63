namespace ArrowDuel.Sdk.Clients;

/// <summary>Banners or medium rectangles. A view starts hidden; creating it again changes nothing.</summary>
public interface IMaxViewAds : IMaxAds
{
    event Action<string, MaxAdInfo>? Expanded;

    event Action<string, MaxAdInfo>? Collapsed;

    void Create(string unitId, MaxPosition position);

    /// <summary>Places the view's top left corner, in density-independent pixels from that of the screen.</summary>
    void Create(string unitId, float x, float y);

    void Hide(string unitId);

    void SetBackground(string unitId, Color color);

    /// <summary>Sets the width in density-independent pixels.</summary>
    void SetWidth(string unitId, float width);

    void StartAutoRefresh(string unitId);

    void StopAutoRefresh(string unitId);
}
