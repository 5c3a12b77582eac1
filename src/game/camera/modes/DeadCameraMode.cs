namespace Game.Character.Modes;

/// <summary>Circles slowly over the fallen hero.</summary>
public sealed class DeadCameraMode : CameraMode
{
    /// <summary>
    /// Radians from the world's forward towards its right: how far round the orbit has come. It is the mode's own, as the camera's
    /// forward lags behind it while the switch from the mode before is blended, and read back each frame it would hold the turn back.
    /// </summary>
    private float heading;

    public override Type Type => Type.Dead;

    public override void Init()
    {
        base.Init();
        Eye.LookAt(cameraTarget);
        config = Object.Require<DeadConfig>();
    }

    public override void OnActivate()
    {
        targetDistance = Eye.Position.DistanceTo(cameraTarget);
        CameraMath.ToSpherical(Eye.Forward, out heading, out _);
    }

    public override void PostUpdate()
    {
        NexaCamera.FieldOfView = config.GetFloat(CameraKey.FOV);
        heading += config.GetFloat(CameraKey.RotationSpeed) * Clock.Delta;
        Vector3 forward = CameraMath.ToCartesian(heading, -config.GetFloat(CameraKey.Angle) * Maths.DegreesToRadians);
        if (config.GetBool(CameraKey.Collision))
        {
            collision.ProcessCollision(
                out _, out float allowed, cameraTarget, GetTargetHeadPos(), forward, config.GetFloat(CameraKey.Distance));
            ApproachDistance(allowed);
        }

        cameraTarget = Target.Position + TargetOffset();
        PlaceCamera(forward, targetDistance);
    }
}
