namespace Breakwater.Content;

/// <summary>
/// Everything that can be owned, built as the hierarchy of entries that the shop turns into tabs. Saves refer to ids, so an id is
/// never changed or reused. Prices are multiples of ten, which every discount divides evenly. The story pays about 26,000 and ends
/// near level 24; a day's bonus is 500 to 5,000, and a hidden piece 2,000.
/// </summary>
public sealed partial class Catalogue
{
    /// <summary>The three weapon slots that an ad unlocks.</summary>
    public const int SlotLocks = 3;

    private readonly SceneObject root = new("Catalogue");

    public Catalogue()
    {
        Manager = root.Add<ItemsManager>();
        AddSuperpowers();
        AddWeapons();
        AddAmmunition();
        AddHeroes();
        AddWardrobe();
        AddVehicles();
        AddPowerUps();
        AddBonuses();
        AddMoney();
        DressSuperpowers();
        AddHidden();
    }

    public ItemsManager Manager { get; }

    /// <summary>What a weapon slot names as its lock. It can be asked for before the catalogue is built.</summary>
    public static GameItem SlotLock(int index) =>
        Template.Of<GameItem>($"WeaponSlotLock{index}", template => template.Add(NewSlotLock(index)));

    /// <summary>The entry whose object has this name.</summary>
    public T Named<T>(string name) where T : GameItem => root.GetAllBelow<T>().First(entry => entry.Object.Name == name);

    private static GameItemBonus NewSlotLock(int index) => new()
    {
        ID = 9100 + index,
        Type = ItemsTypes.Bonus,
        BonusType = BonusTypes.WeaponSlot,
        ShopVariables = new ShopVariables { Name = "Weapon slot", ItemIcon = Icons.Lock, HideInShop = true },
    };

    /// <summary>Adds goods to a tab, of the tab's type unless they have their own.</summary>
    private static T Add<T>(GameItem tab, string name, int id, T entry, ShopVariables terms, PreviewVariables staging) where T : GameItem
    {
        entry.ID = id;
        entry.Type = entry is GameItemPack ? ItemsTypes.Pack : tab.Type;
        entry.ShopVariables = terms;
        entry.PreviewVariables = staging;
        return tab.Object.AddChild(name).Add(entry);
    }

    /// <summary>Something that is paid out when bought, and can be bought again.</summary>
    private static ShopVariables Consumable(ShopVariables terms)
    {
        terms.InstantEquip = true;
        terms.MaxAmount = 0;
        return terms;
    }

    private static PreviewVariables OnCounter(Part model) => new()
    {
        PreviewModel = Template.Of($"{model.Name}Preview", preview => model.Build(preview)),
        CameraPosition = PreviewCameraPositions.Сounter,
        ItemPosition = PreviewItemPositions.Сounter,
    };

    private GameItem Tab(string name, int id, ItemsTypes type, Sprite icon) => root.AddChild(name).Add(new GameItem
    {
        ID = id,
        Type = type,
        ShopVariables = new ShopVariables { isDivision = true, Name = name, ItemIcon = icon },
    });

    private void AddHidden()
    {
        SceneObject hidden = root.AddChild("Hidden");
        for (int i = 0; i < SlotLocks; i++)
            hidden.AddChild($"WeaponSlot{i}").Add(NewSlotLock(i));
        DefaultClothes = [.. Figure.Slots.Select(slot => hidden.AddChild(slot.ToString()).Add(NewDefaultClothes(slot)))];
    }
}
