/*
 * Builds small worlds out of boxes and floors, plans paths across them and checks the corners, the
 * length and the ground crossed. Ground starts a NavMeshBuilder, each test adds its shapes, and
 * Use puts the mesh into the scene as a NavSurface. Tests then either ask the surface for a
 * NavPath with Plan, or let Walk move a NavAgent along its path. Heights matter throughout: the
 * ground's top is at 0, and boxes are given by centre and full size.
 */
namespace Breakwater.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnAgentWalksRoundABlockOverItsKerbWithoutTouchingIt()
    {
        // The kerb's top is at 0.15 and reaches 13 m from the middle; the block on it reaches 10
        // m.
        Use(Ground(200f).AddBox(new(0f, 0f, 0f), new(26f, 0.3f, 26f)).AddBox(new(0f, 10f, 0f), new(20f, 20f, 20f)));

        List<Vector3> walked = Walk(new(-30f, 0f, 2f), new(30f, 0f, 2f), out NavAgent agent);

        Assert.DoesNotContain(walked, point => MathF.Abs(point.X) < 10.1f && MathF.Abs(point.Z) < 10.1f);
        // The start, two corners of the block and the goal.
        Assert.Equal(4, agent.Path.Corners.Count);
        // Over the corners at 10 m the way is about 21.5 + 20 + 21.5 = 63 m. The start lies at Z =
        // 2, so passing on the other side would take some 66.6 m and fail.
        Assert.InRange(agent.Path.Length, 63f, 65f);
    }

    [Fact]
    public void TheWayOffATerraceIsDownItsStairs()
    {
        // The terrace's top is at 3 and its edges are 10 m out. Each step is 0.3 m deep and stands
        // on the ground with its top at 2.8 - 0.2 * step, so the flight runs down from 2.8 to 0
        // between X = 10 and X = 14.5.
        NavMeshBuilder builder = Ground(100f).AddBox(new(0f, 1.5f, 0f), new(20f, 3f, 20f));
        for (int step = 0; step < 15; step++)
            builder.AddBox(new(10.15f + step * 0.3f, 1.4f - step * 0.1f, 0f), new(0.3f, 2.8f - step * 0.2f, 3f));
        NavSurface surface = Use(builder);
        var path = new NavPath();

        Assert.True(surface.Plan(new(-8f, 3f, 0f), new(-15f, 0f, 0f), path));

        Assert.True(path.IsComplete);
        // The goal lies on the opposite side, so a corner beyond X = 13 can only come from taking
        // the stairs.
        Assert.Contains(path.Corners, corner => corner.X > 13f);
    }

    [Fact]
    public void AnObstacleBendsThePathOnlyWhileItIsThere()
    {
        Use(Ground(100f));
        var car = new SceneObject("Car") { Angles = new(0f, 30f, 0f) };
        NavObstacle obstacle = car.Add(new NavObstacle { Center = Vector3.Up * 0.7f, Size = new(2f, 1.4f, 5f) });

        List<Vector3> walked = Walk(new(-6f, 0f, 0f), new(6f, 0f, 0f), out NavAgent agent);
        // The car is turned by 30 degrees, so the points are compared in its own space, where the
        // obstacle reaches 1 m sideways and 2.5 m lengthwise.
        Assert.DoesNotContain(walked.Select(car.PointToLocal), point => MathF.Abs(point.X) < 1f && MathF.Abs(point.Z) < 2.5f);

        obstacle.Enabled = false;
        agent.SetDestination(new(-6f, 0f, 0f));
        Assert.Equal(2, agent.Path.Corners.Count);
    }

    [Fact]
    public void AMovedObstacleIsWalkedRoundWhereItNowStandsAndNotWhereItStood()
    {
        // Paved in 4 m squares, so that a car touches only a few cells and their neighbours.
        var builder = new NavMeshBuilder();
        for (int x = -32; x < 32; x += 4)
        {
            for (int z = -32; z < 32; z += 4)
                builder.AddFloor([new(x, 0f, z), new(x + 4f, 0f, z), new(x + 4f, 0f, z + 4f), new(x, 0f, z + 4f)]);
        }

        NavSurface surface = Use(builder);
        var car = new SceneObject("Car");
        NavObstacle obstacle = car.Add(new NavObstacle { Center = Vector3.Up * 0.7f, Size = new(2f, 1.4f, 5f) });
        (NavPath path, NavPath afresh) = (new(), new());

        foreach (float parked in new[] { 0f, 20f, -20f, 0f, 10f })
        {
            car.Position = new(0f, 0f, parked);
            // No frame passes in this test. The obstacle is switched off and on after the move, so
            // that the plans below meet it at its new place.
            obstacle.Enabled = false;
            obstacle.Enabled = true;
            // This surface has only known the obstacle where it stands now. Equal corners on both
            // surfaces show that earlier places have left no trace in the one used all along.
            NavSurface cutOnce = Use(builder);
            foreach (float lane in new[] { 0f, 10f, 20f, -20f })
            {
                Assert.True(surface.Plan(new(-6f, 0f, lane), new(6f, 0f, lane), path) && path.IsComplete);
                // The car reaches 2.5 m along Z and the lanes are 10 m apart, so it blocks only
                // the lane it is parked in; elsewhere the path is just start and goal.
                Assert.Equal(MathF.Abs(lane - parked) < 3f, path.Corners.Count > 2);
                Assert.True(cutOnce.Plan(new(-6f, 0f, lane), new(6f, 0f, lane), afresh));
                Assert.Equal(afresh.Corners, path.Corners);
            }
        }
    }

    [Fact]
    public void ARoofIsApproachedButNotReachedAndWaterStopsASample()
    {
        // The box has its roof at 10 with no way up. The water spans the ground's whole width, so
        // nothing beyond X = -30 can be reached without crossing it.
        NavSurface surface = Use(Ground(100f)
            .AddBox(new(30f, 5f, 0f), new(10f, 10f, 10f))
            .AddFloor([new(-30f, 0f, -50f), new(-20f, 0f, -50f), new(-20f, 0f, 50f), new(-30f, 0f, 50f)], NavArea.Water));
        NavAgent agent = new SceneObject("Walker").Add<NavAgent>();

        Assert.True(agent.SampleAlongPath(50f, out _));
        Assert.True(agent.SetDestination(new(30f, 10f, 0f)));
        Assert.False(agent.Path.IsComplete);
        // The agent settles for a point on the ground instead of the roof it was sent to.
        Assert.Equal(0f, agent.Destination.Y, 0.01f);
        Assert.True(agent.SampleAlongPath(50f, out _));

        agent.SetDestination(new(-40f, 0f, 0f));
        Assert.False(agent.SampleAlongPath(50f, out NavSample shore));
        Assert.Equal(NavArea.Water, shore.Area);
        Assert.False(surface.Plan(new(0f, 40f, 0f), Vector3.Zero, new NavPath()));
    }

    [Fact]
    public void PathsThroughAJumbleOfTurnedBoxesNeverCutThroughOne()
    {
        var random = new RandomStream(7);
        // The list is needed because the query draws random numbers: run a second time, it would
        // give other boxes than those in the mesh. The order of the draws also decides the layout.
        var boxes = Enumerable.Range(0, 300)
            .Select(_ => (
                At: (random.InCircle() * 140f).AtHeight(1f),
                Turn: Quaternion.FromYaw(random.Range(0f, 90f)),
                Side: random.Range(0.3f, 7f)))
            .ToList();
        NavSurface surface =
            Use(boxes.Aggregate(Ground(320f), (builder, box) => builder.AddBox(box.At, new(box.Side, 2f, box.Side), box.Turn, null)));
        var path = new NavPath();

        for (int trip = 0; trip < 40; trip++)
        {
            // Boxes lie within 140 m plus at most 5 m of half diagonal, so both ends at 150 m are
            // free. The straight way is 300 m, which leaves about a tenth for detours.
            Vector3 start = (random.OnCircle() * 150f).AtHeight(0f);
            Assert.True(surface.Plan(start, -start, path) && path.IsComplete);
            Assert.InRange(path.Length, 299f, 330f);
            IEnumerable<Vector3> trail = path.Corners.Zip(path.Corners.Skip(1))
                .SelectMany(leg => Enumerable.Range(0, 50).Select(i => leg.First.LerpTo(leg.Second, i / 50f)));
            // Each point is turned back into the box's own space. The test box is 4 m high, from
            // -1 to 3, so that points at height 0 lie well inside it and cannot slip by
            // underneath.
            Assert.DoesNotContain(trail, point => boxes.Exists(box =>
                Bounds.Around(default, new Vector3(box.Side, 4f, box.Side)).Grown(0.25f).Contains(box.Turn.Inverted * (point - box.At))));
        }
    }

    [Fact]
    public void AWalkerGoesRoundAPondAndACarKeepsToTheRoad()
    {
        // A pond in the middle of the square, and a road that turns a corner along two of its sides.
        (Rect pond, Rect[] road) = (Patch(-6f, -6f, 6f, 6f), [Patch(-30f, -30f, 30f, -24f), Patch(24f, -24f, 30f, 30f)]);
        NavSurface surface = Use(road.Aggregate(
            Ground(100f).AddFloor(Corners(pond), NavArea.Water), (builder, stretch) => builder.AddFloor(Corners(stretch), NavArea.Road)));
        (string Who, NavCosts Costs, Vector3 From, Vector3 To, Func<Vector2, bool> Strays)[] trips =
        [
            ("walker", NavCosts.OnFoot, new(-20f, 0f, 0f), new(20f, 0f, 0f), point => pond.Grown(-0.1f).Contains(point)),
            ("car", NavCosts.OnWheels, new(-28f, 0f, -27f), new(27f, 0f, 28f),
                point => !road.Any(stretch => stretch.Grown(0.1f).Contains(point))),
        ];
        var path = new NavPath();

        foreach ((string who, NavCosts costs, Vector3 from, Vector3 to, Func<Vector2, bool> strays) in trips)
        {
            Assert.True(surface.Plan(from, to, path, costs) && path.IsComplete);
            Vector3[] astray = [.. Trail(path).Where(point => strays(point.XZ))];
            Assert.True(astray.Length == 0, $"The {who}'s way goes through the dearer ground at {astray.FirstOrDefault():0.0}.");
        }

        static Rect Patch(float left, float near, float right, float far) => Rect.Between(new(left, near), new(right, far));
        // A Rect's Y holds the world's Z here. The corners go round the patch in the same order as
        // the paving squares above.
        static Vector3[] Corners(Rect patch) =>
            [new(patch.X, 0f, patch.Y), new(patch.Max.X, 0f, patch.Y), new(patch.Max.X, 0f, patch.Max.Y), new(patch.X, 0f, patch.Max.Y)];
    }

    /// <summary>
    /// Samples each leg at 50 places from its start; its end is the start of the next leg, so only
    /// the final goal is left out.
    /// </summary>
    private static IEnumerable<Vector3> Trail(NavPath path) => path.Corners.Zip(path.Corners.Skip(1))
        .SelectMany(leg => Enumerable.Range(0, 50).Select(i => leg.First.LerpTo(leg.Second, i / 50f)));

    private static NavMeshBuilder Ground(float size) => new NavMeshBuilder().AddBox(new(0f, -1f, 0f), new(size, 2f, size));

    /// <summary>
    /// The mesh is handed the Build method and not its result, so add every shape to the builder
    /// before calling this.
    /// </summary>
    private static NavSurface Use(NavMeshBuilder builder) => new SceneObject("Surface").Add(new NavSurface { Mesh = new(builder.Build) });

    /// <summary>
    /// Moves the agent by hand, one step's length at a time, without running the world. It returns
    /// the position after each step and stops within 0.2 m of the goal; the step limit turns an
    /// agent that gets stuck into a failure instead of an endless loop.
    /// </summary>
    private static List<Vector3> Walk(Vector3 from, Vector3 to, out NavAgent agent)
    {
        agent = new SceneObject("Walker") { Position = from }.Add<NavAgent>();
        Assert.True(agent.SetDestination(to));
        List<Vector3> walked = [];
        while (agent.Object.Position.DistanceTo(to) > 0.2f)
        {
            walked.Add(agent.Object.Position += agent.DesiredVelocity * Clock.StepLength);
            Assert.True(walked.Count < 3000, "The agent never arrived.");
        }

        return walked;
    }
}
