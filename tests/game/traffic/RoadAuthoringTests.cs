/*
 * Covers the tools that lay out roads: placing and linking nodes, building them into a map, saving
 * a drawn road for TrafficManager, and tidying or displaying the result. Each test adds the
 * components it needs to one shared Tools object and calls their commands directly. For placed
 * nodes the order is CureNodes, PrebuildRoadPoints, ForLoading and Decoder, each working on what
 * the one before left.
 */
namespace Breakwater.Tests;

public sealed class RoadAuthoringTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject tools = new("Tools");

    public void Dispose() => world.Dispose();

    [Fact]
    public void PlacedNodesBecomeATwoWayMapWithoutLongLinks()
    {
        TrafficPointClick placer = tools.Add<TrafficPointClick>();
        Node start = placer.Place(Vector3.Zero);
        placer.Place(Vector3.Right * 999f);
        // After the undo, the next node must be linked to the start and not to the removed one.
        placer.CtrlZ();
        Node end = placer.Place(Vector3.Forward * 120f);
        // A link from the node to itself, which must not show up in the finished map.
        end.NodeLinks.Add(new NodeLink { Link = end });

        RoadMapPreprocessor.CureNodes([start, end]);
        string drafts = tools.Add<RoadMapPreprocessor>().PrebuildRoadPoints([start, end]);
        var map = (RoadPoint[])RoadMapPreprocessor.Decoder(RoadMapPreprocessor.ForLoading(drafts))!;

        // The 120 stretch is cut into pieces of 40 with new points at 40 and 80, and each link is
        // listed from both its ends.
        Assert.Equal(
            ["0: 40", "40: 0 80", "80: 40 120", "120: 80"],
            map.OrderBy(Along).Select(point => $"{Along(point)}: {string.Join(' ', point.RoadLinks.Select(link => Along(link.Link)))}"));
    }

    [Fact]
    public void LinksCanBeMadeAndTakenBackByHand()
    {
        (Node from, Node to) = (tools.AddChild("From").Add<Node>(), tools.AddChild("To").Add<Node>());
        var linker = tools.Add(
            new TrafficNodeClick { sourceNode = from, linkedNode = to, newLink = new NodeLink { SpacerLineWidth = 2f } });
        linker.CreateLink();
        Assert.Equal((2f, false), (from.GetSpaceLineWidthToNode(to), linker.sourceNodeIsSet));

        // Making a link releases the source node, so it has to be chosen again before the link can
        // be deleted.
        linker.sourceNode = from;
        linker.DeleteLink();
        // The second call finds no link left and must pass quietly.
        linker.DeleteLink();
        Assert.Empty(from.NodeLinks);

        // Goes straight into Links, past the linker. After ProblemFixer the node must be reported
        // exactly once.
        to.Links.Add(from);
        tools.Add(new TrafficManager { Enabled = false }).ProblemFixer();
        Assert.Equal([from], to.GetLinkedNodesList());
    }

    [Fact]
    public void ADrawnRoadIsSavedInTheFormThatTheManagerLoads()
    {
        SceneServices.Sectors(Rect.Around(Vector2.Zero, new Vector2(400f)), 100f, tools);
        tools.Add<Camera>();
        var road = tools.Add(new DrawRoad { Path = "road.json", Points = [Drawn(Vector3.Zero), Drawn(Vector3.Right * 30f)] });
        road.Points[0].Require<RoadPoint>().RoadLinks = [road.Points[1].Require<RoadLink>()];
        // Turns the first point towards its link, which the last assertion sees as a Forward.X
        // near 1.
        road.RefreshDirection();
        road.SaveToFile();

        // Stands in for the first saved point only: that one is expected at the moved object's
        // place, while the second keeps its saved X of 30.
        SceneObject[] moved = [tools.AddChild("Moved", Vector3.Back * 5f)];
        var traffic = tools.Add(
            new TrafficManager { Enabled = false, SerializedMapForVehicle = IO.ReadTextFile(road.Path), myNodes = moved });
        // Loads the map text and applies myNodes, so it has to run before the search.
        traffic.AssignValues();

        RoadPoint first = traffic.FindClosestRoadPointFullSearch(Vector3.Zero)!;
        Assert.Equal((moved[0].Position, Vector3.Right * 30f), (first.Point, first.RoadLinks.Single().Link.Point));
        Assert.InRange(road.Points[0].Forward.X, 0.99f, 1.01f);
    }

    [Fact]
    public void DraftsTakeTheirPlacesFromTheGeneratorsAlongTheirLinks()
    {
        static PointGenerator.RoadPoint Pair(Vector3 first, Vector3 second) =>
            new() { Point = first, LineCount = 3, RoadLinks = [new() { Link = new() { Point = second, LineCount = 3 } }] };
        var preprocessor = new RoadMapPreprocessor
        {
            Mynodes = [Pair(Vector3.Zero, Vector3.Zero)],
            PointGen = [new PointGenerator { roadpoint = Pair(Vector3.Right, Vector3.Up) }],
        };

        preprocessor.AssignLinkPoint();

        // Only the places come from the generator. The linked draft ends with 1 lane and a speed
        // limit of 15, though both sides began with 3 lanes.
        PointGenerator.RoadPoint linked = preprocessor.Mynodes[0].RoadLinks[0].Link;
        Assert.Equal(
            (Vector3.Right, Vector3.Up, 1, 15f), (preprocessor.Mynodes[0].Point, linked.Point, linked.LineCount, linked.SpeedLimit));
    }

    [Fact]
    public void TheTidyingCommandsClearWhatIsLeftOver()
    {
        TrafficPointClick placer = tools.Add<TrafficPointClick>();
        placer.Place(Vector3.Zero);
        Node last = placer.Place(Vector3.Right);
        placer.ClearLastLinks();
        Assert.Empty(last.NodeLinks);

        TrafficLightsGenerator generator = tools.Add<TrafficLightsGenerator>();
        // Generation refuses to run until the container of vehicle nodes is set.
        Assert.Throws<InvalidOperationException>(generator.GenerateTrafficLightsPacks);
        generator.VehicleNodesContainer = tools;
        generator.GenerateTrafficLightsPacks();
        (SceneObject kept, SceneObject lost) = (tools.AddChild("Kept"), tools.AddChild("Lost"));
        var phase = new TrafficLight.LightObjects { ActiveTime = 4f, Objects = [kept, lost] };
        generator.trafficLightsContainer.AddChild("Light").Add(new TrafficLight { LightAndObjects = [phase] });
        // The phase still lists the destroyed object until ClearTrafficLightsLinks drops it and
        // keeps the living one.
        lost.DestroyNow();
        generator.ClearTrafficLightsLinks();
        Assert.Equal([kept], phase.Objects);

        // Generating again starts from an empty container, so the light added above is gone.
        generator.GenerateTrafficLightsPacks();
        Assert.Empty(generator.trafficLightsContainer.Children);
        Assert.Throws<NotSupportedException>(new RoadMapPreprocessor.MyConfig().LoadDefault);
    }

    [Fact]
    public void TheDebugSwitchesShowLanesAndStopBars()
    {
        SceneServices.Sectors(Rect.Around(Vector2.Zero, new Vector2(400f)), 100f, tools);
        tools.Add<Camera>();
        RoadPoint[] road = [new() { LineCount = 2 }, new() { Point = Vector3.Forward * 30f, LineCount = 2 }];
        road[0].RoadLinks = [new RoadLink { Link = road[1] }];
        tools.Add(new TrafficManager { useRoadPoints = true, roadPointList = road, DebugShowLines = true });

        // The switch is static, so it is set on the type, here before the light is added.
        TrafficLight.IsDebug = true;
        SceneObject bar = new SceneObject("Bar") { Layer = Layer.TrafficPseudoObstacles }.Add<BoxCollider>().Object;
        tools.Add(new TrafficLight { LightAndObjects = [new() { ActiveTime = 4f, Objects = [bar] }] });
        world.Frames();

        // With no spacer given, the lanes lie at half a lane, 1.5, and one lane further, 4.5. The
        // marks of one lane share their X, hence Distinct.
        Assert.Equal([1.5f, 4.5f], tools.Find("Lanes")!.Children.Select(mark => MathF.Round(mark.Position.X, 2)).Distinct().Order());
        // The bar was created without a view, so the one found here comes from the debug switch.
        Assert.Equal(Color.Red, bar.GetBelow<MeshView>()!.Color);
    }

    private static int Along(RoadPoint point) => Maths.RoundToInt(point.Point.Z);

    /// <summary>
    /// Puts both components on one object, since a drawn link takes the RoadPoint of one end and
    /// the RoadLink of the other. The position is set before either is assigned.
    /// </summary>
    private SceneObject Drawn(Vector3 position)
    {
        SceneObject point = tools.AddChild("Point", position);
        point.Add<RoadPoint>().AsignPoint();
        point.Add<RoadLink>().Asign();
        return point;
    }
}
