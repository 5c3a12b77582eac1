namespace Game.Character.Modes;

/// <summary>
/// Follows something fast: it drops back with speed and, once the player leaves the view alone, turns to the direction of travel.
/// </summary>
public abstract class ChaseCameraMode : FollowCameraMode
{
    /// <summary>The share of the speed that starts the turn to the travel, below which it ends.</summary>
    private const float TurnEndShare = 0.1f;

    /// <summary>Degrees below which the view counts as already turned.</summary>
    private const float Aligned = 0.16f;

    protected readonly PositionFilter velocityFilter = new(10, 1f);

    private Vector3 targetVelocity;

    /// <summary>Metres added to the distance by speed.</summary>
    private float rollbackDistance;

    /// <summary>The view is following the direction of travel.</summary>
    private bool autoCameraVelocityTurn;

    /// <summary>Degrees per second.</summary>
    private float autoRotSpeed;

    protected override float WantedDistance => base.WantedDistance + rollbackDistance;

    public override void Init()
    {
        base.Init();
        targetVelocity = Vector3.Zero;
        velocityFilter.Reset(Vector3.Zero);
    }

    public override void PostUpdate()
    {
        ApplyResetAndLens();
        if (Look(new Vector2(Controls.GetAxis(ThirdPersonInput.HorizontalRName), Controls.GetAxis(ThirdPersonInput.VerticalRName))))
            autoRotSpeed = config.GetFloat(CameraKey.AutoTurnMinSpeed);

        HoldBehindTarget();
        if (config.GetBool(CameraKey.AutoReset) && HasBeenLeftAlone(config.GetFloat(CameraKey.AutoResetTimeout)))
            TurnAutomatically();
        else
            autoCameraVelocityTurn = false;

        float speed = velocityFilter.GetValue().Length();
        rollbackDistance = config.GetFloat(CameraKey.Distance) * Maths.Clamp01(config.GetFloat(CameraKey.SpeedRollback) * speed);
        PlaceCamera();
    }

    /// <summary>Takes the target's velocity from how far it has come since <see cref="FollowCameraMode.lastTargetPos"/>.</summary>
    protected void MeasureVelocity(Vector3 position)
    {
        if (Clock.Delta <= 0f)
            return;
        targetVelocity = (position - lastTargetPos) / Clock.Delta;
        velocityFilter.AddSample(targetVelocity);
    }

    private void TurnAutomatically()
    {
        float threshold = config.GetFloat(CameraKey.WhenRotateSpeed) * (autoCameraVelocityTurn ? TurnEndShare : 1f);
        autoCameraVelocityTurn = targetVelocity.Length() * DrivableVehicle.KmhPerMetreASecond > threshold;

        // A straight climb or fall has no heading to speak of.
        bool hasHeading = autoCameraVelocityTurn && targetVelocity.Flat.Length() > TurnEndShare * MathF.Abs(targetVelocity.Y);
        float heading = hasHeading ? MathF.Atan2(targetVelocity.X, targetVelocity.Z) : rotX;
        float angle = ViewDirection.AngleTo(CameraMath.ToCartesian(heading, RestingElevation));

        if (!autoCameraVelocityTurn || angle < Aligned || autoRotSpeed <= 0f)
            autoRotSpeed = config.GetFloat(CameraKey.AutoTurnMinSpeed);
        if (angle >= autoRotSpeed)
        {
            float limit = MathF.Min(config.GetFloat(CameraKey.AutoTurnMaxSpeed), angle);
            autoRotSpeed = MathF.Min(autoRotSpeed * config.GetFloat(CameraKey.AutoTurnAcceleration), limit);
        }
        TurnTowards(heading, RestingElevation, angle < Aligned ? 1f : Maths.Clamp01(autoRotSpeed * Clock.Delta / angle));
    }
}
