/*
 * Turns one road into a Structure: a single solid bed first, then asphalt and paint for each of
 * its two sides in turn. The painting methods measure along a side from its start and outwards
 * from the centre line, and most leave the other half of the road to the pass for the opposite
 * side. StopLineAt ties the steps together, since lane markings start and end at it and the stop
 * bar of a crossing is drawn up against it.
 */
using static Breakwater.Content.CityPalette;

namespace Breakwater.Content;

/// <summary>The asphalt of one road, with its markings and crossings.</summary>
internal static class Roadway
{
    /// <summary>
    /// Promenade subtracts this from street level to place the bridge's girder and underside, and
    /// LayBed makes the solid bed equally deep, so the two stay level.
    /// </summary>
    public const float BridgeThickness = 1.3f;

    /// <summary>The asphalt runs on under the pavement this far, to fill the rounded corners.</summary>
    private const float UnderPavement = 1.6f;
    private const float CrossingWidth = 3.2f;
    private const float PaintHeight = CityLevels.Street + Mason.Coat;

    public static Structure Of(RoadSide road) => new(road.At(road.Length / 2f, 0f), mason =>
    {
        LayBed(mason, road);
        foreach (RoadSide side in new[] { road, road.Opposite })
        {
            LayAsphalt(mason, side);
            using var close = mason.Seen(Sight.Middle);
            PaintLanes(mason, side);
            if (!side.From.IsBend)
                PaintCrossing(mason, side);
        }
    });

    /// <summary>How far from the start the lane markings begin. Traffic coming the other way stops there.</summary>
    public static float StopLineAt(RoadSide side) => side.From.IsBend ? 2f : side.CrossingAt + CrossingWidth / 2f + 1.2f;

    private static void LayBed(Mason mason, RoadSide road)
    {
        using var ground = mason.OnLayer(Layer.Terrain);
        using var frame = mason.On(road.At(road.Length / 2f, 0f), road.Direction);
        float depth = road.IsBridge ? BridgeThickness : 2.5f;

        // The bed lies under the whole pavement too, so that nothing slips through the seams between its faces.
        var size = new Vector3(
            (road.HalfWidth + RoadSide.PavementWidth + 0.3f) * 2f, depth, road.Length + (road.HalfWidth + UnderPavement) * 2f);
        mason.Obstacle(Vector3.Down * (CityLevels.Kerb + depth), size);
    }

    /// <summary>Darker along the gutter than at the crown, where wheels polish it.</summary>
    private static void LayAsphalt(Mason mason, RoadSide side)
    {
        const float Level = CityLevels.Street;
        using var grain = mason.With(Coating.Grain);
        Color gutter = Asphalt.Shaded(0.86f);
        // With a square corner the rounded kerb stands back 4 × (√2 − 1) = 1.66 diagonally, and
        // 1.6 each way reaches 2.26, so no gap shows.
        mason.Face(
            new FaceCorner(side.From.Position.AtHeight(Level), Asphalt), new(side.Corner(UnderPavement).AtHeight(Level), gutter),
            new(side.Next.Corner(UnderPavement).AtHeight(Level), gutter), new(side.To.Position.AtHeight(Level), Asphalt));
    }

    private static void PaintLanes(Mason mason, RoadSide side)
    {
        (float start, float end) = (StopLineAt(side), side.Length - StopLineAt(side.Opposite));
        if (side.Lanes > 1)
        {
            Stripe(mason, side, start, end, 0.1f, 0.24f, Amber);
            Dashes(mason, side, start, end, RoadSide.MedianHalfWidth + RoadSide.LaneWidth, 0.14f);
        }
        else
        {
            Dashes(mason, side, start, end, 0f, 0.08f);
        }

        using var close = mason.Seen(Sight.Near);
        float edge = RoadSide.MedianHalfWidth + RoadSide.LaneWidth * side.Lanes;
        Stripe(mason, side, start, end, edge + 0.05f, edge + 0.15f, RoadPaint.Shaded(0.8f));
        // The length guard keeps both random ranges the right way round. A patch starts at most 9
        // before the end and runs for at most 7, so it stops 2 short.
        if (end - start > 30f)
        {
            Vector3 cover = side.At(mason.Random.Range(start + 4f, end - 4f), 1.9f).AtHeight(PaintHeight);
            mason.Disc(cover, 0.42f, Asphalt.Shaded(0.72f), sides: 10);
            float patch = mason.Random.Range(start + 2f, end - 9f);
            Stripe(mason, side, patch, patch + mason.Random.Range(3f, 7f), edge - 2.1f, edge - 0.4f, Asphalt.Shaded(0.82f), lift: -0.006f);
        }
    }

    private static void Dashes(Mason mason, RoadSide side, float start, float end, float left, float width)
    {
        // Rounding fits whole dashes to the stretch: 50 gives 6, at a pitch of 8.33. Painting from
        // 0.3 to 0.7 of the pitch is symmetrical, so dashes from the opposite side line up.
        int count = Math.Max(1, Maths.RoundToInt((end - start) / 8f));
        float pitch = (end - start) / count;
        for (int i = 0; i < count; i++)
            Stripe(mason, side, start + (i + 0.3f) * pitch, start + (i + 0.7f) * pitch, left, left + width, RoadPaint);
    }

    private static void PaintCrossing(Mason mason, RoadSide side)
    {
        float middle = side.CrossingAt;
        // With a half width of 7, bars start at -6.3 and step by 1.2 to 5.7, which leaves 0.7
        // clear at either kerb.
        for (float left = -side.HalfWidth + 0.7f; left < side.HalfWidth - 1f; left += 1.2f)
            Stripe(mason, side, middle - CrossingWidth / 2f, middle + CrossingWidth / 2f, left, left + 0.6f, RoadPaint);
        Stripe(mason, side, StopLineAt(side) - 0.35f, StopLineAt(side), 0.1f, side.HalfWidth - 0.4f, RoadPaint);
    }

    private static void Stripe(Mason mason, RoadSide side, float from, float to, float inner, float outer, Color color, float lift = 0f)
    {
        float y = PaintHeight + lift;
        mason.Face(
            color, side.At(from, inner).AtHeight(y), side.At(from, outer).AtHeight(y),
            side.At(to, outer).AtHeight(y), side.At(to, inner).AtHeight(y));
    }
}
