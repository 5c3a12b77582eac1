/*
 * Places a point tied to this task and wins when a vehicle of the right model and type reaches it.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>Drive to a point. Getting out or dying goes back a task.</summary>
public sealed class DriveToPointTask : PointTask
{
    public Vector3 PointPosition;
    public VehicleList SpecificVehicleName;
    public float PointRadius;
    public VehicleType VehicleType;

    public override void TaskStart()
    {
        // On foot the quest goes back before any dialog or point appears. A first task cannot, so
        // it carries on and places its point.
        if (!CurrentPlayer.IsDriving && Lose())
            return;
        base.TaskStart();
        PlaceVehiclePoint(PointPosition, PointRadius);
    }

    public override void PointReachedByVehicleEvent(Vector3 position, BaseTask? task, DrivableVehicle vehicle)
    {
        if (task == this && vehicle.Matches(SpecificVehicleName, VehicleType))
            Win();
    }

    public override void GetOutVehicleEvent(DrivableVehicle vehicle) => Lose();

    public override void PlayerDeadEvent(SuicideAchievment.DethType type) => Lose();
}
