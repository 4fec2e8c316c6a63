namespace PlatformCharacterController;

/// <summary>Lays its object on the ground below its parent, the smaller the further down that is.</summary>
public sealed class GroundShadow : Component
{
    private const float Reach = 30;

    /// <summary>Clears whatever is painted on the ground.</summary>
    private const float Lift = 0.06f;

    protected override void OnLateFrame()
    {
        if (Rays.Cast(Owner.Parent!.Transform.Position, -Vector3.UnitY, Reach) is not { } ground)
        {
            Transform.LocalScale = Vector3.Zero;
            return;
        }

        Transform.Position = ground.Point + ground.Normal * Lift;
        Transform.Rotation = Quaternion.Inverse(Directions.Righting(ground.Normal));
        Transform.LocalScale = new Vector3(1 / (0.9f + 0.12f * ground.Distance));
    }
}
