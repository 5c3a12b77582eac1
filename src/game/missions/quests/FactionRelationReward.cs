namespace Game.GlobalComponent.Qwest;

/// <summary>Standing won or lost with one faction.</summary>
[Stored]
public sealed class FactionRelationReward
{
    public Faction Faction;
    public float ChangeRelationValue;
}
