/// <summary>Places a superpower in the active or the passive row.</summary>
public sealed class SuperPowerDialogPanel : ShopDialogPanel
{
    public override void ProceedSlot(DialogSlotHelper button)
    {
        Log.Info($"Weapon Slot Click4: {Object.Name}");
        if (button is not DialogSuperpowerSlotHelper || currItem is not GameItemAbility ability)
            return;
        StuffManager.Instance.EquipAbility(ability, button.SlotIndex);
        // Comes after equipping, so that the equip button is worked out from the new state.
        ShopManager.Instance.UpdateInfo();
        Deinit();
    }

    /// <summary>
    /// An active ability fits only slots with Active set, and a passive one only the others; a null
    /// item fits none, so every button is disabled.
    /// </summary>
    public override bool CheckAvailable(DialogSlotHelper button, GameItem? item) =>
        button is DialogSuperpowerSlotHelper slot && item is GameItemAbility ability && slot.Active == ability.IsActive;

    public override Sprite? GetImage(DialogSlotHelper button)
    {
        var row = button is DialogSuperpowerSlotHelper { Active: true }
            ? PlayerAbilityManager.ActiveAbilities
            : PlayerAbilityManager.PasiveAbilities;
        // An empty place in the row gives null, and so no picture.
        return row[button.SlotIndex]?.ShopVariables.ItemIcon;
    }
}
