namespace Game.Vehicle;

// Where the lanes of a link lie, and which link comes next. Everybody keeps right.
public sealed partial class TrafficManager
{
    /// <summary>Metres by which road lanes run above their points.</summary>
    public const float LinePointUpShift = 0.5f;

    /// <summary>The width of a lane, in metres.</summary>
    public float RoadLineSize = 3f;
    public float SideWalkLineSize = 0.3f;

    /// <summary>How much more than a lane's width a road lane stops short of a junction, for each lane of the junction.</summary>
    public float OffsetFromCrossRoadPoint;

    /// <summary>Shows every lane and logs the crowd of each sector, unless <see cref="isgraw"/> hides the lanes.</summary>
    public bool DebugShowLines;
    public bool isgraw;

    private LaneLayout RoadLayout => new(RoadLineSize, RoadLineSize + OffsetFromCrossRoadPoint, LinePointUpShift);

    private LaneLayout SidewalkLayout => new(SideWalkLineSize, SideWalkLineSize, Lift: 0f);

    /// <summary>Where something that appears at a point heads first.</summary>
    public static RoadPoint BestDestinationPoint(RoadPoint point) => Dice.Pick(point.RoadLinks).Link;

    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.RoadLinks.Length > 2 ? lineDirection * (shiftValue * atPoint.LineCount) : Vector3.Zero;

    /// <summary>
    /// The left of someone who arrives at a point, along the bisector at a bend, where lanes are stretched by the radius.
    /// </summary>
    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint oppositePoint, out float turnRadius)
    {
        Vector3 arriving = (normalPoint.Point - oppositePoint.Point).Normalized;
        turnRadius = 1f;
        if (normalPoint.RoadLinks is not [var first, var second])
            return Vector3.Cross(arriving, Vector3.Up);

        RoadPoint beyond = first.Link == oppositePoint ? second.Link : first.Link;
        Vector3 leaving = (beyond.Point - normalPoint.Point).Normalized;
        turnRadius = MathF.Max(arriving.DistanceTo(leaving), 1f);
        return Vector3.Cross((arriving + leaving).Normalized, Vector3.Up);
    }

    public static float CalculateSpacerLineWidth(RoadPoint firsPoint, RoadPoint secondPoint)
    {
        float? there = firsPoint.LinkTo(secondPoint)?.SpacerLineWidth;
        float? back = secondPoint.LinkTo(firsPoint)?.SpacerLineWidth;
        return (there + back) / 2f ?? there ?? back ?? 0f;
    }

    public void CalcTargetPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine) =>
        (_, startLine, endLine) = CalcLane(from, to, line, RoadLayout);

    public void CalcTargetSidewalkPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine) =>
        (_, startLine, endLine) = CalcLane(from, to, line, SidewalkLayout);

    /// <summary>Moves on to a random next link, turning back only at a dead end. The lane carries on through plain bends.</summary>
    public void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line)
    {
        RoadLink[] ways = to.RoadLinks;
        int pick = Dice.Range(0, ways.Length);
        if (ways[pick].Link == from)
            pick = (pick + 1) % ways.Length;

        (from, to) = (to, ways[pick].Link);
        bool choosesLane = to.LineCount > from.LineCount || ways.Length != 2;
        line = choosesLane ? Dice.Range(1, to.LineCount + 1) : Math.Min(line, to.LineCount);
    }

    private static Lane CalcLane(RoadPoint from, RoadPoint to, int line, LaneLayout layout)
    {
        Vector3 direction = (to.Point - from.Point).Normalized;
        Vector3 rightAtStart = LineNormal(from, to, out float startBend);
        Vector3 leftAtEnd = LineNormal(to, from, out float endBend);
        float median = CalculateSpacerLineWidth(from, to);
        float outwards = layout.Width * (line - 0.5f);
        Vector3 lift = Vector3.Up * layout.Lift;
        return new Lane(
            line,
            from.Point + CrossRoadShift(from, direction, layout.SetBack) + rightAtStart * (median + outwards * startBend) + lift,
            to.Point - CrossRoadShift(to, direction, layout.SetBack) - leftAtEnd * (median + outwards * endBend) + lift);
    }

    private void DrawLanes()
    {
        SceneObject lanes = Object.AddChild("Lanes");
        DrawLanes(lanes, listRoadPoints, RoadLayout, markRadius: RoadLineSize * 0.2f);
        DrawLanes(lanes, listPointsSidewalk, SidewalkLayout, markRadius: SideWalkLineSize * 0.5f);
    }

    private static void DrawLanes(SceneObject holder, List<RoadPoint> points, LaneLayout layout, float markRadius)
    {
        const float LineWidth = 0.1f;
        Material material = Material.Unlit(Color.White);
        IEnumerable<Lane> lanes =
            from point in points
            from link in point.RoadLinks
            from line in Enumerable.Range(1, point.LineCount)
            select CalcLane(point, link.Link, line, layout);
        foreach ((_, Vector3 start, Vector3 end) in lanes)
        {
            Draw(Mesh.Ball, start, new Vector3(2f * markRadius), Color.Green);
            Draw(Mesh.Ball, end, new Vector3(2f * markRadius), Color.Yellow);
            Draw(Mesh.Cube, (start + end) / 2f, new Vector3(LineWidth, LineWidth, start.DistanceTo(end)), Color.Blue).LookAt(end);
        }

        SceneObject Draw(Mesh mesh, Vector3 center, Vector3 size, Color color) =>
            new SceneObject("Mark", holder) { Position = center, LocalScale = size }
                .Add(new MeshView { Mesh = mesh, Material = material, Color = color, CastsShadow = false }).Object;
    }

    private readonly record struct Lane(int Number, Vector3 Start, Vector3 End);

    /// <summary>The measures of one graph's lanes, in metres.</summary>
    private readonly record struct LaneLayout(float Width, float SetBack, float Lift);
}
