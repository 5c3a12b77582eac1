/*
 * Finds the driver mix listed for a vehicle template and draws from it by share, with one default
 * driver for whatever the lists leave open.
 */
namespace Game.Vehicle;

/// <summary>Chooses who sits in each model of vehicle.</summary>
public sealed class VehicleDriversWeight : Component
{
    public DummyDriver DefaultDriver = null!;
    public VehicleDistribution[] VehicleDistributions = [];

    /// <summary>From a vehicle's template to a driver's.</summary>
    public DummyDriver GetVehicleDriver(DrivableVehicle vehicle)
    {
        // The earliest match wins, so a second entry for the same vehicle is never drawn.
        VehicleDistribution? drivers = Array.Find(VehicleDistributions, entry => entry.Vehicle == vehicle);
        // No entry, an empty mix or a drawn template without a DummyDriver leads to the default.
        if (drivers?.Distribution.GetRandomPrefab()?.Get<DummyDriver>() is { } driver)
            return driver;
        if (GameManager.ShowDebugs)
            Log.Info($"Driver for '{vehicle.Object.Name}' not find");
        return DefaultDriver;
    }

    public sealed record VehicleDistribution(DrivableVehicle Vehicle, PrefabDistribution Distribution);
}
