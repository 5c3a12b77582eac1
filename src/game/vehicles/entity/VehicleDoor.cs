namespace Game.Vehicle;

/// <summary>The doors of a car, as its driver sees them.</summary>
public enum VehicleDoor
{
    LeftDoor,
    RightDoor,
}
