/*
 * Turns a block's plot into rectangular building lots along its edges. Of makes one layout per
 * block and takes the edges from longest to shortest; LineEdge probes each for free stretches and
 * Fill splits those into lots. The edges share the list of taken ground, which starts with the
 * reserved rectangles and grows with each lot, so the longer edge wins a contested corner.
 */
namespace Breakwater.Content;

/// <summary>Lines the edges of a block with lots, leaving out the ground that landmarks have reserved.</summary>
internal sealed class LotLayout
{
    private readonly CityBlock block;
    private readonly RandomStream random;
    private readonly List<GroundShape> taken;
    private readonly List<Lot> lots = [];
    private readonly float usualWidth;
    private readonly float depth;

    private LotLayout(CityBlock block, IEnumerable<Rect> reserved)
    {
        this.block = block;
        random = Mason.RandomAt(block.Kerb.Center);
        taken = [.. reserved.Where(block.Plot.Box.Overlaps).Select(GroundShape.Of)];
        (usualWidth, float usualDepth) = block.District switch
        {
            District.Downtown => (30f, 31f),
            District.OldTown => (10f, 13f),
            District.LanternQuarter => (11f, 13f),
            District.Brickside => (19f, 17f),
            District.Docks => (36f, 28f),
            District.Suburbs => (22f, 24f),
            _ => (29f, 20f),
        };
        // At most half the box's shorter side, so rows on opposite edges can stand back to back: a
        // Downtown plot 50 m across gets 25 m, not 31.
        depth = MathF.Min(usualDepth, MathF.Floor(MathF.Min(block.Plot.Box.Width, block.Plot.Box.Height) / 2f));
    }

    public static List<Lot> Of(CityBlock block, IEnumerable<Rect> reserved)
    {
        if (block.IsMedian || block.District == District.Park)
            return [];

        var layout = new LotLayout(block, reserved);
        foreach (int edge in Enumerable.Range(0, block.Plot.Count).OrderByDescending(i => block.Plot[i].DistanceTo(block.Plot[i + 1])))
            layout.LineEdge(block.Plot[edge], block.Plot[edge + 1]);
        return layout.lots;
    }

    /// <summary>Feels along the edge a metre at a time and fills each free stretch.</summary>
    private void LineEdge(Vector2 start, Vector2 end)
    {
        Vector2 along = (end - start).Normalized;
        int length = Maths.FloorToInt(start.DistanceTo(end) + 0.01f);
        int freeFrom = 0;
        for (int metre = 0; metre <= length; metre++)
        {
            // The extra step at metre == length probes nothing; it closes a stretch that reaches
            // the edge's end.
            if (metre < length && IsFree(AreaAt(start + along * metre, along, 1f)))
                continue;

            // Shorter gaps stay empty: Downtown needs at least 18 m.
            if (metre - freeFrom >= usualWidth * 0.6f)
                Fill(start + along * freeFrom, along, metre - freeFrom);
            freeFrom = metre + 1;
        }
    }

    private void Fill(Vector2 start, Vector2 along, float length)
    {
        // A free stretch of 70 m Downtown gives 2.33, so two lots of about 35 m.
        int count = Math.Max(1, Maths.RoundToInt(length / usualWidth));
        float yaw = (-GroundShape.LeftOf(along)).AtHeight(0f).Yaw;
        float from = 0f;
        for (int i = 1; i <= count; i++)
        {
            // Inner boundaries shift by up to 15% of the average width; the last is exact, so the
            // lots fill the stretch.
            float to = i == count ? length : (i + random.Range(-0.15f, 0.15f)) * length / count;
            GroundShape area = AreaAt(start + along * from, along, to - from);
            float halfWidth = (to - from) / 2f;
            // Tests the middle of each flank against the plot's edges. Local +x runs against the
            // edge's direction, hence the minus.
            int[] corners = Array.FindAll([-1, 1], flank => block.Plot.DepthOf(area.Center - along * (flank * halfWidth)) < 1f);
            lots.Add(new Lot(block.District, area.Center, yaw, to - from, depth, area, corners));
            taken.Add(area);
            from = to;
        }
    }

    private GroundShape AreaAt(Vector2 start, Vector2 along, float width)
    {
        Vector2 inward = GroundShape.LeftOf(along) * depth;
        return new GroundShape(start, start + along * width, start + along * width + inward, start + inward);
    }

    private bool IsFree(GroundShape area) =>
        area.Corners.All(corner => block.Plot.DepthOf(corner) > -0.05f) && !taken.Exists(area.Overlaps);
}
