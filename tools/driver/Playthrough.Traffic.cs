namespace Breakwater.Tools;

// Arranging what is out in the streets.
public sealed partial class Playthrough
{
    public TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>The autopilots that are out, working or not.</summary>
    public List<Autopilot> Pursuers => Traffic.Object.GetAllBelow<Autopilot>();

    /// <summary>Clears away the traffic and the pedestrians, and lets no more come.</summary>
    public Playthrough WithEmptyStreets()
    {
        World.MakeCurrent();
        Traffic.ChangeTrafficDensity(0f);
        foreach (Component gone in Traffic.Vehicles.Concat<Component>(Traffic.Pedestrians).ToArray())
            PoolManager.Instance.ReturnToPool(gone);
        return this;
    }

    /// <summary>Makes room for one more vehicle, and waits until it has come. The spawner decides whether it is the police.</summary>
    /// <param name="civilian">The only model that civilians drive from now on.</param>
    public DrivableVehicle NextVehicle(VehicleList civilian = VehicleList.Taxi)
    {
        World.MakeCurrent();
        int before = Traffic.currentVehicleCount;
        Traffic.m_CitizenSpawnVehicles.m_VehicleList.m_Details = [Fleets.Vehicle(civilian)];
        Traffic.MaxCountVehicles = before + 1;
        Until(() => Traffic.currentVehicleCount > before, awaited: "a vehicle to come");
        Traffic.MaxCountVehicles = 0;
        return Traffic.Vehicles[^1];
    }

    /// <summary>Steps into a vehicle's way, facing it, and waits until it has stopped.</summary>
    public Playthrough FlagDown(DrivableVehicle vehicle)
    {
        Until(
            () => vehicle.Speed() > 15f && vehicle.MainRigidbody.AngularVelocity.Length() < 0.05f, within: 30f, awaited: "a straight run");
        StandAt(new Place(vehicle.Object.Position, vehicle.Object.Forward.Yaw).Moved(ahead: 16f).Turned(180f));
        return Until(() => vehicle.Speed() < 1f, awaited: "the vehicle to stop");
    }

    /// <summary>A fresh crime that leaves the standing with the police in the middle of a number of stars.</summary>
    public Playthrough Wanted(int stars)
    {
        World.MakeCurrent();
        FactionsManager factions = FactionsManager.Instance;
        factions.CommitedACrime();
        factions.ChangePlayerRelations(Faction.Police, -(2f * stars + 1f) - factions.GetPlayerRelationsValue(Faction.Police));
        return this;
    }
}
