/*
 * Designs the two walking machines and turns them into models. Each MechDesign holds the joints,
 * gun points, collision boxes and drawing methods of one machine, and Make hands it to a
 * MechModel, which hangs the parts under the pelvis. Pelvis and torso are drawn in the model's
 * space; limbs are drawn along z from their joint, and feet and guns about their own point. Static
 * fields are set in the order written, so the feet must stand above the designs that use them.
 */
namespace Breakwater.Content;

/// <summary>The two-legged and the six-legged walking machine.</summary>
internal static class Mechs
{
    /// <summary>
    /// The body paint darkened, so it follows whatever colour the machine has.
    /// </summary>
    private static readonly Swatch Shade = Swatch.Paint.Shaded(0.72f);

    /// <summary>Mirrored, because a pilot is hidden while he drives.</summary>
    private static readonly Swatch Canopy = Swatch.Metal(0x1F7FA3);
    /// <summary>
    /// Must stay above Walker, whose legs take its value while that field is being set; below it
    /// they would get null.
    /// </summary>
    private static readonly Shape Claw = new(DrawClaw);
    /// <summary>
    /// The tip is 0.3 below the ankle, and the crawler's ankles rest at y 0.3, so the spikes touch
    /// the ground.
    /// </summary>
    private static readonly Shape Spike =
        new(d => d.Lathe(Swatch.Gunmetal, default, Vector3.Up, 6, (-0.3f, 0f), (-0.3f, 0.07f), (0f, 0.16f), (0.14f, 0f)));

    /// <summary>
    /// The feet must stay in reach over half a stride: 0.95 along and 2.02 down is 2.23, within the
    /// leg's 1.24 + 1.41 = 2.65. The legs are made once with the design, so models from repeated
    /// calls to Make share their parts. DrawWalkerTorso reads Laser and Launcher back from this
    /// field, which works because the design only stores the method.
    /// </summary>
    private static readonly MechDesign Walker = new(
        Waist: new(0f, 2.55f, 0f), Hips: new(0f, 3.2f, 0.25f), Laser: new(1.42f, 3.1f, 2.15f), Launcher: new(
            0f, 4.55f, 0.2f), Stride: 1.9f, SitDrop: 1.05f)
    {
        Pelvis = DrawWalkerPelvis,
        Torso = DrawWalkerTorso,
        Legs = [WalkerLeg("Left", -1f), WalkerLeg("Right", 1f)],
        Hull = [new(new(-1.2f, 0f, -0.8f), new(1.2f, 2.6f, 0.9f)), new(new(-1.6f, 2.6f, -1.2f), new(1.6f, 4.3f, 1.5f))],
    };

    /// <summary>
    /// Legs go from front to rear, left before right, the order MechModel.Legs promises. Front and
    /// rear bearings lie 48 degrees either side of the middle one. Sitting lowers the body's
    /// underside from 0.75 to 0.15, so SitDrop has little room to grow.
    /// </summary>
    private static readonly MechDesign Crawler = new(
        Waist: new(0f, 1.5f, 0f), Hips: new(0f, 1.9f, 0.05f), Laser: new(1.08f, 2f, 1.85f), Launcher: new(
            0f, 3f, -0.35f), Stride: 1.2f, SitDrop: 0.6f)
    {
        Pelvis = DrawCrawlerPelvis,
        Torso = DrawCrawlerTorso,
        Legs = [.. CrawlerLegs("Front", 42f), .. CrawlerLegs("Middle", 90f), .. CrawlerLegs("Rear", 138f)],
        Hull = [new(new(-1.6f, 0f, -1.7f), new(1.6f, 1.6f, 1.6f)), new(new(-1.1f, 1.6f, -1.1f), new(1.1f, 2.9f, 1.1f))],
    };

    public static VehicleModel[] Make() =>
    [
        new MechModel(VehicleList.Bigfoot, "Stevedore", Walker) { Mass = 6000, TopSpeed = 22,
            Paints = [Paintwork.Amber, Paintwork.Pearl, Paintwork.Khaki] },
        new MechModel(VehicleList.Spider, "Rock Crab", Crawler) { Mass = 5000, TopSpeed = 26,
            Paints = [Paintwork.Scarlet, Paintwork.Teal, Paintwork.Tangerine] },
    ];

