namespace Breakwater.Tools;

public sealed partial class Playthrough
{
    public ShopManager Shop => ShopManager.Instance;

    /// <summary>The catalogue's entry with an id; see <see cref="ItemIds"/>.</summary>
    public GameItem Item(int id) => ItemsManager.Instance.GetItem(id) ?? throw Failure($"The catalogue has no entry {id}.");

    /// <summary>The catalogue's entry whose object has a name.</summary>
    public GameItem Item(string name) => ItemsManager.Instance.Items.Values.First(item => item.Object.Name == name);

    public Playthrough OpenShop() => ShopManager.IsOpen ? this : Until(() => Shows("ShopButton") && PreviewManager.Instance != null)
        .Press(Key.B).Until(() => ShopManager.IsOpen, within: 2f, awaited: "the shop");

    public Playthrough CloseShop() => Click("Shop/Wallet/Close").Until(() => !ShopManager.IsOpen, within: 2f, awaited: "the shop to close");

    /// <summary>Opens the shop at an entry's tab, scrolls to its button and clicks it.</summary>
    public Playthrough Select(GameItem item)
    {
        OpenShop();
        if (!Shop.GetShopItem(item.ID, out ShopItem? button, out ShopCategory? tab))
            throw Failure($"{item} is not in the shop.");
        if (Shop.activeCategory != tab)
            Click($"Tabs/{tab.Object.Name}");

        Rect list = tab.Container.Require<Widget>().ScreenRect;
        float Below() => list.Center.Y - button.Object.Require<Widget>().ScreenRect.Center.Y;
        bool IsInView() => MathF.Abs(Below()) < 0.45f * list.Height;
        for (int notch = 0; notch < 40 && !IsInView(); notch++)
            PointAt(list.Center).Scroll(-MathF.Sign(Below())).Frames(8);
        return Frames(8).Click($"Content/{item.Object.Name}");
    }

    /// <summary>Selects an entry and pays for it. The shop stays open, perhaps with a slot dialog.</summary>
    public Playthrough BuyInShop(GameItem item) => Select(item).Click("BuyPanel/BUY");

    /// <summary>Gives the player a superpower as if they had bought it and put it into a slot.</summary>
    public Playthrough WithPower(int id, int slot)
    {
        var power = (GameItemAbility)Item(id);
        Shop.Give(power, onBuy: false);
        StuffManager.Instance.EquipAbility(power, slot);
        return Frames();
    }
}
