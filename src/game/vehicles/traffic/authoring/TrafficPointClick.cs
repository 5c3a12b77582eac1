namespace Game.Vehicle;

/// <summary>Places the nodes of both graphs, and takes them back.</summary>
public sealed class TrafficPointClick : Component
{
    public const string VehicleNodes = "VehicleNodes";
    public const string PedestrianNodes = "PedestrianNodes";

    /// <summary>The last node placed on each graph.</summary>
    public SceneObject? CarsNode;
    public SceneObject? PedestrainNode;

    /// <summary>Which graph the next node goes to: the roads, or else the sidewalks.</summary>
    public bool CarTrafficSelected = true;

    /// <summary>A new node is linked to the last of its graph.</summary>
    public bool ConnectNextNode = true;

    /// <summary>Everything placed so far, in order.</summary>
    public List<SceneObject> tmpArray = [];

    public static TrafficPointClick? Instance
    {
        get
        {
            TrafficPointClick? tool = Service<TrafficPointClick>.Find();
            if (tool is null)
                Log.Error("TrafficManagerBCKP/TrafficPointClick отсутствует на сцене");
            return tool;
        }
    }

    public Node Place(Vector3 position)
    {
        string graph = CarTrafficSelected ? VehicleNodes : PedestrianNodes;
        Node node = new SceneObject("Node", Object.Find(graph) ?? Object.AddChild(graph)) { Position = position }.Add<Node>();
        if (ConnectNextNode && (CarTrafficSelected ? CarsNode : PedestrainNode).IfAlive() is { } last)
            node.NodeLinks.Add(new NodeLink { Link = last.Require<Node>() });
        tmpArray.Add(node.Object);
        RememberAsLast(node.Object);
        return node;
    }

    public void CtrlZ()
    {
        if (tmpArray is not [.., var undone])
            return;
        tmpArray.Remove(undone);
        undone.DestroyNow();
        if (tmpArray is [.., var last])
            RememberAsLast(last);
    }

    public void ClearLastLinks() => tmpArray.LastOrDefault()?.Require<Node>().NodeLinks.Clear();

    private void RememberAsLast(SceneObject node)
    {
        if (node.Parent?.Name == VehicleNodes)
            CarsNode = node;
        else if (node.Parent?.Name == PedestrianNodes)
            PedestrainNode = node;
    }
}