    /// <summary>
    /// The knee is 0.85 behind hip and ankle, so it bends backwards. MechLeg.Reach takes its bend
    /// axis from this rest pose, so the three points must never lie in one line. The ankle's 0.38
    /// is the depth of the claw below it.
    /// </summary>
    private static MechLeg WalkerLeg(string name, float side) =>
        MechLeg.Of(
            name, new(0.85f * side, 2.4f, 0f), new(0.85f * side, 1.5f, -0.85f), new(0.85f * side, 0.38f, 0f), DrawWalkerThigh,
            DrawWalkerShin, Claw);

    /// <summary>
    /// Makes the pair of legs at one bearing, in degrees from straight ahead; the left leg takes
    /// the negative one.
    /// </summary>
    private static MechLeg[] CrawlerLegs(string name, float bearing)
    {
        MechLeg Leg(string suffix, float yaw)
        {
            // Turns a distance from the centre into a point on the leg's bearing. At 90 degrees x
            // is the whole reach and z is 0; at 42, a reach of 2.75 gives about x 1.84 and z 2.04.
            Vector3 At(float reach, float y) => new(Maths.Sin(yaw) * reach, y, Maths.Cos(yaw) * reach);
            // The knee, at 1.9, is above the hip at 1.15, which gives the arched leg. As on the
            // walker, hip, knee and ankle must not line up.
            return MechLeg.Of(name + suffix, At(0.95f, 1.15f), At(2.1f, 1.9f), At(2.75f, 0.3f), DrawCrawlerThigh, DrawCrawlerShin, Spike);
        }

        return [Leg("Left", -bearing), Leg("Right", bearing)];
    }

    /// <summary>A drum across the limb's start, with a bright cap on each end.</summary>
    private static void DrawJoint(Draft d, float radius, float half) => d.Both(() =>
    {
        // Each pair is a distance along the axis and a radius. This draws half the drum, from the
        // middle out, and the mirror adds the rest.
        d.Lathe(Swatch.Trim, default, Vector3.Right, 10, (0f, radius), (half - 0.04f, radius), (half, radius * 0.8f), (half, 0f));
        d.Rod(Swatch.Steel, new(half, 0f, 0f), new(half + 0.04f, 0f, 0f), radius * 0.45f, sides: 6);
    });

    private static void DrawWalkerThigh(Draft d, float length)
    {
        DrawJoint(d, 0.36f, 0.32f);
        // Only the last section depends on the length, so a longer limb stretches between its
        // fixed shapes.
        d.Hull(Swatch.Paint, new(-0.25f, 0.22f, -0.3f, 0.3f), new(0.25f, 0.28f, -0.42f, 0.42f), new(length - 0.15f, 0.2f, -0.24f, 0.24f));
        d.Row(2, new(0f, 0f, 0.16f), () => d.Box(Swatch.Trim, new(0f, 0f, 0.55f), new(0.53f, 0.34f, 0.07f)));
    }

    private static void DrawWalkerShin(Draft d, float length)
    {
        DrawJoint(d, 0.28f, 0.28f);
        d.Hull(Swatch.Gunmetal, new(0f, 0.15f, -0.16f, 0.16f), new(length, 0.12f, -0.13f, 0.13f));
        d.Hull(Swatch.Paint, new(0.3f, 0.2f, -0.05f, 0.24f), new(0.55f, 0.24f, -0.1f, 0.33f), new(length - 0.2f, 0.18f, -0.05f, 0.22f));
        d.Both(() => d.Rod(Swatch.Chrome, new(0.1f, -0.27f, 0.1f), new(0.1f, -0.17f, length - 0.05f), 0.04f, sides: 6));
    }

    private static void DrawClaw(Draft d)
    {
        DrawJoint(d, 0.2f, 0.22f);
        d.Block(Swatch.Gunmetal, new(0f, -0.23f, 0f), new(0.6f, 0.3f, 0.62f));
        // Two toes spread forward and one straight back. Their soles are 0.38 below the ankle,
        // level with the ground at rest.
        foreach (float yaw in (float[])[-24f, 24f, 180f])
            d.At(default, new(0f, yaw, 0f), () =>
                d.Plate(Shade, 0.3f, (0.2f, -0.38f), (0.95f, -0.38f), (0.85f, -0.24f), (0.5f, -0.08f), (0.2f, -0.08f)));
    }

