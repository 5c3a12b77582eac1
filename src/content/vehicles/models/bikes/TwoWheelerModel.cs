namespace Breakwater.Content;

/// <summary>A motorbike or a bicycle.</summary>
public sealed class TwoWheelerModel : VehicleModel
{
    internal TwoWheelerModel(VehicleList id, string name, VehicleType type, BikeDesign design)
        : base(id, name, type)
    {
        (Vector3 front, Vector3 rear) = (design.FrontHub, design.RearHub);
        var frontWheel =
            new Part("WheelFront", front, new Shape(d => design.Wheel(d, front.Y, design.TyreWidth * 0.8f)) { HasFarMesh = true });
        var rearWheel = new Part("WheelRear", rear, new Shape(d => design.Wheel(d, rear.Y, design.TyreWidth)) { HasFarMesh = true });
        Wheels = [new(frontWheel, front.Y, design.TyreWidth, Steers: true), new(rearWheel, rear.Y, design.TyreWidth, Steers: false)];
        Seat = design.Seat;
        LeftGrip = new Part("LeftGrip", Seat.LeftHand);
        RightGrip = new Part("RightGrip", Seat.RightHand);
        FrontWheelPoint = new Part("FrontWheelPoint", front);
        Helm = new Part("Helm", design.Head, d => design.Helm(d, design)) { Children = [LeftGrip, RightGrip, FrontWheelPoint] };
        SteeringAxis = (design.Head - front).Normalized;
        Cranks = design.Cranks;
        BrakeLights =
            new Part("BrakeLights", d => d.Block(Swatch.BrakeLight, design.TailLamp, new(0.15f, 0.08f, 0.09f))) { Hidden = true };
        var frame = new Part("Frame", d => design.Frame(d, design)) { Children = Cranks is null ? [Helm, BrakeLights] : [Helm, Cranks] };
        Parts = [frame, frontWheel, rearWheel];
        Hull = [new(new(-0.24f, rear.Y, rear.Z - rear.Y * 0.8f), new(0.24f, design.Head.Y, front.Z + front.Y * 0.8f))];
        SmokePoint = new Vector3(0f, 0.6f, 0.1f);
        Exhaust = design.Exhaust;
    }

    public override Chassis Chassis => Chassis.TwoWheeler;

    /// <summary>Handlebar and fork, pivoted at the steering head.</summary>
    public Part Helm { get; }

    /// <summary>The line of the fork, upwards. Turning the helm about it keeps the fork on the front wheel.</summary>
    public Vector3 SteeringAxis { get; }

    /// <summary>Points under the helm that turn with it.</summary>
    public Part LeftGrip { get; }

    public Part RightGrip { get; }
    public Part FrontWheelPoint { get; }

    /// <summary>A motorbike's, built hidden; show it while braking.</summary>
    public Part BrakeLights { get; }

    /// <summary>A bicycle's, which turn about x. The children are the left and right pedal; turn them back to keep them level.</summary>
    public Part? Cranks { get; }
}
