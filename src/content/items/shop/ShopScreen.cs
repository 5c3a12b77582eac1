/*
 * Lays out the whole shop page and ties its controls to the ShopManager, which holds the logic.
 * The constructor builds the page hidden, in steps that share the page, the manager and the
 * highlights. It leaves the shelves empty and only gives the manager templates for tabs, tiles and
 * lists. Stock must follow: it has the manager make the real buttons from the catalogue, then
 * finishes them and sorts them into the manager's lists. From then on Window opens and closes the
 * page.
 */
namespace Breakwater.Content;

/// <summary>
/// The shop's screen: tabs and goods on the left, the selected entry and its price on the right, and the room between them.
/// </summary>
internal sealed partial class ShopScreen
{
    private const float Margin = 24f;
    private const float RailWidth = 150f;
    private const float GoodsWidth = 470f;
    private const float SideWidth = 480f;

    private static readonly PanelSprite Rail = new() { Radius = 28f, Fill = Color.Hex(0x1A5C96), FillBottom = Theme.Ink };

    private readonly ShopManager shop;
    private readonly Picture page;
    private readonly UIHighlightsManager highlights;

    /// <param name="hud">Takes the screen and the controls that open it.</param>
    /// <param name="shop">On an object that is never hidden.</param>
    public ShopScreen(Hud hud, ShopManager shop)
    {
        this.shop = shop;
        highlights = shop.Object.Add<UIHighlightsManager>();
        page = hud.Menus.Page("Shop").Tinted(Color.Clear).With(new Entrance()).With(new TurntableDrag()).Hidden();
        // Must come before AddWallet and AddEntrances, which bind buttons to Window.Close and
        // Window.Open.
        Window = shop.Object.Add(new ShopWindow { Page = page.Object, Hud = hud.Game.Object, OtherScreens = hud.Screens.Object });
        shop.ShopIcons = Look();
        shop.Links.Background = page.Picture("Background", null, Theme.Night.WithAlpha(0f)).Fill().Floating();

        AddShelves();
        AddWallet();
        var side = page.Column("Side", 14f).Wide(SideWidth).At(Anchor.TopRight, Margin, 142f);
        // Both calls add to the same column, so their order puts the description above the price
        // and the buttons.
        AddInfoPanels(side);
        AddActions(side);
        AddHint();
        highlights.m_DinamicHighLights = Highlight(page).Sized(100f).Object;
        AddDialogs();
        AddEntrances(hud);
    }

    public ShopWindow Window { get; }

    /// <summary>Makes the tabs and the goods buttons.</summary>
    public void Stock(Catalogue catalogue)
    {
        // Everything below searches for the tabs and tiles that this call makes from the
        // templates, so it has to run first.
        shop.GenerateUI(catalogue.Manager);
        List<ShopCategory> tabs = shop.Links.Categories.GetAllBelow<ShopCategory>();
        List<ShopCatagoriesSelected> marks = shop.Links.Categories.GetAllBelow<ShopCatagoriesSelected>();
        // Each mark learns the "Chosen" pictures of the other tabs but not its own. With tabs A, B
        // and C, the mark of A gets those of B and C.
        foreach (ShopCatagoriesSelected mark in marks)
            mark.OtherImages = [.. marks.Except([mark]).Select(other => other.CurrentImage)];
        foreach (ShopCategory tab in tabs)
        {
            // The label is found by the name that BuildTab gives it, so the two must agree.
            tab.Object.Find("Text")!.Require<Label>().Text = tab.GameItem.ShopVariables.Name;
            // The preview is looked up at each click, and a click without one does nothing here.
            tab.Object.Require<Button>().OnClick(() => PreviewManager.Instance?.ResetRotators());
        }

        // Buttons are keyed by the ID of their goods. Two buttons with the same ID would throw, so
        // an entry may appear on the shelves only once.
        Dictionary<int, ShopItem> buttons = shop.Links.Elements.GetAllBelow<ShopItem>(true).ToDictionary(button => button.GameItem.ID);
        // The order comes from the catalogue, not from the shelves. This and the next two lists
        // throw if an entry has no button, so whatever the catalogue or the hero list names must
        // have been stocked.
        shop.AllWeapons = [.. Catalogue.WeaponOrder.Select(weapon => buttons[ItemIds.Of(weapon)])];
        shop.AllCars = [.. Catalogue.VehicleOrder.Select(vehicle => buttons[ItemIds.Of(vehicle)])];
        // A button's position here is the hero's number, which the handler of the "Heroes" tab
        // relies on.
        shop.AllCharacters = [.. Enumerable.Range(0, Heroes.All.Count).Select(hero => buttons[ItemIds.OfHero(hero)])];
        shop.Bullets = [.. buttons.Values.Where(button => button.GameItem is GameItemAmmo)];
        shop.Glock = catalogue.Named<GameItemWeapon>("Glock");

        // Throws unless exactly one tab has the name, so renaming a category means changing the
        // names used here too.
        ShopCategory TabNamed(string name) => tabs.Single(tab => tab.Object.Name == name);
        TabNamed("Vehicles").Container.Add(new VehicleSelected { vehicleCategory = "Cars" });
        // The chosen hero is read at the click, so the tab selects the one in use at that time and
        // not the one from when the shop was stocked.
        TabNamed("Heroes").Object.Require<Button>().OnClick(() => shop.SelectItem(shop.AllCharacters[ItemPreferences.ChosenHero]));
    }

