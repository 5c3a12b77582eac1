/*
 * Holds the measurements of four two-wheelers and draws their frames, helms and cranks. Each
 * BikeDesign carries its drawing methods as delegates, and Make wraps the designs in
 * TwoWheelerModel objects, which VehicleModels collects. The delegates run when a part's shape is
 * drawn and get the design back as an argument, so forks, lamps and exhausts follow its points.
 * Frame pieces stay still while those drawn by a helm method turn with the steering. Shared pieces
 * come from BikeFittings, and bare numbers are metres in the model's space.
 */
using static Breakwater.Content.BikeFittings;
using static Breakwater.Content.Paintwork;

namespace Breakwater.Content;

/// <summary>The three motorbikes and the bicycle.</summary>
internal static class TwoWheelers
{
    /// <summary>
    /// Shared by the crank arms and the pedals' positions, so that the pedals stay on the ends of
    /// the arms.
    /// </summary>
    private const float CrankLength = 0.16f;

    /// <summary>
    /// Must stay above Bicycle. Static fields are set in the order they are written, and Bicycle's
    /// seat and cranks read this one; below it they would see zero.
    /// </summary>
    private static readonly Vector3 CrankAxle = new(0f, 0.3f, -0.08f);
    private static readonly Swatch Leather = 0x7A4526;

    /// <summary>
    /// The hubs' heights are also the wheel radii, 0.38 in front and 0.36 behind. The seat lists
    /// hips, right hand, right foot and lean, and the left side is mirrored from these.
    /// </summary>
    private static readonly BikeDesign Scrambler = new(
        new(0f, 0.38f, 0.78f), new(0f, 0.36f, -0.7f), Head: new(0f, 1.12f, 0.42f), TyreWidth: 0.14f,
        new Seat(new(0f, 1.04f, -0.22f), new(0.35f, 1.24f, 0.32f), new(0.22f, 0.46f, -0.04f), 16f))
    {
        Frame = ScramblerFrame,
        Helm = ScramblerHelm,
        Wheel = KnobblyWheel,
        TailLamp = new(0f, 0.96f, -0.92f),
        Exhaust = new(0.15f, 0.84f, -0.9f),
    };

    /// <summary>
    /// The low grips, only 0.05 above the hips and 0.66 ahead of them, go with a lean of 42
    /// degrees.
    /// </summary>
    private static readonly BikeDesign Racer = new(
        new(0f, 0.33f, 0.74f), new(0f, 0.34f, -0.7f), Head: new(0f, 0.95f, 0.45f), TyreWidth: 0.2f,
        new Seat(new(0f, 0.95f, -0.3f), new(0.29f, 1f, 0.36f), new(0.23f, 0.46f, -0.3f), 42f))
    {
        Frame = RacerFrame,
        Helm = RacerHelm,
        Wheel = CastWheel,
        TailLamp = new(0f, 0.98f, -0.98f),
        Exhaust = new(0.19f, 0.6f, -0.82f),
    };

    /// <summary>
    /// The fork runs 0.64 forward over a drop of 0.7, about 42 degrees from upright against about
    /// 26 for Scrambler. TwoWheelerModel takes the steering axis from these two points, so moving
    /// either changes how the helm turns. The negative lean reclines the rider.
    /// </summary>
    private static readonly BikeDesign Chopper = new(
        new(0f, 0.36f, 1.12f), new(0f, 0.35f, -0.78f), Head: new(0f, 1.06f, 0.48f), TyreWidth: 0.2f,
        new Seat(new(0f, 0.78f, -0.3f), new(0.34f, 1.24f, 0.16f), new(0.26f, 0.4f, 0.38f), -4f))
    {
        Frame = ChopperFrame,
        Helm = ChopperHelm,
        Wheel = WireWheel,
        TailLamp = new(0f, 0.68f, -1.05f),
        Exhaust = new(0.21f, 0.4f, -1.05f),
    };

