/*
 * Moves weapons in and out of the player's slots. A request without a slot arrives at
 * ProceedWeapon, which takes an equipped weapon off, opens the shop's dialog, or puts the weapon
 * straight in hand if CanEquipInstantly allows it. A request that names a slot goes to
 * EquipWeapon. Slots are filled and emptied through Armoury, while TakeInHand selects the slot on
 * the player manager's WeaponController.
 */
namespace Game.Items;

public sealed partial class StuffManager
{
    private static WeaponController Armoury => PlayerManager.Instance.DefaultWeaponController;

    public static bool WeaponSlotIsEmpty(int slotIndex) => Armoury.WeaponSet.SlotIsEmpty(slotIndex);

    /// <summary>Puts a weapon into a slot. Unless <paramref name="equipOnly"/>, it leaves its old one, so its own takes it off.</summary>
    public void EquipWeapon(GameItemWeapon? weaponItem, int slotIndex, bool equipOnly)
    {
        if (Preferences.Current.GetInt(ItemPreferences.StarterPistolGiven) == 0)
        {
            Log.Info("Coming Here");
            weaponItem = ShopManager.Instance.Glock;
        }

        if (weaponItem == null)
            return;

        // Asking for the slot that the weapon already holds only takes it off: held in slot 2, a
        // request for 2 empties it, while a request for 3 empties 2 and fills 3.
        if (!equipOnly && AlredyEquiped(weaponItem, out string key))
        {
            UnequipWeapon(key);
            if (Loadout.WeaponSlotFromKey(key) == slotIndex)
                return;
        }

        Armoury.EquipWeapon(weaponItem, slotIndex, false);
        // EquipAll reads its weapons from the loadout and passes true, so restoring them neither
        // saves nor refreshes the shop for each one.
        if (equipOnly)
            return;
        Log.Info("Coming Here2");
        PlayerStoreProfile.SaveLoadout();
        ShopManager.Instance.UpdateInfo();
    }

    public void UnequipWeapon(string slotKey)
    {
        Armoury.UnEquipWeapon(Loadout.WeaponSlotFromKey(slotKey));
        ShopManager.Instance.UpdateInfo();
        PlayerStoreProfile.SaveLoadout();
    }

    private static bool HasSlotFor(GameItemWeapon item, bool onBuy)
    {
        WeaponController holder = PlayerManager.Instance.WeaponController;
        WeaponSlotTypes kind = holder.GetTargetSlot(item.Weapon);
        if (holder.WeaponSet.GetEmptySlotOfTypeInt(kind) >= 0)
            return true;

        // With the kind's slots full, a purchase still passes, but any other grant needs a slot
        // whose weapon can be replaced; a negative index means there is none.
        int occupied = holder.WeaponSet.GetSlotOfTypeIntForInstantPickup(kind);
        Log.Info($"Second Round Slot{occupied}");
        return onBuy || occupied >= 0;
    }

    /// <summary>Into a free slot if there is one, else in place of the first weapon of its kind.</summary>
    private static void TakeInHand(GameItemWeapon item)
    {
        WeaponSlotTypes kind = Armoury.GetTargetSlot(item.Weapon);
        int slot = Armoury.WeaponSet.GetEmptySlotOfTypeInt(kind);
        Log.Info(slot >= 0 ? "Weapon equip3" : "Weapon equip5 By Force");
        if (slot < 0)
            slot = Armoury.WeaponSet.GetSlotOfTypeIntForInstantPickup(kind);

        // Nothing is saved here, because EquipItem saves after the dispatch returns.
        Armoury.EquipWeapon(item, slot, false);
        PlayerManager.Instance.WeaponController.ChooseSlot(slot);
    }

    private void ProceedWeapon(GameItem item, bool equipOnly)
    {
        if (Expect<GameItemWeapon>(item, "weapon") is not { } weapon)
            return;

        if (AlredyEquiped(weapon, out string key))
        {
            if (equipOnly)
                return;
            Log.Info("Weapon equip1");
            UnequipWeapon(key);
        }
        else if (ShopManager.IsOpen)
        {
            Log.Info("Weapon equip4");
            ShopManager.Instance.OpenDialogPanel(weapon);
        }
        else if (CanEquipInstantly(weapon, onBuy: false))
        {
            TakeInHand(weapon);
        }
    }
}
