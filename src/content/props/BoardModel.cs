/*
 * Describes three rideable boards, each pairing a model with the places where the rider's feet,
 * and on the gyro the hands, belong. The static properties are built from the constants that the
 * private drawing methods also use, so the soles and the deck move together when a height changes.
 * BuildRolling turns a description into scene objects and, if the board has an Axle, hands that
 * part to a RollingWheel, which turns it as the board moves.
 */
namespace Breakwater.Content;

/// <summary>Something to ride standing up. Its origin is on the ground and it travels along +z.</summary>
/// <param name="LeftFoot">Where the left sole rests.</param>
/// <param name="StanceYaw">Degrees by which the rider is turned from the way of travel.</param>
public sealed record BoardModel(Part Part, Vector3 LeftFoot, Vector3 RightFoot, float StanceYaw)
{
    private const float DeckHeight = 0.13f;
    private const float HoverHeight = 0.26f;
    private const float PlatformHeight = 0.2f;
    private const float GyroWheelRadius = 0.22f;

    private static readonly Vector3 GyroGrip = new(0.2f, 1.15f, 0.32f);
    /// <summary>
    /// Must stay above Gyro: static initialisers run in the order of the text, and Gyro would
    /// otherwise read null here.
    /// </summary>
    private static readonly Part GyroAxle = new("Axle", Vector3.Up * GyroWheelRadius, DrawGyroWheels);

    /// <summary>
    /// The feet stand one behind the other along z, left foot in front, so the rider is turned by
    /// 70 degrees. The gyro's feet stand side by side and need no turn.
    /// </summary>
    public static BoardModel Skateboard { get; } =
        new(new("Skateboard", DrawSkateboard), new(0f, DeckHeight, 0.22f), new(0f, DeckHeight, -0.24f), 70f);

    public static BoardModel Hoverboard { get; } =
        new(new("Hoverboard", DrawHoverboard), new(0f, HoverHeight, 0.24f), new(0f, HoverHeight, -0.24f), 70f);

    /// <summary>A self-balancing platform between two wheels, with a handlebar.</summary>
    public static BoardModel Gyro { get; } = new(
        new("Gyro", DrawGyro) { Children = [GyroAxle] }, new(-0.12f, PlatformHeight, 0f), new(0.12f, PlatformHeight, 0f), 0f)
    {
        Grips = (GyroGrip with { X = -GyroGrip.X }, GyroGrip),
        Axle = GyroAxle,
    };

    /// <summary>Where the hands go, if it has a handlebar.</summary>
    public (Vector3 Left, Vector3 Right)? Grips { get; private init; }

    /// <summary>Wheels that are large enough to be seen turning.</summary>
    private Part? Axle { get; init; }

    /// <summary>Builds it to be ridden: its wheels turn as it travels.</summary>
    public void BuildRolling(SceneObject parent)
    {
        var built = new BuiltModel(parent, [Part]);
        // The lookup works because GyroAxle is both a child of the gyro's Part and its Axle. Its
        // pivot lies one radius above the ground, so Pivot.Y serves as the radius: at 0.22 m, a
        // full turn takes 2π × 0.22 = 1.38 m of travel.
        if (Axle != null)
            built[Axle].Add(new RollingWheel { Radius = Axle.Pivot.Y });
    }

    /// <summary>
    /// Draws only the half towards +z, which a half turn about y repeats as the tail, so nothing
    /// here may reach below z = 0 without overlapping its copy.
    /// </summary>
    private static void DrawSkateboard(Draft d) => d.Around(Vector3.Up, 2, () =>
    {
        // Leaves room for the grip, which is 8 mm thick and centred on Top: 0.126 + 0.004 = 0.13,
        // the height of the soles.
        const float Top = DeckHeight - 0.004f;
        d.Hull(
            0xF2613F, new(0f, 0.125f, Top - 0.02f, Top), new(0.3f, 0.125f, Top - 0.02f, Top),
            new(0.41f, 0.105f, Top + 0.01f, Top + 0.03f), new(0.46f, 0.05f, Top + 0.03f, Top + 0.045f));
        d.Box(Swatch.Trim, new(0f, Top, 0.165f), new(0.21f, 0.008f, 0.27f));
        d.Box(Swatch.Steel, new(0f, 0.075f, 0.27f), new(0.06f, 0.07f, 0.05f));
        d.Rod(Swatch.Steel, new(-0.1f, 0.04f, 0.27f), new(0.1f, 0.04f, 0.27f), 0.012f, sides: 5);
        // The wheel's radius equals the height of its centre, 0.04, so it just touches the ground.
        d.Both(() => d.Rod(0xFFD84A, new(0.08f, 0.04f, 0.27f), new(0.125f, 0.04f, 0.27f), 0.04f, sides: 10));
    });

