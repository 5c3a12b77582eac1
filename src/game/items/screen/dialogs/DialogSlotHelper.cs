/// <summary>One slot of a <see cref="ShopDialogPanel"/>.</summary>
public class DialogSlotHelper : Component
{
    public ShopDialogPanel DialogPanel = null!;

    /// <summary>The slot is locked.</summary>
    public bool BuyFirst;
    public int SlotIndex;

    /// <summary>The button and its background; by default those beside this.</summary>
    public Button Button = null!;
    public Picture ButtonIcon = null!;

    /// <summary>What is in the slot.</summary>
    public Picture? ItemIcon;

    /// <summary>The hint that an ad unlocks the slot.</summary>
    public Label? FreeSlotText;
    public Picture? VideoIcon;
    public Color AvailavleColor = Color.White;
    public Color NotAvailavleColor = Color.Grey;
    public Color HighlightedColor = Color.Yellow;

    /// <summary>It shows a picture and the hint.</summary>
    public bool isWeapons;

    public void OnClick()
    {
        if (BuyFirst)
        {
            DialogPanel.BuySlot(this);
            return;
        }

        Log.Info($"Weapon Slot Click: {Object.Name}");
        DialogPanel.ProceedSlot(this);
    }

    public virtual void UpdateSlot(bool IsAvailable, Sprite? sprite, bool highlighted)
    {
        Button.Interactable = IsAvailable;
        ButtonIcon.Color = highlighted ? HighlightedColor : IsAvailable ? AvailavleColor : NotAvailavleColor;
        if (!isWeapons)
            return;

        ItemIcon?.Sprite = sprite;
        ItemIcon?.Object.Active = sprite != null;
        bool showsHint = sprite != null && BuyFirst && FreeSlotText != null;
        FreeSlotText?.Object.Active = showsHint;
        VideoIcon?.Object.Active = showsHint;
    }

    public void FreeGemsRewardedVideo() => AdsManager.Instance?.ShowRewarded("GP_ShopGems", RewardId.Gems);

    public void FreeCashRewardedVideo()
    {
        if (AdsManager.Instance is not { } ads)
            return;
        ads.ShowRewarded("GP_ShopCash", RewardId.Cash);
        ShopManager.Instance.UpdateInfo();
    }

    protected override void OnCreated()
    {
        Button ??= Object.Require<Button>();
        ButtonIcon ??= Object.Require<Picture>();
    }
}
