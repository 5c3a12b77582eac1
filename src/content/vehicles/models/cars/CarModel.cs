namespace Breakwater.Content;

/// <summary>
/// A four-wheeled vehicle. <see cref="Body"/> is the cheap form for traffic, with its doors shut for good;
/// <see cref="OpeningBody"/> takes its place while someone gets in, drives or gets out.
/// </summary>
public sealed class CarModel : VehicleModel
{
    /// <summary>Degrees of yaw at which the left door stands open; the right door takes the negative.</summary>
    public const float DoorOpenYaw = 62f;

    /// <summary>Kilograms from which a car rides like a van.</summary>
    private const float HeavyFrom = 2000f;

    internal CarModel(VehicleList id, string name, CarDesign design)
        : base(id, name, VehicleType.Car)
    {
        CarShape shape = design.Shape;
        if (design.Beacons is { } colors)
        {
            design = design with { Extras = [.. design.Extras, (d, car) => Liveries.LightBar(d, car, colors)] };
            Beacons = [Beacon("BeaconLeft", shape, -1f, colors.Left), Beacon("BeaconRight", shape, 1f, colors.Right)];
        }

        LeftDoor = Door("LeftDoor", design, -1f);
        RightDoor = Door("RightDoor", design, 1f);
        BrakeLights = new Part("BrakeLights", d => new CarBody(d, design).DrawBrakeLights()) { Hidden = true };
        Body = new Part("Body", Vector3.Zero, new Shape(d => new CarBody(d, design).DrawClosed()) { HasFarMesh = true });
        OpeningBody =
            new Part("OpeningBody", d => new CarBody(d, design).DrawWithoutDoors()) { Children = [LeftDoor, RightDoor, BrakeLights] };
        Wheels = WheelsOf(design);
        Parts = [Body, .. Beacons, .. Wheels.Select(wheel => wheel.Part)];
        Hull = HullOf(shape);
        Seat = shape.Seat;
        SmokePoint = shape.Top(0f, (shape.Cabin.Cowl + shape.Front) / 2f);
        Exhaust = ExhaustOf(shape);
    }

    public override Chassis Chassis => (Mass < HeavyFrom ? Chassis.Car : Chassis.HeavyCar) with { Mass = Mass };

    public Part Body { get; }

    /// <summary>The body with the doors and brake lights as children. It is not among the <see cref="VehicleModel.Parts"/>.</summary>
    public Part OpeningBody { get; }

    /// <summary>The driver's door, pivoted at its hinge.</summary>
    public Part LeftDoor { get; }

    public Part RightDoor { get; }

    /// <summary>Built hidden; show it while braking.</summary>
    public Part BrakeLights { get; }

    /// <summary>The left and right flashing lights of an emergency vehicle, built hidden; show them in turn.</summary>
    public IReadOnlyList<Part> Beacons { get; } = [];

    internal static Vector3 ExhaustOf(CarShape shape) => new(shape.FaceHalf - 0.2f, shape.Sill + 0.03f, shape.Back - 0.08f);

    private static Part Door(string name, CarDesign design, float side)
    {
        CarShape shape = design.Shape;
        var hinge = new Vector3(side * (shape.Half - 0.03f), (shape.Sill + shape.Heights.Belt) / 2f, shape.Cabin.Cowl);
        return new Part(name, hinge, d => d.OnSide(side, new CarBody(d, design).DrawOpeningDoor));
    }

    private static Part Beacon(string name, CarShape shape, float side, int color) =>
        new(name, Liveries.BeaconPoint(shape, side), d => Liveries.Beacon(d, shape, side, Swatch.Glow(color), 0.04f)) { Hidden = true };

    private static Wheel[] WheelsOf(CarDesign design)
    {
        CarShape shape = design.Shape;
        (float radius, float width) = (shape.WheelRadius, shape.TyreWidth);
        Shape Tyre(float side) =>
            new(d => d.OnSide(side, () => CarWheels.Draw(d, design.Rims, design.Rim, radius, width))) { HasFarMesh = true };
        Wheel At(string name, Shape tyre, float side, float z) =>
            new(new Part(name, new(side * (shape.Half + 0.02f - width / 2f), radius, z), tyre), radius, width, Steers: z > 0f);
        (Shape left, Shape right) = (Tyre(-1f), Tyre(1f));
        return
        [
            At("WheelFrontLeft", left, -1f, shape.FrontAxle), At("WheelFrontRight", right, 1f, shape.FrontAxle),
            At("WheelRearLeft", left, -1f, shape.RearAxle), At("WheelRearRight", right, 1f, shape.RearAxle),
        ];
    }

    private static Bounds[] HullOf(CarShape shape)
    {
        const float KerbRoom = 0.08f;
        (float cowl, float roofFront, float roofRear, float deck) = shape.Cabin;
        float belt = shape.Heights.Belt;
        var body = new Bounds(new(-shape.Half, shape.Sill + KerbRoom, shape.Back), new(shape.Half, belt, shape.Front));
        var cabin =
            new Bounds(new(-shape.RoofHalf, belt, (roofRear + deck) / 2f), new(shape.RoofHalf, shape.Roof, (cowl + roofFront) / 2f));
        return [body, cabin];
    }
}
