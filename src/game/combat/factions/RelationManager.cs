namespace Game.Factions;

/// <summary>The authored tables of relations, and the live copies that play changes. It outlasts scenes.</summary>
public sealed class RelationManager : IShared
{
    private static readonly Faction[] ignoredFactionsToSave = [Faction.Police, Faction.Civilian];

    private readonly PlayerRelationsList m_DefaultPlayerRaltions = new();
    private readonly PlayerRelationsList m_PlayerRelationsListVariable = new();
    private readonly NpcRelationsList m_DefaultNPCRelations = new();
    private readonly NpcRelationsList m_NPCRelationsListVariable = new();
    private bool isDefined;
    private bool progressWasReset;

    public static RelationManager Current => World.Shared<RelationManager>();

    /// <summary>Standings with these last for one run only.</summary>
    public static IReadOnlyList<Faction> IgnoredFactionToSave => ignoredFactionsToSave;

    public int CountNPCRelations => m_NPCRelationsListVariable.Count;

    public int CountPlayerRelations => m_PlayerRelationsListVariable.Count;

    /// <summary>Sets the authored tables. Only the first call counts, so that a later scene keeps what play has changed.</summary>
    public RelationManager Define(IEnumerable<PlayerRelations> standings, IEnumerable<NpcRelations> pairs)
    {
        if (isDefined)
            return this;
        isDefined = true;
        m_DefaultPlayerRaltions.m_Details.AddRange(standings);
        m_DefaultNPCRelations.m_Details.AddRange(pairs);
        LoadDefaultPlayerRelationValues();
        LoadDefaultNPCRelationValues();
        return this;
    }

    public NpcRelations GetNPCRelation(int index) => m_NPCRelationsListVariable[index];

    public PlayerRelations GetPlayerRelation(int index) => m_PlayerRelationsListVariable[index];

    /// <summary>A faction that is not listed yet is added at 0.</summary>
    public PlayerRelations GetPlayerRelations(Faction faction)
    {
        foreach (PlayerRelations standing in m_PlayerRelationsListVariable.m_Details)
        {
            if (standing.NpcFaction == faction)
                return standing;
        }
        var added = new PlayerRelations { NpcFaction = faction };
        m_PlayerRelationsListVariable.Add(added);
        return added;
    }

    /// <summary>A pair that is not listed yet is added as neutral, even that of a faction with itself.</summary>
    public Relations GetNpcRelations(Faction firstFac, Faction secondFac)
    {
        foreach (NpcRelations pair in m_NPCRelationsListVariable.m_Details)
        {
            if (pair.OtherThan(firstFac) == secondFac)
                return pair.TheirRelations;
        }
        m_NPCRelationsListVariable.Add(new NpcRelations(firstFac, secondFac));
        return Relations.Neutral;
    }

    public void SavePlayerRelations(List<int> factions, List<float> values)
    {
        foreach (PlayerRelations standing in m_PlayerRelationsListVariable.m_Details.Where(standing => IsSaved(standing.NpcFaction)))
        {
            factions.Add((int)standing.NpcFaction);
            values.Add(standing.RelationValue);
        }
    }

    /// <summary>Applies saved standings. An interrupted save may have left the arrays unequal: only whole pairs count.</summary>
    public void LoadPlayerRalationVariables(int[]? factions, float[]? values)
    {
        if (progressWasReset || factions is { Length: > 0 })
            LoadDefaultPlayerRelationValues();
        progressWasReset = false;

        foreach (var (faction, value) in (factions ?? []).Zip(values ?? []))
        {
            if (IsSaved((Faction)faction))
                GetPlayerRelations((Faction)faction).RelationValue = value;
        }
    }

    /// <summary>
    /// Puts the standings that a save keeps back at their defaults, in play at once, so that no later save brings the old ones
    /// back. The police and the civilians keep what this run has done until the next load, which starts from the defaults though
    /// nothing is saved.
    /// </summary>
    public void ForgetProgress()
    {
        progressWasReset = true;
        foreach (PlayerRelations standing in m_PlayerRelationsListVariable.m_Details.Where(standing => IsSaved(standing.NpcFaction)))
            standing.RelationValue = DefaultStanding(standing.NpcFaction);
    }

    public void LoadDefaultPlayerRelationValues() =>
        m_PlayerRelationsListVariable.m_Details = m_DefaultPlayerRaltions.m_Details.ConvertAll(standing => standing with { });

    public void LoadDefaultNPCRelationValues() => m_NPCRelationsListVariable.m_Details = [.. m_DefaultNPCRelations.m_Details];

    private static bool IsSaved(Faction faction) => !ignoredFactionsToSave.Contains(faction);

    /// <summary>A faction without an authored standing starts at 0, as one that is looked up before it is listed.</summary>
    private float DefaultStanding(Faction faction) =>
        m_DefaultPlayerRaltions.m_Details.Find(standing => standing.NpcFaction == faction)?.RelationValue ?? 0f;
}
