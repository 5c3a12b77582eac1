/*
 * Edits the link list of the source node alone, so a new link runs one way until
 * RoadMapPreprocessor.CureNodes adds the way back.
 */
namespace Game.Vehicle;

/// <summary>Links and unlinks the two nodes that an author has picked.</summary>
public sealed class TrafficNodeClick : Component
{
    public Node? sourceNode;
    public Node? linkedNode;

    /// <summary>The next link, whose width may be set beforehand.</summary>
    public NodeLink newLink = new();

    public bool sourceNodeIsSet => sourceNode is not null;
    public bool linkedNodeIsSet => linkedNode is not null;

    public void CreateLink()
    {
        if (sourceNode is null || linkedNode is null)
            return;
        newLink.Link = linkedNode;
        sourceNode.NodeLinks.Add(newLink);
        Log.Info($"New link added in: {sourceNode.Object.Name} to: {linkedNode.Object.Name}");
        ClearSources();
    }

    /// <summary>
    /// The new NodeLink matters: the node's list holds the last one itself, so reusing it would
    /// redirect the link just made.
    /// </summary>
    public void ClearSources() => (sourceNode, linkedNode, newLink) = (null, null, new NodeLink());

    public void DeleteLink()
    {
        if (sourceNode is null)
            return;
        if (sourceNode.NodeLinks.Count == 0)
        {
            Log.Info($"{sourceNode.Object.Name} don't have links.");
            return;
        }

        // The source stays picked, so repeated calls strip links newest first. A link back from
        // the other node remains, and CureNodes would restore this one from it.
        sourceNode.NodeLinks.RemoveAt(sourceNode.NodeLinks.Count - 1);
        Log.Info($"Last link in: {sourceNode.Object.Name}was been deleted.");
    }
}
