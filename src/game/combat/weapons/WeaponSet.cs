namespace Game.Weapons;

/// <summary>A body's numbered slots. Searches give the first match, or -1.</summary>
public sealed class WeaponSet
{
    public WeaponSlot[] Slots = [];

    /// <summary>Nothing can be chosen, equipped or cleared: a mission has lent the weapon in hand.</summary>
    public bool Locked;

    public bool HasSlot(int slotIndex) => slotIndex >= 0 && slotIndex < Slots.Length;

    public WeaponSlot? GetFirstSlotOfType(WeaponSlotTypes wantedType) => Slots.ElementAtOrDefault(FirstSlotOfType(wantedType));

    public int FirstSlotOfType(WeaponSlotTypes wantedType) => Array.FindIndex(Slots, slot => slot.WeaponSlotType == wantedType);

    public int GetEmptySlotOfTypeInt(WeaponSlotTypes wantedType) =>
        Array.FindIndex(Slots, slot => slot.Takes(wantedType) && slot.Available && slot.WeaponPrefab is null);

    /// <summary>A slot that takes this kind, whatever it holds and whether or not it is unlocked.</summary>
    public int GetSlotOfTypeIntForInstantPickup(WeaponSlotTypes wantedType) => Array.FindIndex(Slots, slot => slot.Takes(wantedType));

    public Weapon? WeaponInSlot(int slotIndex) => HasSlot(slotIndex) ? Slots[slotIndex].WeaponPrefab : null;

    public bool SlotIsEmpty(int slotIndex) => WeaponInSlot(slotIndex) is null;
}
