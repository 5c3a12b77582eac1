namespace Game.Weapons;

/// <summary>One slot's button on the panel for choosing a weapon.</summary>
public sealed class UIWeaponHelper : Component
{
    public int RelatedSlotIndex;
    public Button Button = null!;
    public Picture ButtonIcon = null!;
    public Picture WeaponIcon = null!;
    public Sprite? EmptySlotIcon;
    public SceneObject? WaterMark;
    public Color AvailableColor;
    public Color NotAvailableColor;

    /// <summary>Says that watching an ad unlocks the slot.</summary>
    public Picture? VideoIcon;

    /// <summary>Null when the present body has no such slot.</summary>
    public WeaponSlot? RelatedSlot => CurrentPlayer.Weapons?.WeaponSet.Slots.ElementAtOrDefault(RelatedSlotIndex);

    public bool SlotIsLocked => RelatedSlot is { Available: false };

    public void UpdateImage()
    {
        bool locked = SlotIsLocked;
        Weapon? weapon = RelatedSlot?.WeaponPrefab;
        ButtonIcon.Color = locked ? NotAvailableColor : AvailableColor;
        VideoIcon?.Object.Active = locked;
        Button.Interactable = locked || weapon != null;
        WeaponIcon.Sprite = weapon != null ? weapon.image : locked ? ShopManager.Instance.ShopIcons.LockedSlotSprite : EmptySlotIcon;
        WaterMark?.Active = locked && weapon is null;
    }

    public void OnClick()
    {
        if (RelatedSlot is { Available: false, BuyToUnlock: { } unlock })
        {
            WeaponDialogPanel.BuyWeaponSlot(unlock, UpdateImage);
            return;
        }

        // Closing resumes the game, so it comes first: an empty gun stops the game to offer bullets.
        WeaponManager.Instance?.CloseWeaponPanel();
        CurrentPlayer.Weapons?.ChooseSlot(RelatedSlotIndex);
    }

    protected override void OnCreated()
    {
        Button ??= Object.Require<Button>();
        ButtonIcon ??= Object.Require<Picture>();
    }

    protected override void OnEnabled() => UpdateImage();
}
