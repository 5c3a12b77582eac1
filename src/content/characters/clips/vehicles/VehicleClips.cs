namespace Breakwater.Content;

/// <summary>
/// One set of clips for each type of vehicle, since a body's graph knows only the type. Each is made for a typical seat; a vehicle
/// makes it fit by putting its entry points at its own seat's hips minus the set's <c>Seat.Hips</c>.
/// </summary>
public static class VehicleClips
{
    private static readonly Seat Saddle = new(new(0.8f, 0.92f, 0f), new(0.32f, 1.14f, 0.54f), new(0.23f, 0.45f, 0.16f), 20f);

    public static CabinClips Car { get; } = new("Car", Seat.InCabin(new(1.1f, 0.54f, 0f), floor: 0.2f), settles: true);
    public static CabinClips Helicopter { get; } = new("Helicopter", Seat.InCabin(new(1.29f, 1.08f, 0f), floor: 0.65f), settles: false);
    public static SaddleClips MotorbikeFromLeft { get; } = new("MotorbikeLeft", Saddle, BodySide.Left);
    public static SaddleClips MotorbikeFromRight { get; } = new("MotorbikeRight", Saddle, BodySide.Right);

    /// <summary>Pedalling a small bicycle that stands at the body's own origin, for passers-by.</summary>
    public static Clip SmallBicycle { get; } =
        SeatPoses.Pedalling("SmallBicycle", new(new(0f, 0.94f, -0.24f), new(0.26f, 1.08f, 0.28f), new(0.13f, 0.36f, -0.04f), 18f));
}
