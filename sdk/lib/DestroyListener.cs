namespace QELM.Lib;

/// <summary>
/// Sits on an object that hosts a native ad, and takes the ad back to its unit when that object is destroyed, so the
/// ad outlives the card that showed it.
/// </summary>
public sealed class DestroyListener : Component
{
    /// <summary>The native unit shown here, or -1 for none.</summary>
    public int _ID = -1;

    public void Init(int ID) => _ID = ID;

    protected override void OnDestroy()
    {
        if (_ID != -1)
            AdBridge.Instant.HideAd(AD_TYPE.Native, _ID);
    }
}
