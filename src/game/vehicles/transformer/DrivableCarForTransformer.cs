namespace Game.Vehicle;

/// <summary>A robot's car form. Its health is the robot's own, and there is nobody in it to climb in or out.</summary>
public sealed class DrivableCarForTransformer : DrivableCar
{
    /// <summary>Per second, below <see cref="CrushingDepth"/>.</summary>
    private const float DamagePerDrow = 10f;
    private const float CrushingDepth = -14f;

    public override bool HasEnterAnimation() => false;

    public override bool HasExitAnimation() => false;

    public override bool IsControlsPlayerAnimations() => true;

    public override bool IsAbleToEnter() => true;

    public override void Init() => Prepare(refillHealth: false);

    protected override void OnPhysicsStep()
    {
        if (controller is not null && Object.Position.Y + VehicleSpecificPrefab.MaxHeight / 2f < CrushingDepth)
            CurrentDriver?.OnHit(DamageType.Water, null, DamagePerDrow * Clock.StepLength, Vector3.Zero, Vector3.Zero, 0f);
        base.OnPhysicsStep();
    }
}