    private static void DrawWalkerPelvis(Draft d)
    {
        d.Block(Swatch.Gunmetal, new(0f, 2.35f, 0f), new(1.15f, 0.55f, 0.85f), 0.6f);
        d.Plate(Swatch.Paint, 0.55f, (0.55f, 2.55f), (0.55f, 2.25f), (0.25f, 1.92f), (-0.3f, 2f), (-0.5f, 2.55f));
        // A collar that starts at the waist's height and reaches up into the torso, so no gap
        // shows as the torso turns.
        d.Rod(Swatch.Trim, new(0f, 2.55f, 0f), new(0f, 2.78f, 0f), 0.5f, sides: 12);
    }

    private static void DrawWalkerTorso(Draft d)
    {
        d.Hull(Swatch.Paint, new(-0.3f, 0.85f, 2.72f, 3.06f), new(0.9f, 0.78f, 2.72f, 3.06f), new(1.55f, 0.42f, 2.92f, 3.06f));
        d.Hull(Swatch.Paint, new(-1.1f, 0.65f, 2.95f, 3.95f), new(-0.7f, 0.88f, 2.75f, 4.25f), new(-0.2f, 0.88f, 2.75f, 4.25f));
        d.Hull(Canopy, new(-0.2f, 0.62f, 2.9f, 4.2f, 0.6f), new(0.65f, 0.58f, 2.9f, 4.15f, 0.6f), new(1.42f, 0.34f, 2.9f, 3.45f, 0.6f));
        d.Both(() =>
        {
            d.Pipe(Swatch.Trim, 0.04f, new(0.25f, 4.2f, -0.2f), new(0.24f, 4.15f, 0.65f), new(0.18f, 3.45f, 1.42f), new(0.3f, 3.1f, 1.45f));
            d.Pipe(Swatch.Trim, 0.04f, new(0.24f, 4.15f, 0.65f), new(0.58f, 3.8f, 0.65f), new(0.6f, 3.4f, 0.75f));
            d.PlateAt(0.7f, Swatch.Paint, 0.2f, (-0.3f, 3f), (1.05f, 3f), (1.2f, 3.15f), (0.8f, 3.45f), (-0.3f, 3.6f));
            d.Box(Swatch.Headlight, new(0.22f, 2.99f, 1.55f), new(0.2f, 0.08f, 0.04f));
            d.Rod(Swatch.Trim, new(0.8f, 3.6f, -0.4f), new(1.3f, 3.6f, -0.4f), 0.28f);
            d.At(new(1.38f, 0f, 0f), () =>
                d.Hull(Shade, new(-0.95f, 0.22f, 3.5f, 3.85f), new(-0.6f, 0.34f, 3.3f, 4.05f), new(0.15f, 0.3f, 3.3f, 3.95f)));
            // Drawn at the design's own laser point, and mirrored by Both just as MechModel
            // mirrors the left muzzle, so gun and firing point stay together.
            DrawLaser(d, Walker.Laser, 2.7f, 0.26f);
            Fittings.Barrel(d, Swatch.Gunmetal, new(0.35f, 3.2f, -1.15f), new(0.35f, 4.15f, -1.3f), 0.13f);
        });
        DrawMissileRack(d, Walker.Launcher);
    }

    private static void DrawCrawlerThigh(Draft d, float length)
    {
        d.Ball(Swatch.Trim, default, 0.27f, 8);
        d.Hull(Swatch.Gunmetal, new(0f, 0.13f, -0.14f, 0.14f), new(length, 0.1f, -0.11f, 0.11f));
        d.Rod(Swatch.Chrome, new(0f, -0.22f, 0.1f), new(0f, -0.15f, length - 0.1f), 0.04f, sides: 5);
    }

    private static void DrawCrawlerShin(Draft d, float length)
    {
        DrawJoint(d, 0.19f, 0.2f);
        d.Hull(
            Swatch.Paint, new(-0.4f, 0.05f, 0.16f, 0.26f), new(0.25f, 0.26f, -0.1f, 0.36f, 0.7f),
            new(length - 0.1f, 0.09f, -0.08f, 0.12f));
    }

