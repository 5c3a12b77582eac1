namespace Game.Vehicle;

/// <summary>The box that outlines a vehicle, through which sensors and the garage find it.</summary>
public sealed class VehicleSource : Component
{
    public BoxCollider SourceCollider => field ??= Object.Require<BoxCollider>();

    public DrivableVehicle RootVehicle
    {
        get => field ??= Object.GetAbove<DrivableVehicle>()!;
        set;
    }
}
