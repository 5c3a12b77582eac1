namespace Game.GlobalComponent.Qwest;

/// <summary>Defeat a number of people with a borrowed weapon. Afterwards the police forget all about it.</summary>
public sealed class MassacreTask : BaseTask
{
    /// <summary>Metres around the hero that are cleared of the fallen at the end.</summary>
    private const float ClearedRadius = 100f;

    /// <summary>An id that is not a weapon's leaves the choice to the player.</summary>
    public int WeaponItemID;
    public int RequiredVictimsCount = 50;
    public string MarksTypeNPC = "";
    public int MarksCount;

    private int currVictimsCount;
    private int defaultWeaponID;
    private SceneObject? searchGo;

    private static WeaponController Weapons => PlayerManager.Instance.DefaultWeaponController;

    private GameItemWeapon? LentWeapon => ItemsManager.Instance.GetItem(WeaponItemID) as GameItemWeapon;

    public override void TaskStart()
    {
        if (!PlayerManager.Instance.PlayerIsDefault)
            return;

        base.TaskStart();
        GameEventManager.Instance.MassacreTaskActive = true;
        if (LentWeapon is { } weapon)
            Lend(weapon);
        EntityManager.Instance.PlayerKillEvent += CountKill;
        searchGo = NewSearchHolder();
        Search<HitEntity>(searchGo, condition: null, MarksCount, MarksTypeNPC);
    }

    public override string TaskStatus() => $"{TaskText}\nKilled  {currVictimsCount}/{RequiredVictimsCount}";

    public override void Finished()
    {
        base.Finished();

        // A task that only waited lent nothing, and must not empty the player's own slot.
        if (searchGo is null)
            return;
        GameEventManager.Instance.MassacreTaskActive = false;
        if (LentWeapon is { } weapon)
            TakeBack(weapon);
        currVictimsCount = 0;
        EntityManager.Instance.PlayerKillEvent -= CountKill;
        searchGo.Destroy();
        searchGo = null;
    }

    private static int SlotFor(GameItemWeapon item) => Weapons.WeaponSet.FirstSlotOfType(Weapons.GetTargetSlot(item.Weapon));

    private void Lend(GameItemWeapon weapon)
    {
        int slot = SlotFor(weapon);
        defaultWeaponID = Weapons.EquipWeapon(weapon, slot, true);
        Weapons.ChooseSlot(slot);
        Weapons.LockWeponSet();
    }

    private void TakeBack(GameItemWeapon weapon)
    {
        int slot = SlotFor(weapon);
        Weapons.UnlockWeponSet();
        Weapons.UnEquipWeapon(slot);
        if (ItemsManager.Instance.GetItem(defaultWeaponID) is GameItemWeapon own)
            Weapons.EquipWeapon(own, slot, false);
    }

    private void CountKill(HitEntity victim)
    {
        if (victim is VehicleStatus || ++currVictimsCount < RequiredVictimsCount)
            return;

        Win();
        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, -FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));
        TrafficManager.Instance.CalmDownCops();
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(CurrentPlayer.Position, ClearedRadius);
    }
}
