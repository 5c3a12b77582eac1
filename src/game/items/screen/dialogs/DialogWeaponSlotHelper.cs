namespace Game.Weapons;

/// <summary>Stands for a weapon slot of the player's own body.</summary>
public sealed class DialogWeaponSlotHelper : DialogSlotHelper
{
    public WeaponSlot RelatedSlot => PlayerManager.Instance.DefaultWeaponController.WeaponSet.Slots[SlotIndex];
}