    private static ShopIcons Look() => new()
    {
        Money = Icons.Cash,
        Gems = Icons.Gem,
        Equip = Tone.Normal.Face,
        Unequip = Tone.Danger.Face,
        LockedSlotSprite = Emblems.Locked,
        ShopButtonOff = Theme.Card,
        ShopItemOn = Theme.ChosenCard,
        AvailablePriceColor = Theme.Ink,
        NotAvailablePriceColor = Theme.Coral,
    };

    /// <summary>A pulsing frame that points its parent out.</summary>
    private static Picture Highlight(WidgetPart parent, Sprite? frame = null) =>
        parent.Picture("Highlight", frame ?? Theme.Frame, Theme.Coral).Floating().Animated(PanelAnimators.Pulse).Hidden();

    /// <summary>
    /// Fills the template for a tab. The chosen look is a separate hidden picture over the clear
    /// back, so a tab can be marked without touching its own colours. The text stays empty until
    /// Stock writes the category's name.
    /// </summary>
    private static void BuildTab(SceneObject root)
    {
        Picture back = root.Add(new Picture { Color = Color.Clear }).High(84f);
        Picture chosen = back.Picture("Chosen", Tone.Normal.Face).Fill().Floating().Hidden();
        var tab = root.Add(new ShopCategory { Back = back, Icon = back.Icon(null, 40f).At(Anchor.Top, 0f, 7f) });
        back.Text("", Theme.SmallSize, FontWeight.Heavy).Tinted(Color.White).Sized(RailWidth - 28f, 28f).At(Anchor.Bottom, 0f, 9f)
            .Named("Text");
        root.Add(new ShopCatagoriesSelected { CurrentImage = chosen.Object });
        back.Clickable(tab.OnClick);
    }

    private static void BuildTile(SceneObject root)
    {
        Picture card = root.Add(new Picture { Sprite = Theme.Card }).Sized(200f);
        // The icon leaves 78 free at the bottom for two lines: the tag spans 13 to 43 and the name
        // 44 to 74.
        var item = root.Add(new ShopItem { Back = card, Icon = card.Icon(null).Fill(new Edges(14f, 12f, 14f, 78f)) });
        Label name = card.Text("", Theme.SmallSize).Sized(186f, 30f).At(Anchor.Bottom, 0f, 44f).Named("Name");
        name.SmallestSize = 17f;
        var tag = card.Row("Tag", 6f).High(30f).At(Anchor.Bottom, 0f, 13f);
        // Needs the item, the name and the tag's parts made above, and keeps the texts up to date
        // from then on.
        root.Add(new ShopTile
        {
            Item = item,
            Name = name,
            TagIcon = tag.Icon(null, 26f),
            TagText = tag.Text("", Theme.SmallSize, FontWeight.Heavy),
        });
        card.Clickable(item.OnClick);
    }

    private void AddShelves()
    {
        Picture shelves = page.Panel("Shelves").Along(Anchor.Left, RailWidth + GoodsWidth, Margin);
        var rail = shelves.Panel("Rail", Rail).Along(Anchor.Left, RailWidth);
        shop.Links.Categories = rail.Column("Tabs", 8f).Wide(RailWidth - 20f).At(Anchor.Top, 0f, 14f).Object;
        // The goods get 620 - 156 - 10 = 454 of the shelves' width, enough for two tiles of 200
        // side by side but not for three.
        shop.Links.Elements = shelves.Box("Goods").Fill(new Edges(RailWidth + 6f, 14f, 10f, 14f)).Object;
        shop.BlankCategory = Template.Of("ShopTab", BuildTab);
        shop.BlankElement = Template.Of("ShopTile", BuildTile);
        // The template's root is just a wrapper. The manager gets the "List" object inside it.
        shop.BlankContainer = Template.Of("ShopList", root => root.Add<Widget>().GridList("List", 200f, 204f)).Find("List")!;
    }

