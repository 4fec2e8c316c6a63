namespace ArrowDuel.Engine;

/// <summary>
/// Has an object that physics steps move drawn part of the way through its last step, so that it glides at any frame
/// rate. Its transform is untouched, and what moves it between steps shows at once.
/// </summary>
public sealed class StepSmoother : Component
{
    private (Vector3 Position, Quaternion Rotation) beforeStep;
    private (Vector3 Shift, Quaternion Turn) undoStep = (Vector3.Zero, Quaternion.Identity);

    /// <summary>Where in its parent the object is drawn, from where it is.</summary>
    internal Matrix4x4 Smooth(Matrix4x4 toParent)
    {
        var lag = 1 - Time.PhysicsBlend;
        var position = toParent.Translation + undoStep.Shift * lag;
        toParent *= Matrix4x4.CreateFromQuaternion(Quaternion.Slerp(Quaternion.Identity, undoStep.Turn, lag));
        return toParent with { Translation = position };
    }

    protected override void OnEnable()
    {
        Remember();
        Application.Local<PhysicsPhases>().Beginning += Remember;
        Application.Local<PhysicsPhases>().Ended += Measure;
    }

    protected override void OnDisable()
    {
        Application.Local<PhysicsPhases>().Beginning -= Remember;
        Application.Local<PhysicsPhases>().Ended -= Measure;
    }

    // In its parent's space, so that what a smoothed parent carries is not held back twice.
    private void Remember() => beforeStep = (Transform.LocalPosition, Transform.LocalRotation);

    private void Measure() => undoStep = (
        beforeStep.Position - Transform.LocalPosition,
        beforeStep.Rotation * Quaternion.Inverse(Transform.LocalRotation));
}
