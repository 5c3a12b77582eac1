namespace Breakwater.Content;

/// <summary>Keeps the flat quest arrow readable: tipped towards the camera, and as large on screen over a car as over the hero.</summary>
public sealed class ArrowLook : Component
{
    private const float TipDegrees = 40f;
    private const float SizePerMetre = 0.11f;

    protected override void OnLateFrame()
    {
        SceneObject eye = CameraManager.Instance.NexaCamera.Object;
        Object.Rotation = Quaternion.Around(eye.Right, -TipDegrees) * Object.Parent!.Rotation;
        Object.LocalScale = new Vector3(Maths.Clamp(eye.Position.DistanceTo(Object.Position) * SizePerMetre, 0.3f, 2f));
    }
}
