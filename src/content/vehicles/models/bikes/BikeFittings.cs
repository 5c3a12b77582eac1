/*
 * Draws the parts that two-wheelers share into a Draft, keeping no state between calls. The three
 * wheel methods fit BikeDesign.Wheel and draw about the origin; each gets its tyre from Tyre and
 * uses the rim radius it returns to place spokes. The other methods work in the model's space and
 * take their points from the design or the caller, so a fork or swinging arm follows the hubs,
 * head and seat when these move. Pieces that come in pairs are described for the right side and
 * mirrored by Both.
 */
namespace Breakwater.Content;

/// <summary>The pieces that two-wheelers have in common.</summary>
internal static class BikeFittings
{
    /// <summary>
    /// Used for both tyre and rim, so that their facets line up.
    /// </summary>
    private const int WheelSides = 18;

    public static void WireWheel(Draft d, float radius, float width)
    {
        float rim = Tyre(d, radius, width, Swatch.Chrome);
        // Spokes start 0.03 off the axle's centre, so they cross the hub at a slant instead of
        // meeting in a point.
        d.Around(Vector3.Right, 12, () => d.Rod(Swatch.Chrome, new(0f, 0f, 0.03f), new(0f, rim, 0f), 0.005f, sides: 3));
    }

    public static void KnobblyWheel(Draft d, float radius, float width)
    {
        // The inner wheel is 0.015 smaller, and the knobs reach radius - 0.025 + 0.025, which is
        // the full radius. The wheel thus still touches the ground with its hub at the height of
        // the radius.
        WireWheel(d, radius - 0.015f, width);
        d.Around(Vector3.Right, 16, () => d.Box(Swatch.Rubber, new(0f, radius - 0.025f, 0f), new(width * 0.9f, 0.05f, 0.06f)));
    }

    public static void CastWheel(Draft d, float radius, float width)
    {
        float rim = Tyre(d, radius, width, Swatch.Gold);
        d.Around(Vector3.Right, 5, () => d.Beam(Swatch.Gold, default, new(0f, rim, 0.03f), 0.035f, 0.035f));
        d.Rod(Swatch.Steel, new(-0.03f, 0f, 0f), new(0.03f, 0f, 0f), rim * 0.58f, sides: 10);
    }

    /// <summary>The fork's two legs, the handlebar and its grips.</summary>
    public static void ForkAndBar(Draft d, BikeDesign bike, Swatch legs, float legRadius) => d.Both(() =>
    {
        // The front tyre is drawn at 0.8 of TyreWidth, so 0.4 of it is half the tyre. For
        // Scrambler the leg stands 0.056 + 0.028 + 0.015 = 0.099 from the middle.
        var apart = new Vector3(bike.TyreWidth * 0.4f + legRadius + 0.015f, 0f, 0f);
        // Grip is measured from the hips' centre line and used here as a plain x, which holds
        // while the hips are at x = 0.
        Vector3 grip = bike.Seat.Grip;
        d.Rod(Swatch.Chrome, bike.FrontHub + apart, bike.Head + apart, legRadius * 0.8f, sides: 6);
        // The thicker sleeve covers the lower 45 percent of the chrome leg.
        d.Rod(legs, bike.FrontHub + apart, Vector3.Lerp(bike.FrontHub, bike.Head, 0.45f) + apart, legRadius * 1.15f, sides: 6);
        d.Beam(Swatch.Trim, bike.Head, bike.Head + apart * 1.3f, legRadius * 3f, 0.03f);
        d.Pipe(Swatch.Steel, 0.015f, bike.Head, bike.Head + new Vector3(0.08f, 0.03f, 0f), grip + new Vector3(-0.11f, 0f, 0.03f), grip);
        d.Rod(Swatch.Rubber, grip + new Vector3(-0.06f, 0f, 0.012f), grip + new Vector3(0.07f, 0f, -0.014f), 0.022f, sides: 6);
        d.Beam(Swatch.Chrome, grip + new Vector3(-0.08f, 0f, 0.03f), grip + new Vector3(0.05f, 0f, 0.07f), 0.01f, 0.012f);
    });

