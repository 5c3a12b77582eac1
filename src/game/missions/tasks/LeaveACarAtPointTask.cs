/*
 * Guides the player to a point and settles the outcome when they get out: a matching vehicle
 * within range wins and is taken away, while a wrong or distant one goes back a task. Reaching the
 * point only starts a dialog.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Get out of a vehicle near a point, where it is taken off the player's hands.</summary>
public sealed class LeaveACarAtPointTask : PointTask
{
    public Vector3 PointPosition;
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;

    /// <summary>Metres from the point within which the vehicle must be left.</summary>
    public float Range;
    public float PointRadius;
    public string? AtPointDialog;

    public override void TaskStart()
    {
        base.TaskStart();
        if (CurrentPlayer.IsDriving || !Lose())
            PlaceVehiclePoint(PointPosition, PointRadius);
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle)
    {
        if (task == this && vehicle.IsModel(SpecificVehicleName))
            StartDialog(AtPointDialog);
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle)
    {
        // The limit itself is outside: with a range of 10, a vehicle left exactly 10 metres away
        // does not count.
        if (vehicle.MainRigidbody.Object.Position.DistanceTo(PointPosition) >= Range || !vehicle.Matches(SpecificVehicleName, VehicleType))
        {
            Lose();
            return;
        }
        PlayerInteractionsManager.Instance.Run(TakeAway(vehicle));
        Win();
    }

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => Lose();

    private static IEnumerable<Wait> TakeAway(DrivableVehicle vehicle)
    {
        // Waits until the player's body is no longer within the vehicle's object, so the two are
        // separate before the vehicle goes.
        yield return Wait.Until(() => CurrentPlayer.Body?.Object.IsWithin(vehicle.Object) != true);
        // A vehicle that the pool does not take is destroyed. With a transformer body neither
        // happens.
        if (CurrentPlayer.Body is not { IsTransformer: true } && !PoolManager.Instance.ReturnToPool(vehicle))
            vehicle.Object.Destroy();
    }
}