    private void AddWallet()
    {
        var corner = page.Row("Wallet", 12f).At(Anchor.TopRight, Margin, Margin);
        corner.Add(new WalletView
        {
            Level = corner.Counter("Level", Icons.Experience, width: 130f),
            Money = corner.Counter("Money", Icons.Cash),
            Gems = corner.Counter("Gems", Icons.Gem),
        });
        Button close = corner.IconButton("Close", Icons.Close, Window.Close, Tone.Danger).ClosesOnEsc();
        // B is also the key of the HUD's shop button, so one key both opens and closes the shop.
        close.Add(new KeyBinding { Keys = [Key.B] });
        highlights.m_ExitShopButton = Highlight(close, Theme.Ring).Fill(-10f).Object;
    }

    private void AddHint()
    {
        var hint =
            page.Picture("Hint", Theme.RoundGlass).AsRow(8f, new Edges(14f, 0f, 20f, 0f)).High(48f).At(Anchor.BottomRight, Margin, Margin);
        hint.Icon(Icons.MouseLeft, 30f);
        hint.Text("Drag to turn", Theme.SmallSize).Tinted(Color.White);
    }

    /// <summary>
    /// Fills the lower part of the side column and hands each button to the manager through its
    /// links. The buy button and the two that lead to more cash or gems are all made here side by
    /// side, and nothing in this method chooses between them.
    /// </summary>
    private void AddActions(WidgetPart side)
    {
        ShopLinks links = shop.Links;
        var till = side.Panel("BuyPanel").AsRow(10f, new Edges(26f, 16f, 16f, 16f)).Sized(SideWidth, 116f);
        links.BuyPanel = till.Object;
        links.PriceIcon = till.Icon(null, 50f);
        links.Price = till.Text("", Theme.HeadingSize, FontWeight.Heavy).Named("Price").Aligned(Anchor.Left).Grows();

        // The sound's source goes on the shop's object because that one is never hidden. On the
        // page it would be cut off when the page closes.
        Button buy = till.Button("BUY", shop.Buy, Tone.Accept, Icons.Cart).OnClick(Jingle.On(shop.Object, UiSounds.Purchase));
        links.BuyButton = buy.Object;
        links.GoToMoneyButton = till.Button("GET CASH", shop.JumpToMoneyCategory, Tone.Primary).Object;
        links.GoToGemButton = till.Button("GET GEMS", shop.OpenGemsPanel, Tone.Special).Object;
        highlights.m_BuyShopButton = Highlight(buy).Fill(-8f).Object;

        Button equip = side.Button("EQUIP", shop.Equip).OnClick(Jingle.On(shop.Object, UiSounds.Open)).Named("Equip");
        links.EquipButton = equip.Object;
        shop.EquipBtnTxt = equip.Object.Find("Text")!.Require<Label>();
        links.ResetVehicleButton = side.Button("BRING IT BACK", ResetVehicle, Tone.Primary, Icons.Garage).Object;

        var offer = side.Column("AdOffer").Wide(SideWidth);
        shop.watchVideoVehicle = offer.Object;
        // The component sits on the column and switches the button below it. On the button itself
        // it would be hidden together with it and could not bring it back.
        offer.Add(new FreeItemOffer { Button = offer.Button("FREE", UIGame.WatchVideoFreeVehicle, Tone.Special, Icons.Video).Object });
    }

    /// <summary>
    /// The shop is refreshed after the reset, so that its panels show the state the garage has just
    /// changed.
    /// </summary>
    private void ResetVehicle()
    {
        GarageManager.Instance.ResetVehicle();
        shop.UpdateInfo();
    }

    /// <summary>
    /// Adds the two ways in, a HUD button and an entry in the pause menu, and gives both a
    /// highlight. The highlights manager gets them as one array.
    /// </summary>
    private void AddEntrances(Hud hud)
    {
        Button button = hud.Buttons.HudButton("ShopButton", Icons.Shop, Key.B, Hud.ButtonSize).OnClick(Window.Open);
        Button tile = hud.PauseEntry("Shop", Icons.Shop, Window.Open);
        // Puts the shop first among the HUD's buttons, whatever was added before it.
        button.Object.SiblingIndex = 0;
        highlights.m_ShopButtons = [Highlight(button, Theme.Ring).Fill(-10f).Object, Highlight(tile).Fill(-6f).Object];
    }
}
