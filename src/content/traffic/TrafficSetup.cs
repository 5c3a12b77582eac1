/*
 * Assembles the traffic system on one root object and hands the manager its settings. The signals
 * are wired first and the danger zones laid out, then the manager is added with the road maps,
 * crowds, fleets and police lists that the other classes build. Weight objects and the driver
 * table end up on or below the same root.
 */
namespace Breakwater.Content;

/// <summary>Brings the streets to life: the road maps, the lights, the crowds, the traffic and the police.</summary>
public static class TrafficSetup
{
    /// <summary>
    /// The city must have its signals already, since the lights are connected to them here.
    /// </summary>
    public static void Build(City city)
    {
        var root = new SceneObject("TrafficManager");
        TrafficLights.Build(city);
        AddDangerZones(root);
        // The initializer runs before Add, so the crowds and drivers are in place and the
        // properties set when the manager joins the root. Reading the road maps waits until they
        // are written.
        root.Add(new TrafficManager
        {
            AllowTraffic = true,
            AllowCivilians = true,
            SerializedMapForVehicle = RoadMaps.Roads,
            SerializedMapForPedestrian = RoadMaps.Sidewalks,
            RoadLineSize = CityPlan.Instance.Roads.LaneWidth,
            SideWalkLineSize = CityPlan.Instance.Sidewalks.LaneWidth,
            OffsetFromCrossRoadPoint = WayGraph.JunctionSetBack,
            CollisionDetectionLayes = LayerMask.Of(Layer.Character, Layer.BigDynamic),
            MaxCountVehicles = QualityManager.CountVehicles,
            MaxCountPedestrians = QualityManager.CountPedestrians,
            CiviliansWeightPoints = Crowds.Build(root),
            Patrol = Crowds.Patrol(),
            PatrolPeriod = Crowds.PatrolPeriod,
            m_CitizenSpawnVehicles = Fleets.Citizens(),
            VehicleDriversWeight = root.Add(Fleets.Drivers()),
            m_CopsSpawnList = Fleets.Pursuers(),
            CopsSpawnCooldown = 4f,
            TransformerAutopilotPrefab = DriverTemplates.Robot,
            TransformerVehiclesPrefab = [Fleets.Vehicle(VehicleModels.EnemyTransformer)],
        });
    }

    /// <summary>With no cooldown set, robots come only for a player who enters one of these.</summary>
    private static void AddDangerZones(SceneObject root)
    {
        foreach (Bounds zone in CitySites.DangerZones)
        {
            SceneObject area = root.AddChild("Danger zone", zone.Center);
            area.Layer = Layer.Zone;
            area.Add(new BoxCollider { IsTrigger = true, Size = zone.Size });
            area.Add<FastSpawnArea>();
        }
    }
}
