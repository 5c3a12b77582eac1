namespace Game.Items;

/// <summary>Puts items on the player and takes them off: the whole loadout for a new body, and then one request at a time.</summary>
public sealed partial class StuffManager : Component
{
    public static StuffManager Instance => Service<StuffManager>.Find()!;

    /// <summary>The running power-ups, in the order of switching on.</summary>
    public static List<GameItemPowerUp> ActivePowerUps => World.Shared<State>().ActivePowerUps;

    /// <summary>Whether a cape is shown over bought clothes.</summary>
    public static ref bool isActiveCap => ref World.Shared<State>().ShowsCape;

    private static Loadout Worn => PlayerStoreProfile.CurrentLoadout;

    public static bool AlredyEquiped(GameItem item) => AlredyEquiped(item, out _);

    /// <param name="item">Any entry.</param>
    /// <param name="key">Its slot in the loadout; empty if it has none there.</param>
    public static bool AlredyEquiped(GameItem item, out string key)
    {
        key = "";
        switch (item)
        {
            case GameItemPowerUp powerUp:
                return powerUp.isActive;
            case GameItemVehicle vehicle:
                return vehicle.VehiclePrefab == GarageManager.Instance.MainRespawner.ObjectPrefab;
            case GameItemAbility ability:
                return PlayerAbilityManager.IsAbilityAdded(ability);
            case GameItemClothes when ShopItem.HeroOf(item.Object.Name) is { } hero:
                return PlayerManager.Instance?.HeroInUse == hero;
            default:
                key = Worn.Weapons.Concat(Worn.Skin).FirstOrDefault(slot => slot.Value == item.ID).Key ?? "";
                return key.Length > 0;
        }
    }

    public void Init()
    {
        Service<StuffManager>.Current = this;
        PlayerStoreProfile.LoadLoadout();
        EquipAll();
    }

