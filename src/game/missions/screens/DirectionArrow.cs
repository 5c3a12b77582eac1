namespace Game.GlobalComponent.Qwest;

/// <summary>
/// Hovers over the hero or his vehicle and points at the marked quest's target. It is placed every frame, after they have moved, or it
/// would judder against them. With nothing to point at it hides.
/// </summary>
public sealed class DirectionArrow : Component
{
    /// <summary>Metres that it bobs forwards and back.</summary>
    private const float AmpValue = 0.3f;

    /// <summary>The share of the way to a tumbling body that it covers in a second.</summary>
    private const float CatchUpRate = 5f;

    /// <summary>From the hero's chest, in world axes.</summary>
    public Vector3 Shift;

    /// <summary>Radians of bobbing for each physics step.</summary>
    public float AnimSpeed = 0.4f;

    private Vector3 currShift;
    private float animValue;

    public void Show() => Object.Active = true;

    public void RefreshShift(Vector3 offset) => currShift = Shift + offset;

    protected override void OnCreated() => Service<DirectionArrow>.Current = this;

    protected override void OnStarted() => RefreshShift(CurrentPlayer.Body?.NPCShootVectorOffset ?? Vector3.Zero);

    protected override void OnLateFrame()
    {
        if (GameEventManager.Instance.MarkedTarget is not { } target || CurrentPlayer.Body is not { } hero)
        {
            Object.Active = false;
            return;
        }

        Object.Position = PlaceOver(hero, bob: Object.Forward * (MathF.Cos(animValue) * AmpValue));
        Object.LookAt(target.Position);
        animValue += AnimSpeed * Clock.Delta / Clock.StepLength;
        if (animValue > MathF.PI)
            animValue = -MathF.PI;
    }

    private Vector3 PlaceOver(Player hero, Vector3 bob)
    {
        if (CurrentPlayer.IsDriving && PlayerInteractionsManager.Instance.LastDrivableVehicle is { } vehicle)
            return vehicle.Object.PointToWorld(vehicle.VehicleSpecificPrefab.ArrowPosOffset) + bob;
        if (hero.GetRagdollHips() is { } hips)
            return Object.Position.LerpTo(hips.Position + Shift + bob, CatchUpRate * Clock.Delta);
        return hero.Object.Position + currShift + bob;
    }
}
