namespace Game.Character.Cheats;

/// <summary>What the cheat panel's buttons do. The panel shows only in development.</summary>
public sealed class CheatManager : Component
{
    /// <summary>Metres above the map's mark from which the ground is looked for.</summary>
    private const float DropHeight = 1000f;

    public SceneObject cheatPanel = null!;
    public int expForAdd = 1_000_000;
    public int healthForAdd = 1_000_000;
    public int moneyForAdd = 1_000_000;
    public int GemsForAdd = 10_000;

    private static Player player => PlayerInteractionsManager.Instance.Player;

    public static void ResetStamina() => player.stats.stamina.Setup();

    public static void CompleteTask()
    {
        if (GameEventManager.Instance.MarkedQwest is { } quest)
            quest.MoveToTask(quest.GetCurrentTask()?.NextTask);
        else if (GameManager.ShowDebugs)
            Log.Info("no marked qwest");
    }

    /// <summary>Goes to the player's own mark on the map.</summary>
    public static void Teleport()
    {
        if (Physics.Ray(MiniMap.Instance.UserMark.Position + Vector3.Up * DropHeight, Vector3.Down, out RayHit hit, triggers: false))
            PlayerInteractionsManager.Instance.TeleportPlayerToPosition(hit.Point);
    }

    public void AddExperience() => LevelManager.Instance.AddExperience(expForAdd, false);

    public void AddHealth() => player.Health.Setup(healthForAdd, healthForAdd);

    public void AddMoney()
    {
        PlayerInfoManager.Money += moneyForAdd;
        PlainWallet.RecordMoney();
    }

    public void AddGems() => PlayerInfoManager.Gems += GemsForAdd;

    /// <summary>Pays for any weapon in the shop.</summary>
    public void GetWeapon() => AddMoney();

    protected override void OnCreated() => cheatPanel.Active = App.IsDevelopment;
}
