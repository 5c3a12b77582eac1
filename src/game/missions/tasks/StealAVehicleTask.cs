namespace Game.GlobalComponent.Qwest;

/// <summary>Get into a vehicle; the nearest that will do are marked. Already sitting in one does not count.</summary>
public sealed class StealAVehicleTask : BaseTask
{
    public VehicleList SpecificVehicleName;
    public VehicleType VehicleType;
    public int countVisualMarks;
    public string markVisualType = "";

    private SceneObject? searchGo;

    public override void TaskStart()
    {
        searchGo = NewSearchHolder();
        Search<DrivableVehicle>(searchGo, Wants, countVisualMarks, markVisualType);
        base.TaskStart();
    }

    public override void GetIntoVehicleEvent(DrivableVehicle vehicle)
    {
        if (Wants(vehicle))
            Win();
    }

    public override void Finished()
    {
        searchGo.IfAlive()?.Destroy();
        base.Finished();
    }

    public bool Wants(DrivableVehicle vehicle) => vehicle.Matches(SpecificVehicleName, VehicleType);
}