    /// <summary>
    /// Having cranks makes TwoWheelerModel attach them to the frame in place of the brake lights,
    /// so no tail lamp point is set. The foot rests 0.08 above the crank axle.
    /// </summary>
    private static readonly BikeDesign Bicycle = new(
        new(0f, 0.34f, 0.58f), new(0f, 0.34f, -0.52f), Head: new(0f, 0.98f, 0.38f), TyreWidth: 0.055f,
        new Seat(new(0f, 1.04f, -0.28f), new(0.27f, 1.13f, 0.26f), CrankAxle + new Vector3(0.13f, 0.08f, 0f), 20f))
    {
        Frame = BicycleFrame,
        Helm = BicycleHelm,
        Wheel = WireWheel,
        Cranks = new Part("Cranks", CrankAxle, DrawCranks) { Children = [Pedal("LeftPedal", -1f), Pedal("RightPedal", 1f)] },
    };

    /// <summary>
    /// Each call makes new models. Their order here is free, since VehicleModels sorts by id.
    /// </summary>
    public static VehicleModel[] Make() =>
    [
        new TwoWheelerModel(VehicleList.MotoCrosser, "Sand Flea", VehicleType.Motorbike, Scrambler)
        {
            // Mass is read from the shared chassis, so the four models weigh the same and follow
            // it when it changes. The first paint is the default.
            Mass = Chassis.TwoWheeler.Mass, TopSpeed = 130, Paints = [Lime, Tangerine, Scarlet, Cobalt],
        },
        new TwoWheelerModel(VehicleList.ShadowFighter, "Needlefish", VehicleType.Motorbike, Racer)
        {
            Mass = Chassis.TwoWheeler.Mass, TopSpeed = 190, Paints = [Scarlet, Midnight, Cobalt, Amber],
        },
        new TwoWheelerModel(VehicleList.NimbusOver9K, "Thunderhead", VehicleType.Motorbike, Chopper)
        {
            Mass = Chassis.TwoWheeler.Mass, TopSpeed = 160, Paints = [Violet, Wine, Teal, Midnight],
        },
        new TwoWheelerModel(VehicleList.Bike, "Boardwalk", VehicleType.Bicycle, Bicycle)
        {
            Mass = Chassis.TwoWheeler.Mass, TopSpeed = 40, Paints = [Teal, Coral, Amber, Azure],
        },
    ];

    private static void ScramblerFrame(Draft d, BikeDesign bike)
    {
        d.Both(() => d.Pipe(
            Swatch.Trim, 0.022f, bike.Head - new Vector3(0f, 0.12f, -0.05f), new(0.08f, 0.42f, 0.3f), new(0.1f, 0.32f, 0.15f),
            new(0.1f, 0.34f, -0.15f), new(0.08f, 0.85f, -0.3f)));
        d.Block(Swatch.Gunmetal, new(0f, 0.45f, 0.04f), new(0.26f, 0.22f, 0.38f), 0.6f);
        Cylinder(d, new(0f, 0.53f, 0.1f), 12f);
        // A section of a hull reads as z, half width, bottom and top, listed from back to front.
        // This is the tank, whose front ends at the z of the head; the seat and the tail follow.
        d.Hull(Swatch.Paint, new(-0.1f, 0.09f, 0.78f, 0.92f), new(0.18f, 0.14f, 0.78f, 1.04f), new(0.42f, 0.08f, 0.88f, 1.05f));
        d.Hull(Swatch.Black, new(-0.68f, 0.08f, 0.9f, 0.96f), new(-0.25f, 0.12f, 0.84f, 0.94f), new(0.12f, 0.08f, 0.9f, 1.03f));
        d.Hull(Swatch.Paint, new(-1.1f, 0.05f, 1.02f, 1.04f), new(-0.7f, 0.11f, 0.87f, 0.95f), new(-0.3f, 0.11f, 0.76f, 0.88f));
        d.Both(() =>
        {
            d.PlateAt(0.15f, Swatch.Paint, 0.03f, (0.44f, 0.95f), (0.34f, 0.68f), (0.18f, 0.72f), (-0.05f, 0.88f));
            d.PlateAt(0.125f, Swatch.White, 0.025f, (-0.15f, 0.85f), (-0.25f, 0.62f), (-0.5f, 0.72f), (-0.7f, 0.9f));
        });
        // Outside Both, so the exhaust runs down the right side alone. The pipe's last point is
        // where the barrel starts, and the barrel ends at the design's Exhaust; move these
        // together.
        d.Pipe(Swatch.Brass, 0.025f, new(0f, 0.68f, 0.22f), new(0.1f, 0.58f, 0.3f), new(0.16f, 0.6f, 0.05f), new(0.15f, 0.72f, -0.5f));
        Fittings.Barrel(d, Swatch.Chrome, new(0.15f, 0.72f, -0.5f), bike.Exhaust, 0.05f);
        RearEnd(d, bike, Swatch.Red);
    }

