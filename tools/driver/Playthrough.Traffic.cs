namespace Breakwater.Tools;

// Arranging what is out in the streets.
public sealed partial class Playthrough
{
    public TrafficManager Traffic => TrafficManager.Instance;

    /// <summary>The autopilots that are out, working or not.</summary>
    public List<Autopilot> Pursuers => Traffic.Object.GetAllBelow<Autopilot>();

    /// <summary>Clears away the traffic and the pedestrians, and lets no more come.</summary>
    public Playthrough WithEmptyStreets()
    {
        World.MakeCurrent();
        Traffic.ChangeTrafficDensity(0f);
        foreach (Component gone in Traffic.Vehicles.Concat<Component>(Traffic.Pedestrians).ToArray())
            PoolManager.Instance.ReturnToPool(gone);
        return this;
    }

    /// <summary>Sets the standing with the police to the middle of a number of stars.</summary>
    public Playthrough Wanted(int stars)
    {
        World.MakeCurrent();
        FactionsManager factions = FactionsManager.Instance;
        factions.ChangePlayerRelations(Faction.Police, -(2f * stars + 1f) - factions.GetPlayerRelationsValue(Faction.Police));
        return this;
    }
}
