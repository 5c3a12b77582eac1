/// <summary>Shows what is worn where. Nothing in it can be picked.</summary>
public sealed class SkinDialogPanel : ShopDialogPanel
{
    public override bool CheckAvailable(DialogSlotHelper button, GameItem? item) => false;

    public override Sprite? GetImage(DialogSlotHelper button) =>
        button is DialogSkinSlotHelper slot ? StuffManager.ItemInSkinSlot(slot.SlotType)?.ShopVariables.ItemIcon : null;
}