    private static void ScramblerHelm(Draft d, BikeDesign bike)
    {
        ForkAndBar(d, bike, Swatch.Gold, 0.028f);
        // A high guard, made as a hull because Mudguard would hug the tyre. The tyre's top is at
        // 0.76 and the lowest edge here at 0.8, which leaves 0.04 clear.
        d.Hull(
            Swatch.Paint, new(0.42f, 0.05f, 0.8f, 0.83f), new(0.62f, 0.09f, 0.87f, 0.93f), new(0.88f, 0.085f, 0.9f, 0.94f),
            new(1.08f, 0.04f, 0.87f, 0.89f));
        // The plate and its lamp are placed in a frame tilted back by 24 degrees, so the lamp's
        // 0.02 is measured forward from the plate.
        d.At(new(0f, 1.05f, 0.52f), new(-24f, 0f, 0f), () =>
        {
            d.Cutout(Swatch.White, 0f, 0.04f, (-0.08f, -0.12f), (0.08f, -0.12f), (0.12f, 0.12f), (-0.12f, 0.12f));
            d.Box(Swatch.Headlight, new(0f, -0.03f, 0.02f), new(0.12f, 0.08f, 0.03f));
        });
    }

    private static void RacerFrame(Draft d, BikeDesign bike)
    {
        d.Block(Swatch.Gunmetal, new(0f, 0.47f, -0.03f), new(0.32f, 0.4f, 0.55f), 0.5f);
        d.Hull(Swatch.Paint, new(-0.14f, 0.1f, 0.68f, 0.86f), new(0.02f, 0.18f, 0.68f, 1f, 0.6f), new(0.36f, 0.15f, 0.7f, 0.97f, 0.6f));
        d.Hull(Swatch.Black, new(-0.52f, 0.13f, 0.78f, 0.88f), new(-0.3f, 0.14f, 0.72f, 0.85f), new(-0.1f, 0.09f, 0.7f, 0.86f));
        d.Hull(
            Swatch.Paint, new(-1f, 0.04f, 0.98f, 1.04f), new(-0.6f, 0.15f, 0.78f, 0.99f), new(-0.48f, 0.15f, 0.72f, 0.87f),
            new(-0.2f, 0.11f, 0.62f, 0.74f));
        // The nose and the windscreen above it belong to the frame, so they stay put when the
        // handlebar turns.
        d.Hull(Swatch.Paint, new(0.5f, 0.23f, 0.68f, 1f, 0.6f), new(0.76f, 0.17f, 0.72f, 0.95f, 0.7f), new(0.98f, 0.04f, 0.74f, 0.8f));
        d.Hull(Swatch.Glass, new(0.46f, 0.15f, 0.98f, 1.15f, 0.8f), new(0.76f, 0.08f, 0.9f, 0.96f, 0.8f));
        d.Hull(Swatch.Black, new(-0.32f, 0.12f, 0.2f, 0.28f), new(0.36f, 0.18f, 0.17f, 0.36f));
        d.Both(() =>
        {
            d.PlateAt(
                0.2f, Swatch.Paint, 0.06f, (0.62f, 0.86f), (0.62f, 0.7f), (0.38f, 0.52f), (0.36f, 0.26f), (-0.12f, 0.28f),
                (0.12f, 0.56f), (0.2f, 0.8f));
            // Set 0.025 further out than the panel before it, so that the white shows on top.
            d.PlateAt(0.225f, Swatch.White, 0.025f, (0.56f, 0.8f), (0.5f, 0.7f), (0.08f, 0.38f), (0.3f, 0.68f));
            d.Beam(Swatch.Headlight, new(0.05f, 0.8f, 0.95f), new(0.15f, 0.85f, 0.79f), 0.04f, 0.045f);
            d.Beam(Swatch.Black, new(0.18f, 0.98f, 0.58f), new(0.33f, 1.07f, 0.55f), 0.04f, 0.04f);
        });
        Fittings.Barrel(d, Swatch.Chrome, new(0.17f, 0.34f, -0.32f), bike.Exhaust, 0.06f);
        RearEnd(d, bike, Swatch.Gold);
    }

