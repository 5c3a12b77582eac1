namespace Game.GlobalComponent.Qwest;

/// <summary>Whether a vehicle is one that a task asks for.</summary>
public static class VehicleMatch
{
    public static bool IsModel(this DrivableVehicle vehicle, VehicleList model) =>
        model == VehicleList.None || vehicle.VehicleSpecificPrefab.Name == model;

    public static bool Matches(this DrivableVehicle vehicle, VehicleList model, VehicleType type) =>
        vehicle.IsModel(model) && (type == VehicleType.Any || vehicle.GetVehicleType() == type);
}
