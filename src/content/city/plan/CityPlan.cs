namespace Breakwater.Content;

/// <summary>
/// The city as data: the one source of its geometry, colliders, graphs, sites and map. It is the same on every machine, is
/// worked out once for the process, and must not be changed by those who read it.
/// </summary>
public sealed class CityPlan : IShared
{
    private static readonly Lazy<CityPlan> Shared = new(() => new CityPlan());

    private CityPlan()
    {
        Network = new RoadNetwork(StreetTable.All);
        Blocks = [.. Network.BlockLoops.Select(loop => new CityBlock(loop))];
        Shores = [.. Network.WaterLoops.Select(ShorePoint.Along)];
        Lots = [.. Blocks.SelectMany(block => LotLayout.Of(block, Landmarks.Grounds))];
        Roads = WayGraph.ForVehicles(Network);
        Sidewalks = WayGraph.ForPedestrians(Network, Landmarks.Paths);
        Structures =
        [
            .. Network.Roads.Select(Roadway.Of),
            .. Blocks.Select(block => BlockGround.Of(block, Lots)),
            .. Network.WaterLoops.SelectMany(loop => loop).Select(Promenade.Of),
            .. Shores.SelectMany(Coast.Of),
            .. Network.Sides.Select(Kerbside.Of),
            .. Garlands.Across(Network.Roads, Lots),
            .. Lots.Select(Architect.Design),
            .. Landmarks.Structures,
            SeaBed.Structure,
        ];

        var mason = new Mason(Survey);
        foreach (Structure structure in Structures)
            mason.Build(structure);
    }

    public static CityPlan Instance => Shared.Value;

    public RoadNetwork Network { get; }
    public IReadOnlyList<CityBlock> Blocks { get; }

    /// <summary>One closed ring of sections for each body of water.</summary>
    public IReadOnlyList<ShorePoint[]> Shores { get; }

    public IReadOnlyList<Lot> Lots { get; }

    /// <summary>The graph that traffic drives on, keeping right.</summary>
    public WayGraph Roads { get; }

    public WayGraph Sidewalks { get; }

    /// <summary>Everything that stands in the city, as instructions for a <see cref="Mason"/>.</summary>
    public IReadOnlyList<Structure> Structures { get; }

    /// <summary>The solids, props and roof spots that the structures come to.</summary>
    public CitySurvey Survey { get; } = new();
}
