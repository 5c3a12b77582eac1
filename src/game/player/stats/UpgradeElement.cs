/*
 * Ties a stat's button and slider to UpgradeManager, which checks the rules, spends the point and
 * moves the slider; the row itself only redraws its button.
 */
namespace Game.Character;

/// <summary>One stat's row on the upgrade screen.</summary>
public sealed class UpgradeElement : Component
{
    private const float DimmedOpacity = 0.3f;

    public PanelsList panel;
    public StatsList stat;
    public Picture ButtonImage = null!;
    public Slider progressBar = null!;

    public bool IsCanRaise => PlayerInfoManager.UpgradePoints > 0 && UpgradeManager.Instance.EnoughLevelForStatUping(this);

    public void Upgrade()
    {
        UpgradeManager.Instance.Upgrade(this);
        RefreshButton();
    }

    public void SwitchButton() => UpgradeManager.Instance.SwitchBackground(panel);

    protected override void OnEnabled() => RefreshButton();

    protected override void OnStarted()
    {
        // Sets the starting level only, as UpgradeManager.Upgrade moves the bar after each
        // purchase.
        progressBar.Value = StatsManager.GetStat(stat);
        // Points are shared, so spending them on one row can dim the others.
        PlayerInfoManager.Instance.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, _ => RefreshButton());
    }

    private void RefreshButton() => ButtonImage.Color = Color.White.WithAlpha(IsCanRaise ? 1f : DimmedOpacity);
}
