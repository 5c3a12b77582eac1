namespace Game.Items;

public sealed partial class StuffManager
{
    public static int IDInSkinSlot(SkinSlot slot) => Worn.IdIn(slot);

    public static GameItem? ItemInSkinSlot(SkinSlot slot) => ItemsManager.Instance.GetItem(IDInSkinSlot(slot));

    public static bool SkinSlotIsEmpty(SkinSlot slot) => IDInSkinSlot(slot) == 0;

    /// <summary>Puts a wearable on, or unless <paramref name="equipOnly"/> takes it off if it is worn.</summary>
    public void ProceedSkin(GameItem item, bool equipOnly)
    {
        Log.Info($"Skin Name{item.Object.Name}");
        if (CharacterSpecialItem.IndexOf(item) is { } shirt)
            Preferences.Current.SetInt(ItemPreferences.WornShirt, shirt);
        if (Expect<GameItemSkin>(item, "skin") is not { } skin)
            return;

        if (equipOnly || !AlredyEquiped(skin))
            EquipSkin(skin, withoutUpdate: false);
        else
            UnequipSkin(skin, withAbility: true, withoutUpdate: false);
    }

    /// <summary>Whatever is in the way comes off whole, with its accessories and superpowers.</summary>
    public void EquipSkin(GameItemSkin skin, bool withoutUpdate)
    {
        foreach (SkinSlot slot in skin.OccupiedSlots)
        {
            if (ItemInSkinSlot(slot) is GameItemSkin other && other != skin)
                UnequipSkin(other, withAbility: true, withoutUpdate: true);
        }

        Worn.FillSlotsOf(skin, skin.ID);
        foreach (GameItemAccessory accessory in AccessoriesOf(skin))
            EquipSkin(accessory, withoutUpdate: true);
        if (!withoutUpdate)
            Redraw();
        PlayerStoreProfile.SaveLoadout();
    }

    public void UnequipSkin(GameItemSkin skin, bool withAbility, bool withoutUpdate)
    {
        // A related wearable may have been displaced already, and its slots are then another's.
        foreach (SkinSlot slot in skin.OccupiedSlots.Where(slot => IDInSkinSlot(slot) == skin.ID))
        {
            Log.Info("UnEquip the Skin");
            Worn.Skin[Loadout.KeyFromSkinSlot[slot]] = 0;
        }

        foreach (GameItemAccessory accessory in AccessoriesOf(skin))
            UnequipSkin(accessory, withAbility: true, withoutUpdate: true);
        if (!withoutUpdate)
            Redraw();
        foreach (GameItemAbility ability in withAbility ? skin.RelatedAbilitys : [])
            UnequipAbility(ability, withSkin: false);
        PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>What is worn in a wearable's further slots and has another main slot.</summary>
    public List<GameItem> GetSkinConflicts(GameItem item)
    {
        if (Expect<GameItemSkin>(item, "skin or accessory") is not { } skin)
            return [];
        IEnumerable<GameItemSkin> inTheWay = skin.OccupiedSlots.Skip(1).Select(ItemInSkinSlot).OfType<GameItemSkin>();
        return [.. inTheWay.Where(other => other.OccupiedSlots[0] != skin.OccupiedSlots[0])];
    }

    private static GameItemAccessory[] AccessoriesOf(GameItemSkin skin) => (skin as GameItemClothes)?.RelatedAccesories ?? [];
}
