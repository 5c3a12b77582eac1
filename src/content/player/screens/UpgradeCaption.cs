using System.Globalization;

namespace Breakwater.Content;

/// <summary>Says, in the label beside it, what a stat is worth now and what the next point would make of it.</summary>
public sealed class UpgradeCaption : Component
{
    public StatRow Stat = null!;

    private int shownLevel;

    private int Level => HeroStats.Table.GetStatMas(Stat.Stat)!.SpentPoints;

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        if (Level != shownLevel)
            Refresh();
    }

    private void Refresh()
    {
        shownLevel = Level;
        Object.Require<Label>().Text = $"{Worth(shownLevel)}   ·   {Outlook()}";
    }

    private string Outlook()
    {
        if (shownLevel == StatsManager.MaxLevel)
            return "mastered";
        int needed = UpgradeManager.Instance.LevelNeeded(Stat.Stat);
        return PlayerInfoManager.Level < needed ? $"more from level {needed}" : $"next: {Worth(shownLevel + 1)}";
    }

    private string Worth(int level) => string.Format(CultureInfo.InvariantCulture, Stat.Format, Stat.Values[level]);
}