    /// <param name="item">With none, only the stats are brought up to date.</param>
    /// <param name="equipOnly">Never take it off. Otherwise most kinds toggle.</param>
    public void EquipItem(GameItem? item, bool equipOnly)
    {
        if (item != null)
            Dispatch(item, equipOnly);
        RefreshStats();
        if (item != null)
            PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Whether something that has just been granted goes on by itself.</summary>
    public bool CanEquipInstantly(GameItem item, bool onBuy) => item.Type switch
    {
        ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Vehicle => true,
        ItemsTypes.Weapon => item is GameItemWeapon weapon && HasSlotFor(weapon, onBuy),
        _ => false,
    };

    public void EquipAbility(GameItemAbility abilityItem, int slotIndex)
    {
        PlayerAbilityManager.AddAbility(abilityItem, slotIndex);
        foreach (GameItemSkin skin in abilityItem.RelatedSkins)
            EquipSkin(skin, withoutUpdate: false);
    }

    /// <param name="abilityItem">The superpower.</param>
    /// <param name="withSkin">Its wearables go too, unless another slotted superpower shares them.</param>
    public void UnequipAbility(GameItemAbility abilityItem, bool withSkin)
    {
        PlayerAbilityManager.RemoveAbility(abilityItem);
        if (!withSkin)
            return;
        foreach (GameItemSkin skin in abilityItem.RelatedSkins)
        {
            if (PlayerAbilityManager.SkinCanBeRemoved(skin, abilityItem))
                UnequipSkin(skin, withAbility: false, withoutUpdate: false);
        }
    }

    /// <summary>Writes the bonuses of everything worn into the rows of the player's stats.</summary>
    public void CalculateBonusStats(UpgradeList upgradeValues)
    {
        upgradeValues.ResetBonusValues();
        foreach (GameItemSkin skin in Worn.GetEquipedSkinIDs().Select(ItemsManager.Instance.GetItem).OfType<GameItemSkin>())
        {
            foreach (StatAttribute bonus in skin.StatAttributes)
                upgradeValues.GetStatMas(bonus.StatType)?.bonusvalue += bonus.GetStatValue;
        }
    }

    protected override void OnDestroyed() => ActivePowerUps.Clear();

    /// <summary>The entry as the class that its type promises; null, with a warning, if it is of another.</summary>
    private static T? Expect<T>(GameItem item, string kind) where T : GameItem
    {
        if (item is not T)
            Log.Warning($"Trying to proceed unknown item as {kind}.");
        return item as T;
    }

    private static void ProceedPatronContainer(GameItem item)
    {
        if (Expect<GameItemAmmo>(item, "ammo") is { } ammo)
            AmmoManager.Instance.UpdateAmmo(ammo.AmmoType);
    }

    private static void ProceedPack(GameItem item)
    {
        foreach (GameItem packed in Expect<GameItemPack>(item, "ItemPack")?.PackedItems ?? [])
            ShopManager.Instance.Give(packed, onBuy: false);
    }

    private static void ProceedBonus(GameItem item)
    {
        switch (Expect<GameItemBonus>(item, "bonus"))
        {
            case { BonusType: BonusTypes.EXP, BonusValue: var experience }:
                LevelManager.Instance.AddExperience(experience, false);
                break;
            case { BonusType: BonusTypes.Money, BonusValue: var cash }:
                PlayerInfoManager.Money += cash;
                break;
            case { BonusType: BonusTypes.VIP, BonusValue: var level } when PlayerInfoManager.VipLevel < level:
                PlayerInfoManager.VipLevel = level;
                break;
        }
    }

    private static void ProceedPowerUp(GameItem item)
    {
        GameItemPowerUp? powerUp = Expect<GameItemPowerUp>(item, "PowerUp");
        if (powerUp is { isActive: true })
            powerUp.Deactivate();
        else
            powerUp?.Activate();
    }

    private static void ProceedVehicle(GameItem item)
    {
        if (Expect<GameItemVehicle>(item, "vehicle") is { } vehicle)
            GarageManager.Instance.SetVehicle(vehicle);
    }

    private void ProceedAbility(GameItem item)
    {
        if (Expect<GameItemAbility>(item, "ability") is not { } ability)
            return;
        if (AlredyEquiped(ability))
            UnequipAbility(ability, withSkin: true);
        else
            ShopManager.Instance.OpenDialogPanel(ability);
    }

    private void Dispatch(GameItem item, bool equipOnly)
    {
        switch (item.Type)
        {
            case ItemsTypes.Weapon: ProceedWeapon(item, equipOnly); break;
            case ItemsTypes.PatronContainer: ProceedPatronContainer(item); break;
            case ItemsTypes.Clothes or ItemsTypes.Accessory: ProceedSkin(item, equipOnly); break;
            case ItemsTypes.Ability: ProceedAbility(item); break;
            case ItemsTypes.Pack: ProceedPack(item); break;
            case ItemsTypes.Bonus or ItemsTypes.Money: ProceedBonus(item); break;
            case ItemsTypes.PowerUp: ProceedPowerUp(item); break;
            case ItemsTypes.Vehicle: ProceedVehicle(item); break;
            default: Log.Error("Unknown item type"); break;
        }
    }

    private void EquipAll()
    {
        if (!CurrentHelper.IsAlive())
            return;

        ItemsManager catalogue = ItemsManager.Instance;
        List<int> wearables = Worn.GetEquipedSkinIDs();
        foreach ((string key, int id) in Worn.Weapons.ToArray())
        {
            if (id != 0)
                EquipWeapon(catalogue.GetItem(id) as GameItemWeapon, Loadout.WeaponSlotFromKey(key), equipOnly: true);
        }

        foreach (int id in wearables)
            EquipItem(catalogue.GetItem(id), equipOnly: true);

        // With nothing worn, this is what takes off the special shirt of a profile that has been reset.
        if (wearables.Count == 0)
            Redraw();
        RefreshStats();
    }

    private void RefreshStats()
    {
        Player player = PlayerManager.Instance.Player;
        CalculateBonusStats(player.stats.upgradeValues);
        player.UpdateStats(false);
    }

    private sealed class State
    {
        public readonly List<GameItemPowerUp> ActivePowerUps = [];
        public bool ShowsCape = true;
    }
}
