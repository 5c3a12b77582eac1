/*
 * Builds the tank from a body, a turret that carries the barrel and its muzzle, and two tracks.
 * The constructor links the parts and joins the two tracks' wheels and parts into the model's
 * lists; Build then adds the belts to each finished copy. Pivots are given in the model's space
 * even for nested parts, but turret and barrel are drawn about their own pivots, so their
 * coordinates start from zero there. The body is drawn in the model's space, and the gun points
 * along +z.
 */
namespace Breakwater.Content;

/// <summary>A low tank with a wedge-shaped turret. Its <see cref="VehicleModel.Wheels"/> are the left track's, then the right's.</summary>
public sealed class TankModel : VehicleModel
{
    /// <summary>
    /// The turret's pivot. It lies inside the body's top, which reaches 1.58, so the turret's base
    /// is sunk into it.
    /// </summary>
    private static readonly Vector3 Ring = new(0f, 1.55f, -0.2f);
    private static readonly Vector3 Trunnion = new(0f, 1.98f, 1f);
    private static readonly Swatch Shade = Swatch.Paint.Shaded(0.72f);

    internal TankModel(string name)
        : base(VehicleList.HoneyBadger, name, VehicleType.Tank)
    {
        // Innermost first: the barrel takes the muzzle, then the turret takes the barrel. Muzzle
        // and the tracks come from property initialisers, which have already run.
        Barrel = new Part("Barrel", Trunnion, new Shape(DrawBarrel)) { Children = [Muzzle] };
        Turret = new Part("Turret", Ring, new Shape(DrawTurret)) { Children = [Barrel] };
        // Left before right. Code that picks a wheel by its index depends on this order.
        Wheels = [.. Left.Wheels, .. Right.Wheels];
        // The turret stands beside the body, not under it, so turning one leaves the other alone.
        Parts = [new Part("Body", DrawBody), Turret, .. Left.Parts, .. Right.Parts];
        // Ends at 1.52, while the turret's own box starts at 1.55 + 0.1 = 1.65, so the two don't
        // touch.
        Hull = [new(new(-1.68f, 0.45f, -2.85f), new(1.68f, 1.52f, 2.9f))];
        Seat = Seat.InCabin(new(0f, 0.62f, 0.2f), floor: 0.5f);
        SmokePoint = new Vector3(0f, 1.6f, -2.1f);
        // The end of the right-hand exhaust pipe in DrawBody; move them together.
        Exhaust = new Vector3(1.1f, 1.42f, -3f);
    }

    /// <summary>Turns about y.</summary>
    public Part Turret { get; }

    /// <summary>The turret's box in the turret's own space, clear of the hull.</summary>
    public Bounds TurretHull { get; } = new(new(-1.15f, 0.1f, -1.5f), new(1.15f, 0.8f, 1.3f));

    /// <summary>A child of the turret; pitches about x.</summary>
    public Part Barrel { get; }

    /// <summary>
    /// The pivot is in the model's space, at z 1 + 3.3 = 4.3, though the part hangs under the
    /// barrel. It lies just ahead of the bore drawn at 3.295.
    /// </summary>
    public Part Muzzle { get; } = new("Muzzle", Trunnion + new Vector3(0f, 0f, 3.3f));
    public TankTrack Left { get; } = new("Left", -1f);
    public TankTrack Right { get; } = new("Right", 1f);

    public override Chassis Chassis => Chassis.Tank;

    public override Vector3 ArrowPoint => new(0f, 3.6f, 0f);

    /// <summary>
    /// The whole list, so turret and tracks are included along with the body.
    /// </summary>
    protected override IEnumerable<Part> WreckParts => Parts;

    /// <summary>
    /// The belts are added to the built copy, so the base has to build it first. Each call adds
    /// belts to its own result.
    /// </summary>
    public override BuiltModel Build(SceneObject parent, Color? paint = null)
    {
        BuiltModel built = base.Build(parent, paint);
        Left.AddBelt(built);
        Right.AddBelt(built);
        return built;
    }