    private static void RacerHelm(Draft d, BikeDesign bike)
    {
        ForkAndBar(d, bike, Swatch.Trim, 0.028f);
        // The guard is 0.19 wide over a front tyre of 0.8 * 0.2 = 0.16.
        Mudguard(d, Swatch.Paint, bike.FrontHub, 0.19f, -35f, 42f);
    }

    private static void ChopperFrame(Draft d, BikeDesign bike)
    {
        d.Both(() => d.Pipe(
            Swatch.Black, 0.025f, bike.Head - new Vector3(0f, 0.06f, -0.05f), new(0.09f, 0.26f, 0.42f), new(0.12f, 0.22f, -0.25f),
            new(0.1f, 0.62f, -0.35f)));
        d.Pipe(Swatch.Black, 0.03f, bike.Head, new(0f, 0.78f, 0f), new(0f, 0.58f, -0.35f));
        d.Block(Swatch.Chrome, new(0f, 0.33f, 0.02f), new(0.32f, 0.2f, 0.56f), 0.7f);
        // The two cylinders lean 24 degrees forward and back from feet 0.14 apart, which makes a V
        // of 48 degrees.
        Cylinder(d, new(0f, 0.42f, 0.16f), 24f);
        Cylinder(d, new(0f, 0.42f, 0.02f), -24f);
        // The tilt lifts the front of the tank to meet the head: 0.33 along it is about 0.30
        // forward and 0.13 up, so the tip lands near y 1.03, z 0.48.
        d.At(new(0f, 0.9f, 0.18f), new(-24f, 0f, 0f), () =>
        {
            d.Ball(Swatch.Paint, default, new Vector3(0.17f, 0.125f, 0.33f), 12);
            d.Rod(Swatch.Chrome, new(0f, 0.1f, 0.08f), new(0f, 0.14f, 0.08f), 0.03f);
        });
        d.Hull(
            Leather, new(-0.62f, 0.12f, 0.72f, 0.84f), new(-0.42f, 0.18f, 0.6f, 0.7f), new(-0.22f, 0.16f, 0.58f, 0.67f),
            new(-0.05f, 0.06f, 0.68f, 0.76f));
        // Wider than the rear tyre by 0.04 on each side; the bags below start at x 0.15, just
        // outside its edge at 0.14.
        Mudguard(d, Swatch.Paint, bike.RearHub, 0.28f, -75f, 60f);
        d.Both(() =>
        {
            d.Pipe(Swatch.Chrome, 0.014f, new(0.14f, 0.45f, -0.8f), new(0.11f, 1f, -0.95f), new(0f, 1.14f, -0.99f));
            d.Block(Leather, new(0.22f, 0.6f, -0.78f), new(0.14f, 0.24f, 0.36f), 0.6f);
        });
        // The copies are shifted whole, ends included, so the two pipes finish staggered.
        d.Row(2, new(0f, -0.09f, 0.12f), () =>
            d.Pipe(Swatch.Chrome, 0.035f, new(0.08f, 0.62f, 0f), new(0.2f, 0.56f, 0.04f), new(0.22f, 0.4f, -0.15f), bike.Exhaust));
        RearEnd(d, bike, Swatch.Chrome);
    }

    private static void ChopperHelm(Draft d, BikeDesign bike)
    {
        ForkAndBar(d, bike, Swatch.Chrome, 0.026f);
        Mudguard(d, Swatch.Paint, bike.FrontHub, 0.18f, -70f, 25f);
        Fittings.RoundLamp(d, Swatch.Headlight, bike.Head + new Vector3(0f, -0.04f, 0.24f), Vector3.Forward, 0.1f);
    }

