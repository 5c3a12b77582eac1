namespace Game.Character.Modes;

/// <summary>Circles slowly over the fallen hero.</summary>
public sealed class DeadCameraMode : CameraMode
{
    public override Type Type => Type.Dead;

    public override void Init()
    {
        base.Init();
        Eye.LookAt(cameraTarget);
        config = Object.Require<DeadConfig>();
    }

    public override void OnActivate() => targetDistance = Eye.Position.DistanceTo(cameraTarget);

    public override void PostUpdate()
    {
        NexaCamera.FieldOfView = config.GetFloat(CameraKey.FOV);
        if (config.GetBool(CameraKey.Collision))
        {
            collision.ProcessCollision(
                out _, out float allowed, cameraTarget, GetTargetHeadPos(), Eye.Forward, config.GetFloat(CameraKey.Distance));
            ApproachDistance(allowed);
        }

        CameraMath.ToSpherical(Eye.Forward, out float heading, out _);
        heading += config.GetFloat(CameraKey.RotationSpeed) * Clock.Delta;
        cameraTarget = Target.Position + TargetOffset();
        PlaceCamera(CameraMath.ToCartesian(heading, -config.GetFloat(CameraKey.Angle) * Maths.DegreesToRadians), targetDistance);
    }
}
