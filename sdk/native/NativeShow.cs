namespace QELM;

/// <summary>The facade's native show for callers that hold the parent object rather than its transform.</summary>
public static class NativeShow
{
    public static void ShowAd(
        this AdBridge bridge, SceneObject parent, int ID, string placement, float MinX, float MinY, float MaxX,
        float MaxY) => bridge.ShowAd(parent.Transform, ID, placement, MinX, MinY, MaxX, MaxY);
}