    private static void DrawBody(Draft d)
    {
        d.Plate(Shade, 2f, (2.85f, 1f), (2.2f, 0.42f), (-2.3f, 0.42f), (-2.8f, 1f), (-2.8f, 1.3f), (2.2f, 1.3f));
        d.Hull(
            Swatch.Paint, new(-2.9f, 1.55f, 1.2f, 1.42f, 0.4f), new(-2.5f, 1.66f, 1.2f, 1.58f), new(1.5f, 1.66f, 1.2f, 1.55f),
            new(2.95f, 1.62f, 1.12f, 1.24f));
        d.Rod(Shade, new(0f, 1.4f, 1.75f), new(0f, 1.58f, 1.75f), 0.32f);
        d.Row(6, new(0f, 0f, 0.14f), () => d.Box(Swatch.Trim, new(0f, 1.58f, -2.45f), new(1.7f, 0.05f, 0.08f)));
        d.Row(5, new(0.3f, 0f, 0f), () =>
            d.At(new(-0.6f, 1.35f, 2.5f), new(12f, 0f, 0f), () => d.Box(Swatch.Gunmetal, default, new(0.24f, 0.07f, 0.4f))));
        d.Both(() =>
        {
            // Each skirt plate is 0.98 long and the step is 1.02, leaving gaps of 0.04. The fourth
            // ends at 1.99, so the front piece, which starts at 2.03, keeps the same gap.
            d.Row(4, new(0f, 0f, 1.02f), () =>
                d.PlateAt(1.67f, Swatch.Paint, 0.08f, (-2.05f, 1.32f), (-1.07f, 1.32f), (-1.07f, 0.86f), (-1.17f, 0.74f), (-2.05f, 0.74f)));
            d.PlateAt(1.67f, Shade, 0.08f, (2.03f, 1.32f), (2.85f, 1.2f), (2.03f, 0.74f));
            d.Block(Swatch.Trim, new(1.25f, 1.4f, 2.6f), new(0.36f, 0.2f, 0.22f));
            d.Box(Swatch.Headlight, new(1.25f, 1.42f, 2.71f), new(0.26f, 0.1f, 0.02f));
            d.Box(Swatch.Taillight, new(1.38f, 1.3f, -2.9f), new(0.16f, 0.08f, 0.03f));
            Fittings.Barrel(d, Swatch.Gunmetal, new(1.1f, 1.38f, -2.6f), new(1.1f, 1.42f, -3f), 0.1f);
            d.Rod(0x9A5B34, new(0.1f, 1.2f, -3.05f), new(0.85f, 1.2f, -3.05f), 0.25f, sides: 10);
        });
    }

    private static void DrawTurret(Draft d)
    {
        d.Rod(Swatch.Trim, default, new(0f, 0.14f, 0f), 0.95f, sides: 12);
        d.Hull(
            Swatch.Paint, new(-1.55f, 0.85f, 0.28f, 0.72f), new(-0.8f, 1.15f, 0.1f, 0.82f, 0.6f),
            new(0.55f, 1.18f, 0.1f, 0.8f, 0.6f), new(1.45f, 0.5f, 0.26f, 0.58f));
        d.Lathe(Shade, new(0.42f, 0.78f, -0.35f), Vector3.Up, 10, (0f, 0.4f), (0.16f, 0.36f), (0.16f, 0.3f), (0.23f, 0.26f), (0.25f, 0f));
        d.Box(Swatch.Black, new(0.42f, 1.14f, -0.05f), new(0.09f, 0.13f, 0.4f));
        d.Rod(Swatch.Black, new(0.42f, 1.16f, 0.1f), new(0.42f, 1.16f, 0.7f), 0.025f, sides: 5);
        d.Block(Shade, new(-0.5f, 0.9f, 0.25f), new(0.36f, 0.26f, 0.34f));
        d.Box(Swatch.Plasma, new(-0.5f, 0.92f, 0.42f), new(0.24f, 0.1f, 0.02f));
        d.Rod(Swatch.Black, new(-0.7f, 0.7f, -1.1f), new(-0.72f, 2.1f, -1.3f), 0.016f, 0.006f, 4);
        d.Block(0xA39265, new(0f, 0.5f, -1.7f), new(1.3f, 0.36f, 0.36f), 0.7f);
        d.Both(() =>
        {
            // The step moves each tube inwards as well as forwards, to follow the turret's
            // narrowing front.
            d.Row(3, new(-0.09f, 0f, 0.12f), () =>
                Fittings.Barrel(d, Swatch.Gunmetal, new(1.02f, 0.5f, 0.62f), new(1.15f, 0.74f, 0.8f), 0.055f));
            d.Row(2, new(0f, 0f, 0.25f), () => d.PlateAt(
                1.17f, Swatch.White, 0.02f,
                (-0.45f, 0.58f), (-0.33f, 0.58f), (-0.2f, 0.45f), (-0.33f, 0.32f), (-0.45f, 0.32f), (-0.32f, 0.45f)));
        });
    }

    private static void DrawBarrel(Draft d)
    {
        d.Block(Shade, new(0f, 0f, 0.2f), new(0.62f, 0.48f, 0.7f), 0.5f);
        // Pairs of distance and radius along the barrel. It starts at 0.5, inside the block that
        // ends at 0.55, so no gap shows.
        d.Lathe(
            Swatch.Paint, default, Vector3.Forward, 10, (0.5f, 0.16f), (1.3f, 0.12f), (1.4f, 0.17f), (1.9f, 0.17f), (2f, 0.11f),
            (2.95f, 0.1f));
        d.Block(Swatch.Gunmetal, new(0f, 0f, 3.08f), new(0.36f, 0.26f, 0.42f), 0.6f);
        d.Row(2, new(0f, 0f, 0.14f), () => d.Box(Swatch.Black, new(0f, 0f, 3.01f), new(0.37f, 0.1f, 0.07f)));
        // The muzzle block ends at 3.08 + 0.21 = 3.29; the bore lies 0.005 ahead, so the two faces
        // don't flicker.
        d.Disc(Swatch.Black, new(0f, 0f, 3.295f), Vector3.Forward, 0.085f);
    }
}
