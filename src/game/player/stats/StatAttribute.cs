namespace Game.Character;

/// <summary>A wearable's bonus to one stat.</summary>
public readonly struct StatAttribute(StatsList statType, float value)
{
    public StatsList StatType => statType;

    public float GetStatValue => value;
}
