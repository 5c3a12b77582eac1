namespace Game.GlobalComponent;

/// <summary>The camera while the player drives. Its store's dead zone must stay zero, or the speed is never measured afresh.</summary>
public sealed class VehicleCameraMode : ChaseCameraMode
{
    public override CameraModeType Type => CameraModeType.ThirdPersonVehicle;

    public override void FixedStepUpdate()
    {
        MeasureVelocity(Target.Position);
        base.FixedStepUpdate();
    }

    protected override void Follow()
    {
        targetPos = lastTargetPos;
        SpringTowards(Target.Position);
        lastTargetPos = targetPos;
    }
}
