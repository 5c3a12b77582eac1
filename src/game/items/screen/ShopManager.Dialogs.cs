/*
 * Tracks the one slot dialog in use through currDialogPanel, and shows it over a shared backdrop.
 * Both ways of opening end in Open, which hides the previous dialog first. Updating and closing
 * act on that field, so with no dialog open an update does nothing but log.
 */
namespace Game.Shop;

public sealed partial class ShopManager
{
    /// <summary>The object of the dialog of gem offers.</summary>
    public SceneObject BuyGemsPanel = null!;

    private ShopDialogPanel? currDialogPanel;

    /// <summary>Opens the dialog that places entries of this one's type, if there is one.</summary>
    public void OpenDialogPanel(GameItem item)
    {
        if (Array.Find(Links.DialogPanelPrefabs, dialog => dialog.DialogPanelTypes.Contains(item.Type)) is { } dialog)
            Open(dialog, item);
    }

    public void UpdateDialogPanel(GameItem? item)
    {
        Log.Info("Close Dialong Panel 3");
        currDialogPanel?.UpdatePanel(item);
    }

    public void CloseDialogPanel()
    {
        Log.Info("Close Dialong Panel");
        currDialogPanel?.Object.Active = false;
        currDialogPanel = null;
        Links.DialogPanelPlaceholder.Active = false;
    }

    public void OpenGemsPanel()
    {
        Open(BuyGemsPanel.Require<ShopDialogPanel>(), currentItem?.GameItem);
        Log.Info("Gems Buy");
    }

    public void CloseGemsPanel() => CloseDialogPanel();

    private void Open(ShopDialogPanel dialog, GameItem? item)
    {
        currDialogPanel?.Object.Active = false;
        Links.DialogPanelPlaceholder.Active = false;
        Links.DialogPanelPlaceholder.Active = true;
        currDialogPanel = dialog;
        dialog.Object.Active = true;
        // This works through currDialogPanel, so the field must already point at the new dialog; a
        // null item leaves that dialog the entry it had.
        UpdateDialogPanel(item);
    }
}
