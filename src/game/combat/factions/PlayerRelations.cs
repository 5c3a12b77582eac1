namespace Game.Factions;

/// <summary>The player's standing with one faction.</summary>
public sealed record PlayerRelations
{
    /// <summary>A standing this far from zero is friendship or enmity.</summary>
    public const float Threshold = 10f;

    public Faction NpcFaction;
    public float RelationValue;

    public Relations CurrentRelations
    {
        get => RelationValue <= -Threshold ? Relations.Hostile : RelationValue >= Threshold ? Relations.Friendly : Relations.Neutral;
        set => RelationValue = value switch
        {
            Relations.Friendly => Threshold,
            Relations.Neutral => 0f,
            Relations.Hostile => -Threshold,
            _ => RelationValue,
        };
    }

    public void ChangeRelationValue(float value) => RelationValue += value;
}

public sealed class PlayerRelationsList : BaseListScriptable<PlayerRelations>;