    /// <summary>A curved guard over a wheel, between two angles from straight up; positive is forward.</summary>
    public static void Mudguard(Draft d, Swatch swatch, Vector3 hub, float width, float from, float to)
    {
        const int Steps = 5;
        Vector3[] Ring(int step)
        {
            // Without the cast the division would be between integers and give 0 until the last
            // step. From -35 to 42 degrees the rings lie 15.4 degrees apart.
            float angle = float.Lerp(from, to, (float)step / Steps);
            // The hub's height stands in for the wheel's radius, so the gap is counted from the
            // tread. This works only for a wheel resting on the ground.
            Vector3 At(float x, float gap) => hub + new Vector3(x, Maths.Cos(angle) * (hub.Y + gap), Maths.Sin(angle) * (hub.Y + gap));
            return [At(-width / 2f, 0.005f), At(-width / 3f, 0.05f), At(width / 3f, 0.05f), At(width / 2f, 0.005f)];
        }

        d.Loft(swatch, [.. Enumerable.Range(0, Steps + 1).Select(Ring)]);
    }

    /// <summary>
    /// The foot is the bottom of the barrel, and a positive pitch leans the top forward.
    /// </summary>
    public static void Cylinder(Draft d, Vector3 foot, float pitch) => d.At(foot, new(pitch, 0f, 0f), () =>
    {
        d.Box(Swatch.Black, new(0f, 0.1f, 0f), new(0.14f, 0.2f, 0.13f));
        d.Row(4, new(0f, 0.04f, 0f), () => d.Box(Swatch.Steel, new(0f, 0.04f, 0f), new(0.2f, 0.016f, 0.18f)));
        d.Block(Swatch.Chrome, new(0f, 0.22f, 0f), new(0.19f, 0.07f, 0.17f));
    });

    /// <summary>The swinging arm, its springs, the foot pegs and the tail lamp.</summary>
    public static void RearEnd(Draft d, BikeDesign bike, Swatch springs)
    {
        // TwoWheelerModel draws its brake light at the same point, 0.02 larger each way, so that
        // it encloses this lamp when shown.
        d.Block(Swatch.Taillight, bike.TailLamp, new(0.13f, 0.06f, 0.07f));
        d.Both(() =>
        {
            // Matches the end of the axle that Tyre draws, half the width plus 0.03, so the arm
            // meets it.
            var apart = new Vector3(bike.TyreWidth / 2f + 0.03f, 0f, 0f);
            d.Beam(Swatch.Steel, bike.RearHub + apart, new Vector3(0f, 0.4f, -0.1f) + apart, 0.04f, 0.07f);
            d.Rod(
                springs, bike.RearHub + apart + new Vector3(0f, 0.03f, 0.12f),
                bike.Seat.Hips + apart * 0.8f - new Vector3(0f, 0.2f, 0.05f), 0.028f, sides: 6);
            Vector3 peg = bike.Seat.Pedal - new Vector3(0f, 0.08f, 0f);
            d.Rod(Swatch.Rubber, peg with { X = 0.05f }, peg + new Vector3(0.07f, 0f, 0f), 0.018f, sides: 5);
        });
    }

    /// <summary>Draws tyre, rim and hub, and gives the rim's radius.</summary>
    private static float Tyre(Draft d, float radius, float width, Swatch metal)
    {
        float half = width / 2f;
        // The tyre is 0.8 of its width deep, up to 0.1. The bicycle's rear wheel gets 0.34 - 0.044
        // = 0.296, while a tyre 0.2 wide is capped at 0.1.
        float rim = radius - MathF.Min(width * 0.8f, 0.1f);
        float wall = float.Lerp(rim, radius, 0.55f);
        // The profile is pairs of offset along the axle and radius. It begins and ends at one
        // point, 0.01 inside the rim, so the ring covers the seam.
        d.Lathe(
            Swatch.Rubber, default, Vector3.Right, WheelSides, (0f, rim - 0.01f), (-half, wall), (-half * 0.45f, radius),
            (half * 0.45f, radius), (half, wall), (0f, rim - 0.01f));
        d.Ring(metal, default, Vector3.Right, rim, MathF.Min(width * 0.6f, 0.06f), WheelSides);
        d.Rod(Swatch.Steel, new(-half - 0.03f, 0f, 0f), new(half + 0.03f, 0f, 0f), 0.02f + half * 0.3f, sides: 6);
        return rim;
    }
}
