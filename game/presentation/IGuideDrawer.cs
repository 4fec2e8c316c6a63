namespace ArrowDuel.Game;

/// <summary>
/// Draws the outlines that help someone place an object by hand; the game itself never shows them. Shapes are given
/// in a frame, which for world shapes is the identity.
/// </summary>
public interface IGuideDrawer
{
    void WireSphere(in Matrix4x4 frame, Vector3 centre, float radius, Color color);

    void WireBox(in Matrix4x4 frame, Vector3 centre, Vector3 size, Color color);

    void SolidBox(in Matrix4x4 frame, Vector3 centre, Vector3 size, Color color);
}