    private static void DrawHoverboard(Draft d)
    {
        const float Top = HoverHeight - 0.004f;
        d.Hull(
            Swatch.Metal(0x7A45D8), new(-0.5f, 0.12f, Top - 0.03f, Top + 0.01f), new(-0.3f, 0.18f, Top - 0.06f, Top),
            new(0.3f, 0.18f, Top - 0.06f, Top), new(0.6f, 0.04f, Top + 0.01f, Top + 0.04f));
        d.Both(() => d.PlateAt(0.14f, Swatch.White, 0.015f, (-0.33f, Top), (-0.54f, Top + 0.1f), (-0.48f, Top - 0.02f)));
        d.Both(() => d.Box(Swatch.Plasma, new(0.18f, Top - 0.03f, 0f), new(0.012f, 0.018f, 0.56f)));
        // The copies fall at z = -0.24 and 0.24, right under the feet. Each pad ends 0.004 above
        // Top, which is HoverHeight, so moving a foot means moving its pad.
        d.Row(2, new(0f, 0f, 0.48f), () => d.At(new(0f, Top, -0.24f), () =>
        {
            d.Rod(Swatch.Trim, new(0f, -0.09f, 0f), new(0f, 0.004f, 0f), 0.12f, sides: 10);
            d.Ring(Swatch.Plasma, new(0f, -0.09f, 0f), Vector3.Up, 0.1f, 0.03f, 10);
            d.Rod(Swatch.Light(0x14B8FF, 0.35f), new(0f, -0.1f, 0f), new(0f, -0.22f, 0f), 0.1f, 0.05f, 10);
        }));
    }

    private static void DrawGyro(Draft d)
    {
        d.Block(Swatch.White, new(0f, PlatformHeight - 0.055f, 0f), new(0.5f, 0.1f, 0.42f), 0.6f);
        d.Pipe(Swatch.White, 0.028f, new(0f, 0.15f, 0.19f), new(0f, 0.6f, 0.3f), GyroGrip with { X = 0f });
        d.Block(Swatch.Plasma, GyroGrip with { X = 0f }, new(0.1f, 0.06f, 0.08f));
        d.Both(() =>
        {
            // The mats are centred on x = ±0.12 like the feet, and their upper face is at 0.195 +
            // 0.005 = PlatformHeight.
            d.Box(Swatch.Rubber, new(0.12f, PlatformHeight - 0.005f, 0f), new(0.17f, 0.01f, 0.32f));
            d.Rod(Swatch.Rubber, GyroGrip with { X = 0f }, GyroGrip + new Vector3(0.06f, 0f, 0f), 0.02f);
            d.At(new(0.3f, 0f, 0f), () => BikeFittings.Mudguard(d, 0x18A0A6, new(0f, GyroWheelRadius, 0f), 0.14f, -70f, 70f));
        });
    }

    /// <summary>
    /// Both wheels belong to one part and so turn together. They are centred at the height of
    /// GyroAxle's pivot; at another height they would swing round it instead of spinning.
    /// </summary>
    private static void DrawGyroWheels(Draft d) => d.Both(() =>
        d.At(new(0.3f, GyroWheelRadius, 0f), () => CarWheels.Draw(d, RimStyle.FiveSpoke, Swatch.Chrome, GyroWheelRadius, 0.1f)));
}
