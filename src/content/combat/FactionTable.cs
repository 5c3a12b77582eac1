namespace Breakwater.Content;

/// <summary>Who likes whom when a new game begins.</summary>
public static class FactionTable
{
    private static readonly NpcRelations[] Pairs =
    [
        // Hurting a friend of the police is a crime, and their friends turn against a criminal along with them.
        new(Faction.Police, Faction.Police, Relations.Friendly),
        new(Faction.Police, Faction.Civilian, Relations.Friendly),
        new(Faction.Police, Faction.Military, Relations.Friendly),
        new(Faction.Mafia, Faction.BossMafia, Relations.Friendly),

        new(Faction.Gang, Faction.Yakuza, Relations.Hostile),
        new(Faction.Gang, Faction.Rednecks, Relations.Hostile),
        new(Faction.Mafia, Faction.Yakuza, Relations.Hostile),
        new(Faction.BossMafia, Faction.Yakuza, Relations.Hostile),
        new(Faction.Transformer, Faction.Police, Relations.Hostile),
        new(Faction.Transformer, Faction.Military, Relations.Hostile),
    ];

    private static readonly (Faction Faction, float Standing)[] Standings =
    [
        (Faction.Civilian, 0f), (Faction.Police, 0f), (Faction.Military, 0f), (Faction.Rednecks, 0f), (Faction.Mafia, 0f),
        (Faction.Yakuza, 0f), (Faction.BossMafia, 0f), (Faction.Gang, -10f), (Faction.Transformer, -10f),
    ];

    public static RelationManager Install() => RelationManager.Current.Define(
        Standings.Select(row => new PlayerRelations { NpcFaction = row.Faction, RelationValue = row.Standing }), Pairs);
}
