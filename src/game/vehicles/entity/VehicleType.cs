namespace Game.Vehicle;

/// <summary>How a vehicle is got into and driven. <see cref="Any"/> is for tasks that take whatever the player brings.</summary>
public enum VehicleType
{
    None = -1,
    Car = 0,
    Any = 1,
    Motorbike = 2,
    Bicycle = 3,
    Tank = 4,
    Copter = 5,
    Boat = 6,
    Plane = 7,
    Mech = 8,
    SkateBoard = 9,
    HoverBoard = 10,
    Gyro = 11,
}