    private static void BicycleFrame(Draft d, BikeDesign bike)
    {
        var post = new Vector3(0f, 0.78f, -0.23f);
        // Lies 30 percent of the way down the fork's line, so the frame's short head tube shares
        // the axis that the helm turns about.
        Vector3 neck = Vector3.Lerp(bike.Head, bike.FrontHub, 0.3f);
        d.Pipe(Swatch.Paint, 0.022f, post, new(0f, 0.86f, 0.08f), Vector3.Lerp(bike.Head, neck, 0.35f));
        d.Pipe(Swatch.Paint, 0.026f, CrankAxle, new(0f, 0.52f, 0.18f), neck);
        d.Rod(Swatch.Paint, bike.Head, neck, 0.03f);
        d.Rod(Swatch.Paint, CrankAxle, post, 0.022f);
        d.Rod(Swatch.Chrome, post, new(0f, 0.92f, -0.27f), 0.014f);
        d.Hull(Leather, new(-0.39f, 0.09f, 0.91f, 0.96f), new(-0.28f, 0.1f, 0.9f, 0.95f), new(-0.12f, 0.025f, 0.92f, 0.95f));
        // One pipe makes both stays of a side, from the post to the rear hub and forward to the
        // crank axle.
        d.Both(() =>
            d.Pipe(Swatch.Paint, 0.013f, post, bike.RearHub + new Vector3(0.055f, 0f, 0f), CrankAxle + new Vector3(0.04f, 0f, 0f)));
        // The chain is a thin pipe from the top of the chainring, behind the hub and back to the
        // bottom. Its 0.06 sideways and 0.09 up and down match the disc in DrawCranks, which is
        // centred at x 0.06 with a radius of 0.095. It belongs to the frame and does not turn with
        // the cranks.
        d.Pipe(
            Swatch.Trim, 0.007f, CrankAxle + new Vector3(0.06f, 0.09f, 0f), bike.RearHub + new Vector3(0.04f, 0f, -0.04f),
            CrankAxle + new Vector3(0.06f, -0.09f, 0f));
        Mudguard(d, Swatch.White, bike.RearHub, 0.08f, -85f, 50f);
        // The bicycle draws its own lamp because it does not use RearEnd.
        d.Box(Swatch.Taillight, bike.RearHub + new Vector3(0f, 0.2f, -0.35f), new(0.05f, 0.06f, 0.03f));
    }

    private static void BicycleHelm(Draft d, BikeDesign bike)
    {
        ForkAndBar(d, bike, Swatch.Paint, 0.013f);
        Mudguard(d, Swatch.White, bike.FrontHub, 0.08f, -80f, 35f);
        Fittings.RoundLamp(d, Swatch.Headlight, bike.Head + new Vector3(0f, -0.06f, 0.13f), Vector3.Forward, 0.045f);
        // A single bell, 0.12 inward from the left hand: x is -0.27 + 0.12 = -0.15.
        d.Ball(Swatch.Brass, bike.Seat.LeftHand + new Vector3(0.12f, 0.025f, 0.03f), 0.028f, 6);
    }

    private static void DrawCranks(Draft d) => d.At(CrankAxle, () =>
    {
        d.Rod(Swatch.Chrome, new(0.055f, 0f, 0f), new(0.065f, 0f, 0f), 0.095f, sides: 12);
        // The half turn is about the vertical, not the axle, so it flips x as well as z. The right
        // arm points forward and its copy lands on the left pointing back.
        d.Around(Vector3.Up, 2, () => d.Beam(Swatch.Steel, new(0.075f, 0f, 0f), new(0.075f, 0f, CrankLength), 0.015f, 0.028f));
    });

    /// <summary>
    /// The side, -1 for left and 1 for right, flips x and z together to match the arms: the right
    /// pedal sits at z 0.08 and the left at -0.24. The pivot is on the arm's end, so a pedal can be
    /// turned back to stay level as the cranks go round.
    /// </summary>
    private static Part Pedal(string name, float side)
    {
        var tread = new Shape(d => d.Box(Swatch.Rubber, default, new(0.1f, 0.025f, 0.08f)));
        return new Part(name, CrankAxle + new Vector3(0.13f, 0f, CrankLength) * side, tread);
    }
}
