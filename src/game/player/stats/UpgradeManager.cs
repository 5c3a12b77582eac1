namespace Game.Character;

/// <summary>Spends upgrade points on stats.</summary>
public sealed class UpgradeManager : Component
{
    public UpgradePanel[] Panels = [];

    /// <summary>The player level needed to raise a stat from each of its levels. The last entry stands for those beyond it.</summary>
    public int[] LevelPerStatLevel = [];

    /// <summary>Null outside the city.</summary>
    public static UpgradeManager Instance => Service<UpgradeManager>.Find()!;

    /// <summary>The player level from which a stat can be raised further.</summary>
    public int LevelNeeded(StatsList stat) =>
        LevelPerStatLevel.Length == 0 ? 0 : LevelPerStatLevel[Math.Min(StatsManager.GetStat(stat), LevelPerStatLevel.Length - 1)];

    public bool EnoughLevelForStatUping(UpgradeElement element) =>
        PlayerInfoManager.Level >= LevelNeeded(element.stat) || PlayerInfoManager.Level >= LevelPerStatLevel[^1];

    public void UpgradeStat(UpgradeElement element) => Upgrade(element);

    public void Upgrade(UpgradeElement element)
    {
        int level = StatsManager.GetStat(element.stat);
        if (PlayerInfoManager.UpgradePoints <= 0 || !EnoughLevelForStatUping(element))
        {
            Explain("Not enught upgrade points or not Enough Level For Stat Uping");
            return;
        }
        if (level >= StatsManager.MaxLevel)
        {
            Explain("max lvl for this stat");
            return;
        }

        PlayerInfoManager.UpgradePoints--;
        StatsManager.SaveStat(element.stat, level + 1);
        element.progressBar.Value = level + 1;
        PlayerManager.Instance.Player.UpdateStats(resetCurrent: true);
    }

    public void SwitchBackground(PanelsList panel)
    {
        foreach (var tab in Panels)
        {
            tab.OnState.Active = tab.type == panel;
            tab.OffState.Active = tab.type != panel;
        }
    }

    protected override void OnCreated() => Service<UpgradeManager>.Offer(this);

    private static void Explain(string refusal)
    {
        if (GameManager.ShowDebugs)
            Log.Info(refusal);
    }
}
