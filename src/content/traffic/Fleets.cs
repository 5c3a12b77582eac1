/*
 * Supplies the traffic with vehicles and the drivers seen in them, worked out from tables of
 * models, shares and looks. Citizens and Pursuers give spawn lists, each pairing an autopilot
 * prefab with vehicle prefabs, while Drivers gives the people for the seats, grouped by vehicle.
 * Both sides get their vehicle prefabs through Vehicle, so a model stands for the same template in
 * each. A model added to the everyday table needs no crew of its own, because Drivers falls back
 * on the motorists.
 */
using static Game.Vehicle.VehicleList;

namespace Breakwater.Content;

/// <summary>Which vehicles come down the street, and who is in them.</summary>
public static class Fleets
{
    /// <summary>Each model, and how often it comes. The story asks for the estate car and the jeep, so they are common.</summary>
    private static readonly (VehicleList Model, int Share)[] Everyday =
    [
        (Taxi, 4), (Universal, 4), (Jeep, 3), (Cervo, 3), (MamasCar, 3), (Van, 2), (Avalanche, 2), (ZBird, 2), (MotoCrosser, 2),
        (ShadowFighter, 1), (Alpine, 1), (SteelSnake, 1), (Pregunta, 1), (Longcarr, 1), (Ambulance, 1),
    ];

    /// <summary>Anyone may drive a model that is not listed here.</summary>
    private static readonly (VehicleList Model, Look[] Drivers)[] Crews =
    [
        (Police, [FactionLooks.Patrolman, FactionLooks.Patrolwoman, FactionLooks.Sergeant]),
        (Hammster, [FactionLooks.RiotOfficer, FactionLooks.Agent]),
        (HoneyBadger, [FactionLooks.RiotOfficer]),
        (Ambulance, [Civilians.Nurse]),
        (Van, [Civilians.Docker, Civilians.Fisherman]),
        (Longcarr, [Civilians.Banker, Civilians.Lawyer]),
        (MotoCrosser, [Civilians.Skater, Civilians.Surfer, Civilians.Jogger]),
        (ShadowFighter, [Civilians.Student, Civilians.Barista]),
    ];

    /// <summary>
    /// The crew of an everyday model that has no entry in Crews.
    /// </summary>
    private static readonly Look[] Motorists =
    [
        Civilians.Clerk, Civilians.Banker, Civilians.Tourist, Civilians.Student, Civilians.Grandfather, Civilians.Lawyer, Civilians.Shopper,
        Civilians.Artist,
    ];

    /// <summary>
    /// A share becomes that many copies of the model: the shares add up to 31, so 4 of the 31
    /// entries are taxis and one is an ambulance.
    /// </summary>
    public static SpawnVehicleList Citizens() =>
        List(DriverTemplates.Civilian, [.. Everyday.SelectMany(entry => Enumerable.Repeat(entry.Model, entry.Share))]);

    /// <summary>From one star to five.</summary>
    public static CopsSpawnLists Pursuers() => new()
    {
        m_Details =
        [
            List(DriverTemplates.Police, Police),
            List(DriverTemplates.Police, Police),
            List(DriverTemplates.Police, Police, Police, Hammster),
            List(DriverTemplates.Police, Police, Hammster),
            List(DriverTemplates.Gunner, Police, Police, Hammster, Hammster, HoneyBadger),
        ],
    };

    /// <summary>
    /// UnionBy keeps the first entry for a model, so Crews must come before Everyday: the van keeps
    /// its docker and fisherman, while the taxi, absent from Crews, gets the motorists.
    /// </summary>
    public static VehicleDriversWeight Drivers() => new()
    {
        DefaultDriver = DriverTemplates.Seated(Civilians.Clerk).Require<DummyDriver>(),
        VehicleDistributions =
        [
            .. from crew in Crews.UnionBy(Everyday.Select(entry => (entry.Model, Drivers: Motorists)), crew => crew.Model)
               let chances = crew.Drivers.Select(look => new PrefabDistribution.Chance(DriverTemplates.Seated(look), 1f))
               select new VehicleDriversWeight.VehicleDistribution(Vehicle(crew.Model), new PrefabDistribution { Chances = [.. chances] }),
        ],
    };

    public static DrivableVehicle Vehicle(VehicleList model) => VehicleTemplates.Of(model).Require<DrivableVehicle>();

    /// <summary>
    /// Repeats are kept as entries of their own, so Police, Police, Hammster makes two entries in
    /// three the police car.
    /// </summary>
    private static SpawnVehicleList List(Component driver, params VehicleList[] models) =>
        new() { m_AutoPilotPrefab = driver, m_VehicleList = new CarList { m_Details = [.. models.Select(Vehicle)] } };
}
