namespace Game.Character;

/// <summary>One row of the stat table: a value for each level.</summary>
public sealed class StatsMas
{
    public string name = "";
    public StatsList stat;
    public float[] values = new float[StatsManager.MaxLevel + 1];

    /// <summary>The level that has been bought.</summary>
    public int SpentPoints;

    /// <summary>What the equipped wearables add.</summary>
    public float bonusvalue;

    public float ActualValue => values[SpentPoints] + bonusvalue;
}
