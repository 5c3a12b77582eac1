/*
 * Pins down where TrafficManager puts lanes and which road it picks next. At makes road points and
 * Join links two of them in both directions; CalcTargetPoint then gives the ends of a lane, and
 * GetNextRoute moves its three ref arguments on to the next stretch. X points right and Z forward.
 */
namespace Breakwater.Tests;

public sealed class LaneTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly TrafficManager traffic = new() { OffsetFromCrossRoadPoint = 2f };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The offsets fit lanes 3 wide: the spacer of 1 plus half a lane gives 2.5, and one more lane
    /// gives 5.5.
    /// </summary>
    [Theory]
    [InlineData(1, 2.5f)]
    [InlineData(2, 5.5f)]
    public void LanesLieToTheRightOfTheWayTheyRun(int lane, float offset)
    {
        (RoadPoint south, RoadPoint north) = (At(0f, 0f), At(0f, 40f));
        Join(south, north);

        traffic.CalcTargetPoint(south, north, lane, out Vector3 start, out Vector3 end);
        // Heading back, the right-hand side is at negative X.
        traffic.CalcTargetPoint(north, south, lane, out Vector3 backStart, out _);

        Assert.Equal((new Vector3(offset, 0.5f, 0f), new Vector3(offset, 0.5f, 40f)), (start, end));
        Assert.Equal(new Vector3(-offset, 0.5f, 40f), backStart);
    }

    [Fact]
    public void LanesMeetAtABendAndStopShortOfAJunction()
    {
        (RoadPoint first, RoadPoint bend, RoadPoint junction) = (At(0f, 0f), At(0f, 40f), At(40f, 40f));
        Join(first, bend);
        Join(bend, junction);
        Join(junction, At(40f, 0f));
        Join(junction, At(40f, 80f));

        traffic.CalcTargetPoint(first, bend, 1, out _, out Vector3 arriving);
        traffic.CalcTargetPoint(bend, junction, 1, out Vector3 leaving, out Vector3 end);

        // About 2.207 in from the bend on each axis. The root is a length of 1 along the diagonal
        // as seen on one axis.
        float inside = 1.5f + MathF.Sqrt(0.5f);
        Assert.InRange(arriving.DistanceTo(new Vector3(inside, 0.5f, 40f - inside)), 0f, 0.001f);
        Assert.InRange(arriving.DistanceTo(leaving), 0f, 0.001f);
        // Heading east, the right-hand side is at lower Z, so 40 - 2.5 = 37.5. The lane stops 10
        // short of the junction's centre.
        Assert.Equal(new Vector3(30f, 0.5f, 37.5f), end);
    }

    [Fact]
    public void ARouteTurnsBackOnlyAtADeadEndAndNarrowsWithTheRoad()
    {
        RoadPoint[] road = [At(0f, 0f), At(0f, 30f), At(0f, 60f, lanes: 1)];
        Join(road[0], road[1]);
        Join(road[1], road[2]);

        // Repeated so that a route that turns back only now and then is caught too.
        for (int attempt = 0; attempt < 20; attempt++)
        {
            (RoadPoint from, RoadPoint to, int lane) = (road[0], road[1], 2);
            traffic.GetNextRoute(ref from, ref to, ref lane);
            // Lane 2 becomes 1 because the last point has a single lane.
            Assert.Equal((road[1], road[2], 1), (from, to, lane));
            traffic.GetNextRoute(ref from, ref to, ref lane);
            Assert.Equal((road[2], road[1]), (from, to));
        }
    }

    private static RoadPoint At(float x, float z, int lanes = 2) => new() { Point = new Vector3(x, 0f, z), LineCount = lanes };

    private static void Join(RoadPoint a, RoadPoint b)
    {
        // Adds to the links already present, since a bend or junction is joined several times.
        a.RoadLinks = [.. a.RoadLinks, new RoadLink { Link = b, SpacerLineWidth = 1f }];
        b.RoadLinks = [.. b.RoadLinks, new RoadLink { Link = a, SpacerLineWidth = 1f }];
    }
}
