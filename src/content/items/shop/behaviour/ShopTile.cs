/*
 * Keeps a goods button up to date: the name is written when the button is enabled, the tag again
 * every few frames, and the list scrolls to the button when it becomes the selected one.
 */
namespace Breakwater.Content;

/// <summary>Writes the name on a goods button, and below it what stands between the player and the goods.</summary>
internal sealed class ShopTile : WidgetPart
{
    private const int FramesBetweenChecks = 5;

    public ShopItem Item = null!;
    public Label Name = null!;
    public Picture TagIcon = null!;
    public Label TagText = null!;

    private bool wasSelected;

    private GameItem Entry => Item.GameItem;

    protected override void OnEnabled()
    {
        Name.Text = Entry.ShopVariables.Name;
        Refresh();
    }

    protected override void OnLateFrame()
    {
        bool isSelected = ShopManager.Instance.currentItem == Item;
        // Runs only on the frame when the selection arrives, so the player can scroll away
        // afterwards. The layout is renewed first, because scrolling to a tile needs its current
        // place.
        if (isSelected && !wasSelected)
        {
            UiSystem.Current.LayOut();
            Object.GetAbove<ScrollView>()!.Reveal(Widget);
        }

        wasSelected = isSelected;
        if (Clock.Frame % FramesBetweenChecks == 0)
            Refresh();
    }

    /// <summary>
    /// The first case that fits wins, and a lock names one hurdle at a time. At level 3, locked
    /// goods that need level 5 and VIP 2 show "Level 5", and "VIP 2" once level 5 is reached.
    /// </summary>
    private void Refresh()
    {
        ShopManager shop = ShopManager.Instance;
        ShopVariables terms = Entry.ShopVariables;
        if (shop.ItemAvailableForBuy(Entry))
            Tag(terms.gemPrice ? Icons.Gem : Icons.Cash, Sums.Of(ShopManager.ShownPrice(Entry)), Theme.Ink);
        else if (shop.BoughtAlredy(Entry) && StuffManager.AlredyEquiped(Entry))
            Tag(Icons.Check, "In use", Theme.Palm.Shaded(0.85f));
        else if (shop.BoughtAlredy(Entry) || !Entry.CanBeBought)
            Tag(Icons.Crate, "Owned", Theme.Sea);
        else
            Tag(Icons.Lock, PlayerInfoManager.Level < terms.playerLvl ? $"Level {terms.playerLvl}" : $"VIP {terms.VipLvl}", Theme.SoftInk);
    }

    private void Tag(Sprite icon, string text, Color color)
    {
        TagIcon.Sprite = icon;
        TagIcon.Color = Icons.TintFor(icon, color);
        TagText.Text = text;
        TagText.Color = color;
    }
}
