/*
 * Turns a road point into a moving vehicle when the periodic update in the main part offers one to
 * SpawnVehicleAtPoint. ChooseVehicle settles what to send, FindFreeLane where it fits, and
 * Assemble joins the pooled vehicle, its driver and its logic. One of the Start methods then sets
 * the logic going. Teardown hangs on before-return hooks set along the way, so handing the vehicle
 * back to the pool undoes the rest.
 */
namespace Game.Vehicle;

// Putting a vehicle on the road, with something to drive it and someone in its seat.
public sealed partial class TrafficManager
{
    public SpawnVehicleList m_CitizenSpawnVehicles = null!;
    public VehicleDriversWeight VehicleDriversWeight = null!;

    private readonly List<DrivableVehicle> spawnedVehicle = [];

    /// <summary>Police and transformers included.</summary>
    public int currentVehicleCount { get; private set; }

    /// <summary>What was spawned and has not gone back to its pool, whoever drives it now.</summary>
    public ListView<DrivableVehicle> Vehicles => new(spawnedVehicle);

    public void TrafficVehicleOutOfRange(DrivableVehicle vehicle, TrafficDriver trafficDriver) =>
        PoolManager.Instance.ReturnToPool(vehicle);

    public int SpawnVehicleAtPoint(RoadPoint point)
    {
        if (point.RoadLinks.Length == 0)
            return 0;
        RoadPoint to = BestDestinationPoint(point);
        // Chosen before the lane, because the vehicle's MaxLength is the radius that must be free
        // round the lane's start.
        Dispatch order = ChooseVehicle();
        if (FindFreeLane(point, to, RoadLayout, order.Vehicle.VehicleSpecificPrefab.MaxLength) is not { } lane)
            return 0;
        if (Assemble(order, lane) is not var (vehicle, logic))
            return 0;

        spawnedVehicle.Add(vehicle);
        // Hooked only once assembly has succeeded, since a failed one was never counted. The
        // matching increment is not here: SlowUpdate adds the returned 1 to currentVehicleCount.
        PoolManager.Instance.AddBeforeReturnEvent(vehicle, _ =>
        {
            spawnedVehicle.Remove(vehicle);
            currentVehicleCount--;
        });

        // A transformer has no seated driver to take a faction from, so it gets the order's side
        // here.
        if (logic.Get<TransformerAutopilot>() is { } transformer)
            StartTransformer(vehicle, transformer, order.Side);
        else if (logic.Get<Autopilot>() is { } autopilot)
            StartPolice(vehicle, autopilot);
        else
            StartCivilian(vehicle, logic.Require<TrafficDriver>(), point, to, lane.Number);
        return 1;
    }

    private static void StartCivilian(DrivableVehicle vehicle, TrafficDriver driver, RoadPoint from, RoadPoint to, int lane)
    {
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ => driver.DeInit());
        driver.Init(vehicle.MainRigidbody, vehicle.VehiclePoints.TrafficDriverPosition, from, to, lane);
    }

    /// <summary>Takes a copy that rides on a vehicle and leaves with it, unless it has gone its own way by then.</summary>
    private static T? TakeAboard<T>(DrivableVehicle vehicle, T template, SceneObject place) where T : Component
    {
        if (PoolManager.Instance.TryGetFromPool(template, place.Position, place.Rotation) is not { } copy)
            return null;
        copy.Object.SetParent(vehicle.Object);
        // The parent is compared at return time: a driver moved off the vehicle stays in the
        // world, while one still aboard goes back too.
        PoolManager.Instance.AddBeforeReturnEvent(vehicle, returning =>
        {
            if (copy.Object.Parent == returning)
                PoolManager.Instance.ReturnToPool(copy);
        });
        return copy;
    }

    private Dispatch ChooseVehicle()
    {
        // Asked first because it also refreshes currStarsCount, which picks the police list below.
        // A standing of -5 gives (int)(5 / 2) = 2 stars.
        bool policeAreDue = CheckCopsSpawn();
        // Transformers go before police. With three of them out this fails and CheckCopsSpawn
        // refuses as well, which leaves civilian traffic.
        if (IsTransformerDue && currentTransformersCount < TransformersMaxCount)
            return new Dispatch(Dice.Pick(TransformerVehiclesPrefab), TransformerAutopilotPrefab, Faction.Transformer);

        SpawnVehicleList list = policeAreDue ? m_CopsSpawnList.GetListByStar(currStarsCount) : m_CitizenSpawnVehicles;
        return new Dispatch(
            list.m_VehicleList.GetRandomVehicle(), list.m_AutoPilotPrefab, policeAreDue ? Faction.Police : Faction.Civilian);
    }

    /// <summary>None, with everything back in its pool, when a pool refuses one of the parts.</summary>
    private (DrivableVehicle Vehicle, SceneObject Logic)? Assemble(Dispatch order, Lane lane)
    {
        if (PoolManager.Instance.TryGetFromPool(order.Vehicle, lane.Start, Quaternion.Facing(lane.End - lane.Start)) is not { } vehicle)
            return null;
        vehicle.Object.SetParent(Object);
        vehicle.ChangeSubstrate(false);
        PoolManager.Instance.AddBeforeReturnEvent(vehicle, _ => vehicle.ResetDriver());

        // The logic is taken only if the seat is settled, so a refused driver leaves nothing but
        // the vehicle to give back.
        bool isCrewed = order.Logic is TransformerAutopilot || SeatDriver(vehicle, VehicleDriversWeight.GetVehicleDriver(order.Vehicle));
        if (isCrewed && TakeAboard(vehicle, order.Logic, vehicle.VehiclePoints.TrafficDriverPosition) is { } logic)
            return (vehicle, logic.Object);
        // Also sends back a driver already seated, through the hook that TakeAboard put on the
        // vehicle.
        PoolManager.Instance.ReturnToPool(vehicle);
        return null;
    }

    private static bool SeatDriver(DrivableVehicle vehicle, DummyDriver template)
    {
        if (TakeAboard(vehicle, template, vehicle.Object) is not { } driver)
            return false;
        PoolManager.Instance.AddBeforeReturnEvent(driver, _ => driver.DeInitDriver());
        driver.InitDriver(vehicle);
        // The vehicle takes its driver's side, or NoneFaction when the driver has no status.
        vehicle.GetVehicleStatus().Faction = driver.DriverStatus?.Faction ?? Faction.NoneFaction;
        return true;
    }

    /// <summary>The templates of a vehicle and of what drives it, and the side that sends it.</summary>
    private readonly record struct Dispatch(DrivableVehicle Vehicle, Component Logic, Faction Side);
}
