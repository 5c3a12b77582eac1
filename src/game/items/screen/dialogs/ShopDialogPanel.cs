/// <summary>A row of slots from which the player picks the place for an entry.</summary>
public class ShopDialogPanel : Component
{
    /// <summary>The kinds of entry that it places.</summary>
    public ItemsTypes[] DialogPanelTypes = [];
    public DialogSlotHelper[] DialogHelpers = [];

    /// <summary>The entry being placed.</summary>
    public GameItem? currItem;

    public virtual void ProceedSlot(DialogSlotHelper button) { }

    /// <summary>A locked slot was picked.</summary>
    public virtual void BuySlot(DialogSlotHelper button) { }

    public virtual bool CheckAvailable(DialogSlotHelper button, GameItem? item) => true;

    public virtual bool CheckHighlighted(DialogSlotHelper button, GameItem? item) => false;

    /// <summary>The picture of what is in a slot.</summary>
    public virtual Sprite? GetImage(DialogSlotHelper button) => null;

    /// <param name="item">With none, the entry stays the same.</param>
    public void UpdatePanel(GameItem? item = null)
    {
        currItem = item ?? currItem;
        foreach (DialogSlotHelper button in DialogHelpers)
            button.UpdateSlot(CheckAvailable(button, currItem), GetImage(button), CheckHighlighted(button, currItem));
    }

    public void Deinit() => ShopManager.Instance.CloseDialogPanel();
}
