/// <summary>The ways to get more gems.</summary>
public sealed class BuyGemsDialogPanel : ShopDialogPanel
{
    public override void ProceedSlot(DialogSlotHelper button)
    {
        Log.Info($"Weapon Slot Click3: {Object.Name}");
        if (button is not DialogBuyGemsSlotHelper { ForFree: true })
            return;
        HelpfullAdsManager.Instance?.OfferAssistance(HelpfullAdsType.FreeGems, null);
        // Passing false disables the button once the offer has been requested. The next
        // UpdatePanel enables it again, since CheckAvailable accepts any gem offer, whether or not
        // it is free.
        button.UpdateSlot(false, GetImage(button), CheckHighlighted(button, currItem));
    }

    public override bool CheckAvailable(DialogSlotHelper button, GameItem? item) => button is DialogBuyGemsSlotHelper;
}
