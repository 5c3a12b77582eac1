namespace Game.Character;

/// <summary>A player body's stat table and its stamina.</summary>
public sealed class StatsManager
{
    public const int MaxLevel = 5;

    /// <summary>Seconds from empty to full.</summary>
    public int TimeForFullStaminaRegeneration = 60;

    public CharacterStat stamina = new() { Name = "Stamina" };
    public UpgradeList upgradeValues = new();

    /// <summary>That of the body initialised last, which is the current one. Null before the city has been entered.</summary>
    public static StatsManager Instance => World.Shared<Slot>().Current!;

    /// <summary>The level bought.</summary>
    public static int GetStat(StatsList name) => Maths.Clamp(BaseProfile.ResolveValue(name.ToString(), 0), 0, MaxLevel);

    public static void SaveStat(StatsList name, int value)
    {
        BaseProfile.StoreValue(value, name.ToString());
        Instance?.Init();
    }

    public void Init()
    {
        World.Shared<Slot>().Current = this;
        UpdateSpentPoints();
        UpdateStats(resetCurrent: true);
    }

    public void UpdateSpentPoints()
    {
        foreach (var row in upgradeValues.m_Details)
            row.SpentPoints = GetStat(row.stat);
    }

    public void UpdateStats(bool resetCurrent)
    {
        float full = GetPlayerStat(StatsList.Stamina);
        stamina.Setup(resetCurrent ? full : stamina.Current, full);
        stamina.RegenPerSecond = full / TimeForFullStaminaRegeneration;
    }

    /// <summary>The value at the level bought, with the wearables' bonus; 0 for a stat that the table lacks.</summary>
    public float GetPlayerStat(StatsList stat) => upgradeValues.GetStatMas(stat)?.ActualValue ?? 0f;

    private sealed class Slot
    {
        public StatsManager? Current { get; set; }
    }
}
