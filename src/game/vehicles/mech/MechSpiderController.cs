namespace ZentroGames.Mech;

/// <summary>The many-legged mech, which lies along the slope under it and turns its guns with the camera.</summary>
public sealed class MechSpiderController : MechController
{
    private const float RayDistance = 2f;

    /// <summary>The origin is at the soles, and a ray from inside the ground would miss it.</summary>
    private const float RayLift = 0.5f;
    private const float CameraOffset = -100f;

    /// <summary>The share of the way to the slope that it tilts per second.</summary>
    private const float TiltRate = 5f;

    private Vector3 groundNormal = Vector3.Up;

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!IsInitialized)
            return;
        bool isOnGround = Physics.Ray(Object.Position + Object.Up * RayLift, -Object.Up, out RayHit hit, RayDistance + RayLift, GroundMask);
        groundNormal = isOnGround ? hit.Normal : Vector3.Up;
        Quaternion targetRotation = Quaternion.Between(Object.Up, groundNormal) * MainRigidbody.Rotation;
        MainRigidbody.Rotation = MainRigidbody.Rotation.SlerpTo(targetRotation, Clock.StepLength * TiltRate);
    }

    protected override void OnLateFrame()
    {
        if (!IsInitialized)
            return;
        SceneObject camera = CameraManager.Instance.NexaCamera.Object;
        drivableMech.rotatedPart?.LookAt(camera.Position + camera.Forward * CameraOffset);
    }
}
