namespace Game.Character;

/// <summary>The stat table. All of a world's player bodies share one, as it also holds the levels and bonuses.</summary>
public sealed class UpgradeList : BaseListScriptable<StatsMas>
{
    public StatsMas? GetStatMas(StatsList typeStat)
    {
        foreach (var row in m_Details)
        {
            if (row.stat == typeStat)
                return row;
        }
        return null;
    }

    public void ResetBonusValues()
    {
        foreach (var row in m_Details)
            row.bonusvalue = 0f;
    }
}
