using QELM.Ad.Native;

namespace QELM;

/// <summary>How the ad facade shows a native ad: the unit's view is found, and moved under the caller's parent once the
/// unit reports it open.</summary>
public static class NativeShow
{
    /// <summary>
    /// Shows native unit <paramref name="ID"/> under <paramref name="parent"/>, stretched as
    /// <see cref="AdNativeObject_UI.Show"/> says. A unit without a live view shows nothing and hears nothing.
    /// </summary>
    public static void ShowAd(
        this AdBridge bridge, SceneObject parent, int ID, string placement, float MinX, float MinY, float MaxX,
        float MaxY)
    {
        if (bridge.getNativeObject()?.GetValueOrDefault(ID) is not { } view || !view.IsAlive())
            return;

        bridge.ShowAd(AD_TYPE.Native, ID, (_, state) =>
        {
            if (state == AdUnitState.Open)
                view.Show(parent, ID, MinX, MinY, MaxX, MaxY);
        }, false, placement);
    }

    /// <summary>The views of AdMob's native unit module, or null when there is none.</summary>
    public static DictNativeObject? getNativeObject(this AdBridge bridge) =>
        bridge.InitModules.GetValueOrDefault(AD_NETWORK.Admob)?.AdUnitModule.GetValueOrDefault(AD_TYPE.Native) is { } unit
            ? ((AdUnitModuleNative_Admob)unit).NativeObjects
            : null;
}
