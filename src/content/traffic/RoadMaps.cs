namespace Breakwater.Content;

/// <summary>The city's two graphs as map texts, laid out with the road authoring commands once for the process.</summary>
public static class RoadMaps
{
    private static readonly Lazy<Task<(string Roads, string Sidewalks)>> Texts =
        new(() => Task.Factory.StartNew(Write, TaskCreationOptions.LongRunning));

    public static string Roads => Texts.Value.Result.Roads;
    public static string Sidewalks => Texts.Value.Result.Sidewalks;

    /// <summary>Runs in a world and on a thread of its own, so that the game's world is the same whether or not it asked first.</summary>
    private static (string, string) Write()
    {
        using var drawingBoard = new World(new Platform());
        return (Write(CityPlan.Instance.Roads), Write(CityPlan.Instance.Sidewalks));
    }

    private static string Write(WayGraph graph)
    {
        var tools = new SceneObject("Road tools");
        var placer = tools.Add(new TrafficPointClick { ConnectNextNode = false, CarTrafficSelected = graph == CityPlan.Instance.Roads });
        Dictionary<WayPoint, Node> nodes = [];
        foreach (WayPoint point in graph.Points)
        {
            Node node = nodes[point] = placer.Place(point.Position);
            (node.LineCount, node.SpeedLimit) = (point.Lanes, point.SpeedLimit);

            // Each link is drawn once, from its later end; curing adds the way back.
            foreach (WayPoint earlier in point.Links.Where(nodes.ContainsKey))
                node.NodeLinks.Add(new NodeLink { Link = nodes[earlier], SpacerLineWidth = graph.MedianHalfWidth });
        }

        RoadMapPreprocessor.CureNodes(nodes.Values);
        return RoadMapPreprocessor.ForLoading(tools.Add<RoadMapPreprocessor>().PrebuildRoadPoints(nodes.Values));
    }
}
