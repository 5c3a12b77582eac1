/*
 * Supplies planting, barriers, fountains, flags and painted ground for other builders to place.
 * Most methods take a foot or centre in the mason's current frame, while Enclosure and Forecourt
 * take a rectangle of the map. Visible shapes and collision are often separate calls with the same
 * measurements, so a change of size has to be made in both. Sight and layer settings are scoped by
 * using declarations, and the order of these decides which shapes they cover.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>Fixed things for gardens, squares and yards. Fences and walls run along x.</summary>
internal static class Garden
{
    /// <summary>A ledge that is vaulted with the low move.</summary>
    public const float LowLedge = 0.8f;

    /// <summary>A ledge that is vaulted with the medium move.</summary>
    public const float MediumLedge = 1.3f;

    public static void Flowers(Mason mason, Vector3 center, float width, float depth)
    {
        using var close = mason.Seen(Sight.Near);
        Color bloom = mason.Random.Pick([Blossom, Amber, Coral, White, Plum]);
        // The top is 0.3 smaller on both axes, so width and depth must be more than 0.3.
        mason.Taper(center, new(width, 0.3f, depth), new(width - 0.3f, depth - 0.3f), Hedge);
        // Plants about one flower per unit of area, rounded up and capped at 16: a bed of 2 by
        // 1.75 gets 4. An empty area gets none.
        for (int i = 0; i < MathF.Min(width * depth, 16f); i++)
        {
            var spot = new Vector3(mason.Random.Range(-0.4f, 0.4f) * width, 0.28f, mason.Random.Range(-0.4f, 0.4f) * depth);
            mason.Column(center + spot, 0.24f, 0f, 0.22f, bloom, sides: 3);
        }
    }

    public static void Planter(Mason mason, Vector3 foot, float width, float depth, float height = LowLedge)
    {
        using var sight = mason.Seen(Sight.Middle);
        using var small = mason.OnLayer(Layer.ComplexStaticObject);
        mason.SolidBox(foot, new(width, height, depth), Kerbstone);
        // The bed starts 0.1 below the rim, so its base is hidden inside the box. Together with
        // the taper in Flowers, the inset means a planter must be more than 0.6 wide and deep.
        Flowers(mason, foot + Vector3.Up * (height - 0.1f), width - 0.3f, depth - 0.3f);
    }

    public static void Hedgerow(Mason mason, Vector3 foot, float length, float height = 1.1f)
    {
        using var sight = mason.Seen(Sight.Middle);
        using var small = mason.OnLayer(Layer.ComplexStaticObject);
        mason.Taper(foot, new(length, height, 0.9f), new(length - 0.2f, 0.7f), Hedge, Hedge.Shaded(1.15f));
        // The obstacle keeps the full 0.9 depth up to the top, where the visible hedge has
        // narrowed to 0.7.
        mason.Obstacle(foot, new(length, height, 0.9f));
    }

    public static void Railing(Mason mason, Vector3 foot, float length, Color color, float height = 0.95f)
    {
        using var frame = mason.At(foot);
        using var sight = mason.Seen(Sight.Middle);
        using var small = mason.OnLayer(Layer.ComplexStaticObject);
        using var thin = mason.With(Coating.Thin);
        float half = length / 2f;
        // Much deeper than the rail that is seen, 0.4 against 0.11, and centred on it.
        mason.Obstacle(Vector3.Zero, new(length, height, 0.4f));
        mason.Beam(new(-half, height, 0f), new(half, height, 0f), 0.11f, color);

        using var close = mason.Seen(Sight.Near);
        mason.Beam(new(-half, height * 0.52f, 0f), new(half, height * 0.52f, 0f), 0.06f, color);
        // Posts stand about 2.6 apart. A length of 10 gives 4 bays and, as the loop includes both
        // ends, 5 posts at 2.5. The minimum of 1 avoids dividing by zero on a short railing.
        int bays = Math.Max(1, Maths.RoundToInt(length / 2.6f));
        for (int i = 0; i <= bays; i++)
            mason.Beam(new(-half + i * length / bays, 0f, 0f), new(-half + i * length / bays, height, 0f), 0.1f, color);
    }

    /// <summary>A wall with piers round a rectangle of the map, with a gate in the side that faces <paramref name="gateYaw"/>.</summary>
    public static void Enclosure(Mason mason, Rect area, float height, Color color, float gateYaw, float gateWidth)
    {
        // Each pass turns the frame by a quarter about the area's centre, so the same code builds
        // a side at local +z. Length and depth swap on odd sides to match the turn.
        for (int side = 0; side < 4; side++)
        {
            (float length, float depth) = side % 2 == 0 ? (area.Width, area.Height) : (area.Height, area.Width);
            using var frame = mason.On(area.Center.X, area.Center.Y, side * 90f);
            // The gate opens in the side whose yaw matches; the other sides are two runs that meet
            // in the middle. gateWidth must be less than the length of that side, or the runs
            // vanish or turn negative.
            float gap = Maths.Near(side * 90f, gateYaw) ? gateWidth : 0f;
            float run = (length - gap) / 2f;
            foreach (float sign in new[] { -1f, 1f })
            {
                // With length 40 and a gap of 6, each run is 17 long and centred at ±11.5, so it
                // covers 3 to 20.
                mason.SolidBox(new(sign * (gap + run) / 2f, 0f, depth / 2f - 0.5f), new(run, height, 0.5f), color);
                using var sight = mason.Seen(Sight.Middle);
                // The first pier stands at the edge of the gate and the rest follow every 8. In
                // the same example they come at 3.4, 11.4 and 19.4.
                for (float x = gap / 2f + 0.4f; x < length / 2f; x += 8f)
                    mason.Box(new(sign * x, 0f, depth / 2f - 0.5f), new(0.9f, height + 0.3f, 0.8f), color.Shaded(1.08f));
            }
        }
    }

    public static void Boulder(Mason mason, Vector3 center, float radius)
    {
        using var sight = mason.Seen(radius > 4f ? Sight.Far : Sight.Middle);
        mason.Lump(center, new Vector3(radius, radius * 0.7f, radius * 1.15f), Rock.Shaded(mason.Random.Range(0.85f, 1.15f)));
        using var small = mason.OnLayer(Layer.ComplexStaticObject);
        // The box is placed by its foot, so it is lowered by half its height to centre it on the
        // rock. Its dimensions follow the radius: 4 gives 4.8 by 4 by 5.2.
        mason.Obstacle(center + Vector3.Down * (radius * 0.5f), new Vector3(radius * 1.2f, radius, radius * 1.3f));
    }

    public static void Fountain(Mason mason, Vector3 foot, float radius)
    {
        using var frame = mason.At(foot);
        using var small = mason.OnLayer(Layer.ComplexStaticObject);
        mason.SolidColumn(Vector3.Zero, radius, radius, 0.6f, Cream, sides: 12);
        mason.Disc(Vector3.Up * 0.63f, radius - 0.5f, Pool, Coating.Gloss, sides: 12);
        // From here up, each piece starts slightly below the top of the one before (2.0 against
        // 2.1, 2.5 against 2.55, 3.7 against 3.8), so no gaps show. Keep the overlap when changing
        // a height.
        mason.SolidColumn(Vector3.Up * 0.6f, 0.8f, 0.45f, 1.5f, Cream);
        mason.Column(Vector3.Up * 2f, 0.5f, radius * 0.42f, 0.55f, Cream, sides: 12, top: Pool);
        mason.Column(Vector3.Up * 2.5f, 0.4f, 0.25f, 1.3f, Cream);
        mason.Column(Vector3.Up * 3.7f, 0.25f, radius * 0.2f, 0.35f, Cream, sides: 12, top: Pool);

        using var close = mason.Seen(Sight.Near);
        using var lit = mason.With(Coating.Glow);
        Color spray = Pool.LerpTo(White, 0.65f);
        mason.Column(Vector3.Up * 4f, 0.16f, 0.03f, 1.3f, spray, sides: 5);
        for (int jet = 0; jet < 8; jet++)
        {
            using var turned = mason.At(Vector3.Zero, jet * 45f);
            // One jet, falling from the lip of the lower bowl to the basin's rim height.
            // Everything sideways scales with the radius, but the heights are fixed like those of
            // the bowls.
            Vector3[] arc =
            [
                new(0f, 2.55f, radius * 0.39f), new(0f, 2.4f, radius * 0.49f), new(0f, 1.7f, radius * 0.58f), new(0f, 0.6f, radius * 0.63f),
            ];
            // Starts at 1 because each beam joins a point to the one before: four points make
            // three beams.
            for (int i = 1; i < arc.Length; i++)
                mason.Beam(arc[i - 1], arc[i], 0.07f, spray);
        }
    }

    public static void Flag(Mason mason, Vector3 foot, float height, Color color)
    {
        using var sight = mason.Seen(Sight.Middle);
        Vector3 top = foot + Vector3.Up * height;
        mason.Beam(foot, top, 0.12f, White);
        mason.Cloth(color, top, top + new Vector3(1.2f, -0.1f, 0.25f), top + new Vector3(1.2f, -1.4f, 0.25f), top + Vector3.Down * 1.3f);
        // Shares two corners with the piece above, so the flag bends there without a tear. Move
        // those points in both calls.
        mason.Cloth(
            color, top + new Vector3(1.2f, -0.1f, 0.25f), top + new Vector3(2.5f, -0.9f, -0.1f), top + new Vector3(1.2f, -1.4f, 0.25f));
    }

    /// <summary>Asphalt over a rectangle of the map.</summary>
    public static void Forecourt(Mason mason, Rect area, Color? color = null) =>
        mason.Patch(GroundShape.Of(area), CityLevels.Pavement + Mason.Coat, color ?? Tarmac, Coating.Grain);

    /// <summary>Painted bays side by side along x, for cars that point along z.</summary>
    public static void ParkingBays(Mason mason, Vector3 center, int bays)
    {
        using var sight = mason.Seen(Sight.Middle);
        // Lines outnumber bays by one, as both outer edges are painted. Three bays give x = -6,
        // -2, 2 and 6; dividing by 2f keeps odd counts centred.
        for (int i = 0; i <= bays; i++)
            mason.Patch(center + new Vector3((i - bays / 2f) * 4f, Mason.Coat * 3f, 0f), 0.14f, 6f, RoadPaint);
    }
}
