/// <summary>Places a weapon, and unlocks weapon slots for an ad.</summary>
public sealed class WeaponDialogPanel : ShopDialogPanel
{
    /// <summary>The entry that unlocks a slot, while its ad plays.</summary>
    public static ref GameItem? weaponSlotForAd => ref World.Shared<PendingUnlock>().Slot;

    public static ref Action? additionActionForAd => ref World.Shared<PendingUnlock>().FollowUp;

    /// <param name="weaponSlot">The entry that unlocks the slot.</param>
    /// <param name="additionalAction">Runs once it is unlocked.</param>
    public static void BuyWeaponSlot(GameItem? weaponSlot, Action? additionalAction)
    {
        // Without an ads manager nothing is remembered and the panel stays open.
        if (AdsManager.Instance is not { } ads)
        {
            Log.Info("No Ads Available");
            return;
        }

        // Both are stored before the ad starts, because the reward arrives in
        // WeapontSlotADComplete, which takes no arguments and reads the slot from here.
        weaponSlotForAd = weaponSlot;
        additionActionForAd = additionalAction;
        ads.ShowRewarded("GP_WeaponSlot", RewardId.WeaponSlot);
        WeaponManager.Instance?.CloseWeaponPanel();
    }

    /// <summary>The reward for the ad: the offer to buy the slot.</summary>
    public static void WeapontSlotADComplete()
    {
        if (weaponSlotForAd is not { } slot)
            return;
        ShopManager shop = ShopManager.Instance;
        // The ad waives neither the level, the VIP level nor the price: Unlock still pays through
        // ShopManager.Buy. An entry that fails these checks is offered all the same, with the last
        // argument true.
        bool canBuy = shop.ItemAvailableForBuy(slot) && shop.EnoughMoneyToBuyItem(slot);
        UniversalYesNoPanel.Instance.DisplayOffer("Congratulations!", "You have unlocked a weapon slot", () => Unlock(slot), null, !canBuy);
    }

    public static void ForgetSlotForAd() => (weaponSlotForAd, additionActionForAd) = (null, null);

    public override void ProceedSlot(DialogSlotHelper button)
    {
        Log.Info($"Weapon Slot Click5: {Object.Name}");
        Log.Info("Weapon Slot Dialog");
        // With equipOnly false, choosing the slot that already holds this weapon takes it off.
        StuffManager.Instance.EquipWeapon(currItem as GameItemWeapon, button.SlotIndex, equipOnly: false);
        Deinit();
    }

    public override void BuySlot(DialogSlotHelper button) =>
        BuyWeaponSlot((button as DialogWeaponSlotHelper)?.RelatedSlot.BuyToUnlock, null);

    public override bool CheckAvailable(DialogSlotHelper button, GameItem? item)
    {
        if (button is not DialogWeaponSlotHelper { RelatedSlot: var slot } || item is not GameItemWeapon { Weapon: var weapon })
            return false;
        // GetImage reads BuyFirst, so this check has to run before it. A locked slot can still
        // return true, since the result depends on the slot's type alone.
        button.BuyFirst = !slot.Available;
        return slot.WeaponSlotType == WeaponSlotTypes.Universal
            || slot.WeaponSlotType == PlayerManager.Instance.DefaultWeaponController.GetTargetSlot(weapon);
    }

    /// <summary>
    /// An unlocked slot that holds no weapon gives null.
    /// </summary>
    public override Sprite? GetImage(DialogSlotHelper button) => button.BuyFirst
        ? ShopManager.Instance.ShopIcons.LockedSlotSprite
        : PlayerManager.Instance.DefaultWeaponController.WeaponSet.WeaponInSlot(button.SlotIndex)?.image;

    private static void Unlock(GameItem slot)
    {
        // Read before buying: Buy ends with ForgetSlotForAd, which clears the stored action, so a
        // later read would give null and the follow-up would not run.
        Action? followUp = additionActionForAd;
        ShopManager.Instance.Buy(slot);
        ShopManager.Instance.UpdateDialogPanel(null);
        followUp?.Invoke();
    }

    private sealed class PendingUnlock
    {
        public GameItem? Slot;
        public Action? FollowUp;
    }
}
