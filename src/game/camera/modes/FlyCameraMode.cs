namespace Game.GlobalComponent;

/// <summary>The camera while the hero glides or flies along the rope. It looks the way he goes, climbing or diving.</summary>
public sealed class FlyCameraMode : ChaseCameraMode
{
    public override CameraModeType Type => CameraModeType.Fly;

    protected override float RestingElevation
    {
        get
        {
            CameraMath.ToSpherical(velocityFilter.GetValue(), out _, out float elevation);
            return WithinPitchLimits(elevation);
        }
    }

    public override void Init()
    {
        if (!Target.IsAlive())
            Target = PlayerManager.Instance.Player.Object;
        base.Init();
        config.LoadDefault();
    }

    public override void GameUpdate()
    {
        base.GameUpdate();
        if (config.GetFloat(CameraKey.Spring) <= 0f && !HasDeadZone)
            SnapTo(Target.Position);
        MeasureVelocity(DrawnTargetPos);
    }

    public override void PostUpdate()
    {
        base.PostUpdate();
        lastTargetPos = DrawnTargetPos;
    }
}
