namespace Game.Character;

/// <summary>How a stat is presented to the player.</summary>
public readonly record struct StatIcon(Sprite? Icon, StatsList StatType, string? ShowedName);

/// <summary>The icons and names of the stats.</summary>
public sealed class StatIconList : BaseListScriptable<StatIcon>
{
    /// <summary>A stat that is not listed has no icon and no name.</summary>
    public StatIcon GetDefinition(StatsList typeStat) => m_Details.Find(definition => definition.StatType == typeStat);
}
