namespace Game.Factions;

/// <summary>What two factions think of each other, whichever is named first.</summary>
public sealed record NpcRelations(Faction FirstFaction, Faction SecondFaction, Relations TheirRelations = Relations.Neutral)
{
    /// <summary>The faction paired with the given one; null when that is not in the pair.</summary>
    public Faction? OtherThan(Faction faction) => faction == FirstFaction ? SecondFaction : faction == SecondFaction ? FirstFaction : null;
}

public sealed class NpcRelationsList : BaseListScriptable<NpcRelations>;
