namespace QELM;

/// <summary>A native ad's view in the game's screens: the ad's pictures and texts inside a parent.</summary>
public interface INativeAdView
{
    /// <summary>Whether its object is still alive.</summary>
    bool IsAlive { get; }

    /// <summary>Lays the view out in a part of the parent, given as shares of its width and height.</summary>
    void Show(Transform parent, int ID, float MinX, float MinY, float MaxX, float MaxY);
}

/// <summary>What the AdMob native unit gives the facade: its views by unit ID.</summary>
public interface INativeViewSource
{
    IReadOnlyDictionary<int, INativeAdView> NativeViews { get; }
}