    private static void DrawCrawlerPelvis(Draft d)
    {
        d.Lathe(
            Swatch.Gunmetal, new(0f, 0.75f, 0f), Vector3.Up, 10, (0f, 0f), (0f, 0.55f), (0.3f, 0.98f), (0.6f, 0.98f), (0.75f, 0.7f),
            (0.75f, 0f));
        // Just under the waist at 1.5, so it glows in the seam between pelvis and torso.
        d.Ring(Swatch.Plasma, new(0f, 1.46f, 0f), Vector3.Up, 0.8f, 0.07f);
        d.Hull(Swatch.Paint, new(-2f, 0.25f, 1.05f, 1.3f), new(-1.5f, 0.55f, 0.8f, 1.48f, 0.7f), new(-0.8f, 0.42f, 0.85f, 1.4f, 0.7f));
        d.Hull(Swatch.Paint, new(0.8f, 0.42f, 0.85f, 1.42f), new(1.4f, 0.3f, 0.98f, 1.3f));
        d.Both(() =>
        {
            d.Ball(Swatch.Headlight, new(0.14f, 1.18f, 1.39f), 0.08f, 6);
            d.Pipe(Swatch.Steel, 0.05f, new(0.28f, 1f, 1.25f), new(0.33f, 0.85f, 1.6f), new(0.1f, 0.75f, 1.8f));
        });
    }

    private static void DrawCrawlerTorso(Draft d)
    {
        // The profile turns back down inside its rim, from 0.66 to 0.2, and so forms a bowl. The
        // canopy's centre, at 2.15, is about level with the rim at 1.5 + 0.66 = 2.16.
        d.Lathe(
            Swatch.Paint, new(0f, 1.5f, 0f), Vector3.Up, 12, (0f, 0f), (0f, 0.75f), (0.3f, 1.02f), (0.6f, 0.95f), (0.66f, 0.76f),
            (0.2f, 0.7f), (0.2f, 0f));
        d.Ball(Canopy, new(0f, 2.15f, 0.05f), new Vector3(0.76f, 0.78f, 0.8f), 12);
        d.Hull(Shade, new(-1.25f, 0.35f, 1.85f, 2.45f), new(-0.95f, 0.55f, 1.7f, 2.75f), new(-0.55f, 0.55f, 1.7f, 2.78f));
        d.Both(() => DrawLaser(d, Crawler.Laser, 2.1f, 0.2f));
        DrawMissileRack(d, Crawler.Launcher);
    }

    /// <summary>
    /// The origin is the muzzle, so the gun grows backwards with its length and its front never
    /// moves. At 2.7 the casing runs from -2.7 to -1.13 and the barrel from -1.22 to 0, overlapping
    /// a little.
    /// </summary>
    private static void DrawLaser(Draft d, Vector3 muzzle, float length, float girth) => d.At(muzzle, () =>
    {
        d.Hull(
            Swatch.Paint, new(-length, girth * 0.6f, -girth * 0.6f, girth * 0.6f), new(0.3f - length, girth, -girth, girth),
            new(-length * 0.42f, girth, -girth, girth * 0.8f));
        d.Rod(Swatch.Gunmetal, new(0f, 0f, -length * 0.45f), default, girth * 0.45f);
        d.Row(3, new(0f, 0f, 0.17f), () => d.Ring(Swatch.Plasma, new(0f, 0f, -length * 0.35f), Vector3.Forward, girth * 0.52f, 0.06f, 8));
        d.Rod(Swatch.Trim, new(0f, 0f, -0.22f), default, girth * 0.62f);
        // Set 0.005 ahead of the barrel's end, so the two faces don't lie in one plane and
        // flicker.
        d.Disc(Swatch.Plasma, new(0f, 0f, 0.005f), Vector3.Forward, girth * 0.4f, 8);
    });

    private static void DrawMissileRack(Draft d, Vector3 mouth) => d.At(mouth, () =>
    {
        d.Box(Swatch.Trim, new(0f, -0.3f, -0.65f), new(0.3f, 0.3f, 0.4f));
        d.Block(Swatch.Gunmetal, new(0f, 0f, -0.55f), new(0.95f, 0.46f, 0.9f), 0.35f);
        // Two rows of four make eight missiles. Each starts at the block's front face, z -0.55 +
        // 0.45 = -0.1, and its nose ends 0.05 past the mouth.
        d.Row(2, new(0f, 0.19f, 0f), () =>
            d.Row(4, new(0.2f, 0f, 0f), () =>
                d.Rod(Swatch.White, new(-0.3f, -0.095f, -0.1f), new(-0.3f, -0.095f, 0.05f), 0.075f, 0.01f, 6)));
    });
}
