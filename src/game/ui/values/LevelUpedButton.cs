/// <summary>Keeps its object shown while the player has upgrade points to spend.</summary>
public sealed class LevelUpedButton : Component
{
    public void Activator(int upgradePoints) => Object.IfAlive()?.Active = upgradePoints > 0;

    protected override void OnStarted()
    {
        PlayerInfoManager.Instance.AddOnValueChangedEvent(PlayerInfoType.UpgradePoints, Activator);
        Activator(PlayerInfoManager.UpgradePoints);
    }
}
