/*
 * Builds the mesh of one wheel with its axle along x and its outer face at +x. Draw makes the
 * tyre, then the metal ring and a dark backing, and lets the rim style choose what fills the
 * middle; Hubcap and the spoked styles share Spokes. A far mesh stops early with a plain rod and
 * disc. CarModel wraps the call in OnSide to get left and right wheels.
 */
namespace Breakwater.Content;

/// <summary>Draws a car's right-hand wheel about the origin.</summary>
internal static class CarWheels
{
    private const int Sides = 14;

    public static void Draw(Draft d, RimStyle style, Swatch metal, float radius, float width)
    {
        float face = width / 2f;
        float rim = radius * (style is RimStyle.FiveSpoke or RimStyle.Turbine ? 0.72f : 0.58f);
        if (d.IsFar)
        {
            d.Rod(Swatch.Rubber, new(-face, 0f, 0f), new(face, 0f, 0f), radius * 1.04f, sides: 10);
            d.Disc(metal, new(face + 0.02f, 0f, 0f), Vector3.Right, rim * 0.9f, 6);
            return;
        }

        // Off-road tread sinks 0.02 so that the lugs, centred at radius - 0.035 and 0.07 tall, end
        // exactly at the radius, which is also the wheel's height above the ground.
        float tread = style == RimStyle.OffRoad ? radius - 0.02f : radius;
        d.Lathe(
            Swatch.Rubber, default, Vector3.Right, Sides, (-face, 0f), (-face, tread), (face - 0.04f, tread), (face, tread - 0.04f),
            (face, rim));
        d.Washer(metal, new(face + 0.006f, 0f, 0f), Vector3.Right, rim * 0.87f, rim * 1.03f, Sides);
        // Closes the hole behind the spokes. With seven sides the flats lie at 0.9 of the radius,
        // so 1.2 still covers 1.08 of the rim.
        d.Disc(Swatch.Black, new(face - 0.03f, 0f, 0f), Vector3.Right, rim * 1.2f, 7);
        switch (style)
        {
            case RimStyle.FiveSpoke:
                Spokes(d, metal, 5, face, rim, 0.2f, 0f);
                break;
            case RimStyle.Turbine:
                Spokes(d, metal, 9, face, rim, 0.1f, 0.3f);
                break;
            case RimStyle.OffRoad:
                Spokes(d, metal, 6, face, rim, 0.28f, 0f);
                d.Around(Vector3.Right, 9, () => d.Box(Swatch.Rubber, new(0.01f, radius - 0.035f, 0f), new(width, 0.07f, radius * 0.34f)));
                break;
            case RimStyle.Whitewall:
                d.Washer(Swatch.White, new(face + 0.006f, 0f, 0f), Vector3.Right, rim * 1.03f, radius * 0.8f, Sides);
                Hubcap(d, metal, face, rim);
                break;
            default:
                Hubcap(d, metal, face, rim);
                break;
        }
    }

    private static void Hubcap(Draft d, Swatch metal, float face, float rim)
    {
        // Set back so that the cone drawn next hides the hub disc and only the spokes' outer ends
        // show.
        Spokes(d, metal, 7, face - 0.008f, rim, 0.26f, 0f);
        d.Lathe(metal, default, Vector3.Right, 7, (face - 0.005f, rim * 0.68f), (face + 0.025f, 0f));
    }

    private static void Spokes(Draft d, Swatch metal, int count, float face, float rim, float width, float sweep)
    {
        float half = width * rim;
        // Ends beyond the metal ring's inner edge at 0.87, so the ring covers the tips.
        float tip = rim * 0.9f;
        d.Around(Vector3.Right, count, () => d.Face(
            metal, Vector3.Right, new(face + 0.01f, 0f, -half), new(face + 0.01f, 0f, half),
            new(face - 0.004f, tip, sweep * rim + half * 0.7f), new(face - 0.004f, tip, sweep * rim - half * 0.7f)));
        d.Disc(metal.Shaded(0.6f), new(face + 0.012f, 0f, 0f), Vector3.Right, rim * 0.2f, 6);
    }
}
