namespace Game.Weapons;

public sealed partial class WeaponController
{
    /// <summary>The slot that was last chosen. Falling back on the fists does not change it.</summary>
    public int currentSlotIndex { get; private set; }

    public WeaponSlotTypes GetTargetSlot(Weapon incWeapon) => incWeapon.Type switch
    {
        WeaponTypes.None => WeaponSlotTypes.None,
        WeaponTypes.Melee => WeaponSlotTypes.Melee,
        WeaponTypes.Pistol or WeaponTypes.SMG => WeaponSlotTypes.Additional,
        WeaponTypes.Rifle or WeaponTypes.Shotgun => WeaponSlotTypes.Main,
        WeaponTypes.Heavy => WeaponSlotTypes.Heavy,
        _ => WeaponSlotTypes.Universal,
    };

    public bool WeaponSlotIsEmpty(int targetSlotIndex) => WeaponSet.SlotIsEmpty(targetSlotIndex);

    public void LockWeponSet() => WeaponSet.Locked = true;

    public void UnlockWeponSet() => WeaponSet.Locked = false;

    /// <summary>Takes a slot's weapon in hand. An empty slot leaves the hands bare.</summary>
    public void ChooseSlot(int slotIndex)
    {
        if (!MayChange(slotIndex))
            return;
        TakeInHand(WeaponSet.Slots[slotIndex].WeaponInstance ?? Fists);
        currentSlotIndex = slotIndex;
    }

    public void ActivateFists()
    {
        if (!WeaponSet.Locked)
            TakeInHand(Fists);
        else if (WeaponImage?.Sprite != currentWeapon?.image)
            InitWeapon();
    }

    /// <summary>Puts a weapon into a slot without taking it in hand. Returns the item id that was saved there, or -1.</summary>
    /// <param name="weaponItem">What to equip.</param>
    /// <param name="slotIndex">Where.</param>
    /// <param name="temporary">It is lent: it never runs dry, and the loadout keeps the player's own.</param>
    public int EquipWeapon(GameItemWeapon weaponItem, int slotIndex, bool temporary = false)
    {
        if (!MayChange(slotIndex))
            return -1;

        WeaponSlot slot = Vacate(slotIndex);
        int previous = PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(slotIndex));
        slot.WeaponPrefab = weaponItem.Weapon;
        slot.WeaponInstance = HangCopy(weaponItem.Weapon, slot.Placeholder);
        if (slot.WeaponInstance is RangedWeapon gun)
            gun.IsFiniteAmmo = !temporary;
        else if (slot.WeaponInstance is MeleeWeapon)
            UpdatePlayerStats();

        if (!temporary)
            SaveSlot(slotIndex, weaponItem.ID);
        return previous;
    }

    public void UnEquipWeapon(int slotIndex)
    {
        if (!MayChange(slotIndex))
            return;
        Vacate(slotIndex);
        SaveSlot(slotIndex, itemId: 0);
    }

    /// <summary>
    /// Empties every slot but the fists' and leaves the hands bare, as when all that was bought has been taken away. The rounds in the
    /// guns go with them: they belong to reserves that no longer exist, and giving them back would save those anew.
    /// </summary>
    public void GiveUpEverything()
    {
        foreach (WeaponSlot slot in WeaponSet.Slots)
            (slot.WeaponInstance as RangedWeapon)?.Forfeit();
        for (int i = 0; i < WeaponSet.Slots.Length; i++)
        {
            if (WeaponSet.Slots[i].WeaponSlotType != WeaponSlotTypes.None && WeaponSet.Slots[i].WeaponInstance != null && MayChange(i))
                Vacate(i);
        }
    }

    private Weapon? Fists => WeaponSet.GetFirstSlotOfType(WeaponSlotTypes.None)?.WeaponInstance;

    private static Weapon HangCopy(Weapon template, SceneObject placeholder)
    {
        Weapon copy = PoolManager.Instance.GetFromPool(template);
        copy.Object.Active = false;
        copy.Object.AttachTo(placeholder);
        copy.Object.LocalScale = Vector3.One;
        return copy;
    }

    private static void SaveSlot(int slotIndex, int itemId)
    {
        PlayerStoreProfile.CurrentLoadout.Weapons[Loadout.KeyFromWeaponSlot(slotIndex)] = itemId;
        PlayerStoreProfile.SaveLoadout();
    }

    private bool MayChange(int slotIndex) => !WeaponSet.Locked && WeaponSet.HasSlot(slotIndex);

    private WeaponSlot Vacate(int slotIndex)
    {
        if (slotIndex == currentSlotIndex)
            ActivateFists();
        WeaponSlot slot = WeaponSet.Slots[slotIndex];
        PoolManager.Instance.ReturnToPool(slot.WeaponInstance);
        slot.WeaponPrefab = null;
        slot.WeaponInstance = null;
        return slot;
    }
}
