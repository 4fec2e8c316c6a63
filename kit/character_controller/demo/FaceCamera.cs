/// <summary>Keeps its object square to the main camera, if there is one.</summary>
public sealed class FaceCamera : Component
{
    public Transform? CameraTransform;

    protected override void OnStart() => CameraTransform = Camera.Main?.Transform ?? CameraTransform;

    protected override void OnLateFrame()
    {
        if (CameraTransform is not null)
            Transform.Rotation = CameraTransform.Rotation;
    }
}
