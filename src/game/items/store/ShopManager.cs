using System.Diagnostics.CodeAnalysis;

namespace Game.Shop;

/// <summary>
/// The shop: what the player owns, buying and granting, and the screen that does both. Its creation starts everything that has to do
/// with items, so the player hub, the ammunition and the pool must be created before it.
/// </summary>
public sealed partial class ShopManager : Component
{
    public const string RoomScene = "ShopRoom";

    private const int StarterPistolIndex = 7;

    public bool ShowDebug;

    /// <summary>Mission gifts are picked from these lists by position.</summary>
    public ShopItem[] AllCars = [];
    public ShopItem[] AllCharacters = [];
    public ShopItem[] AllWeapons = [];
    public ShopItem[] Bullets = [];

    /// <summary>The slot that receives the starter pistol.</summary>
    public DialogWeaponSlotHelper Slot3 = null!;
    public GameItemWeapon Glock = null!;

    /// <summary>The goods buttons, by the type of their tab and by tab.</summary>
    public OrderedDictionary<ItemsTypes, OrderedDictionary<ShopCategory, List<ShopItem>>> ShopStuff = [];

    private bool inited;

    public static ShopManager Instance => Service<ShopManager>.Find()!;

    private GameItem StarterPistol => AllWeapons[StarterPistolIndex].GameItem;

    public void Init()
    {
        if (inited)
            return;

        Service<ShopManager>.Current = this;
        Run(LoadRoom());
        LoadAndEquip();
        DailyBonusesManager.Instance.Init();
        inited = true;
        FillShopStuffDictionary();
    }

    /// <summary>Gives a new body everything that the last one had on.</summary>
    public void InitializeStuff()
    {
        LoadAndEquip();
        FillShopStuffDictionary();
    }

    public void defaultWeapon() => Give(StarterPistol, onBuy: false);

    /// <summary>Finds the goods button of an entry, and its tab.</summary>
    public bool GetShopItem(int id, [NotNullWhen(true)] out ShopItem? item, [NotNullWhen(true)] out ShopCategory? category)
    {
        (category, item) = ShopStuff.Keys.SelectMany(GoodsOf).FirstOrDefault(goods => goods.Button.GameItem.ID == id);
        return item != null && category != null;
    }

    public T? GetShopItemByType<T>(ItemsTypes itemType, object[] parametrs) where T : GameItem =>
        GetShopItemByType<T>(itemType, parametrs, out _, out _);

    /// <summary>The first entry in the tabs of a type that matches; see <see cref="GameItem.SameParametrWithOther"/>.</summary>
    public T? GetShopItemByType<T>(ItemsTypes itemType, object[] parametrs, out ShopCategory? category, out ShopItem? item)
        where T : GameItem
    {
        (category, item) = GoodsOf(itemType)
            .FirstOrDefault(goods => goods.Button.GameItem is T entry && entry.SameParametrWithOther(parametrs));
        return item?.GameItem as T;
    }

    protected override void OnCreated()
    {
        Init();
        Log.Info($"{PlayerInfoManager.Gems}");
        Log.Info($"{Preferences.Current.GetInt(ItemPreferences.Gems)}");
        if (!BoughtAlredy(StarterPistol))
            HandOutStarterPistol();
    }

    private static IEnumerable<Wait> LoadRoom()
    {
        yield return Wait.For(Scenes.LoadGradually(RoomScene, additive: true));
    }

    private void LoadAndEquip()
    {
        ItemsManager.Instance.Init();
        StuffManager.Instance.Init();
        PlayerAbilityManager.LoadAbilities();
        PlayerAbilityManager.EnableEbilities();
        Links.InfoPanelManager.Init();
        LoadBI();
        SalesManager.Instance.Init();
    }

    private void HandOutStarterPistol()
    {
        defaultWeapon();
        Give(Bullets[0].GameItem, onBuy: false);
        Equip(StarterPistol, equipOnly: false);

        // Choosing a weapon's own slot would take it off.
        StuffManager.AlredyEquiped(StarterPistol, out string slot);
        Slot3.DialogPanel.currItem = StarterPistol;
        if (slot != Loadout.KeyFromWeaponSlot(Slot3.SlotIndex))
            Slot3.OnClick();
        Preferences.Current.SetInt(ItemPreferences.StarterPistolGiven, 1);
    }

    private void FillShopStuffDictionary()
    {
        ShopStuff.Clear();
        foreach (SceneObject tab in Links.Categories.Children)
        {
            var category = tab.Require<ShopCategory>();
            ShopStuff.TryAdd(category.GameItem.Type, []);
            ShopStuff[category.GameItem.Type][category] = [.. category.Content.Children.Select(button => button.Require<ShopItem>())];
        }
    }

    private IEnumerable<(ShopCategory Tab, ShopItem Button)> GoodsOf(ItemsTypes type) =>
        ShopStuff[type].SelectMany(tab => tab.Value.Select(button => (tab.Key, button)));
}
