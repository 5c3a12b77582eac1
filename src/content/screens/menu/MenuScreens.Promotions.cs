/*
 * Places the links to other games: a row on the front panel, a shelf on a page of its own, and a
 * promotion or slot in the corner of the side screens. It only adds to panels that exist already,
 * so the constructor calls it last.
 */
namespace Breakwater.Content;

// The maker's other games. They keep to the corners, and all but the slideshow to the side screens.
public sealed partial class MenuScreens
{
    private const float SlotSize = 110f;

    private void AddPromotions()
    {
        var corner = Front.Row("Promotions", 14f).At(Anchor.BottomRight, Theme.Margin, Hud.BannerHeight + 10f).Aligned(Anchor.Bottom);
        // This link gets no action of its own; the button is passed on to MoreAppsPage, which
        // takes it as its opener.
        Button opener = AddLink(corner, "Our games", Icons.Apps);
        corner.Icon(FeaturedApps.Quillon.Icon, 72f).Named(FeaturedApps.Quillon.Title).Clickable(UIMenu.CrossPromotion1);
        corner.MenuPromotion(MenuName.MainMenu, 72f);
        AddShelf(Canvas.MoreAppsPage(opener).Body.Row("Shelf", 12f));

        Settings.Promotion(FeaturedApps.Quillon, UIMenu.CrossPromotion2).InPromotionCorner();
        Modes.Promotion(FeaturedApps.Amberpath, UIMenu.CrossPromotion3).InPromotionCorner();
        Levels.Promotion(FeaturedApps.Brightlane, UIMenu.CrossPromotion4).InPromotionCorner();

        InSlotCorner(Settings.Slot(new IconLinkHandler(), "Settings", SlotSize));
        InSlotCorner(Store.Slot(new NativeAdsHandler(), "Store", SlotSize));
        InSlotCorner(Modes.Slot(new SelfCrossPromotionHandler(), "Modes", SlotSize));
        InSlotCorner(Credits.Slot(new GameLinkHandlerList1(), "Credits", SlotSize));
    }

    private static void InSlotCorner(Widget slot) => slot.At(Anchor.BottomRight, 48f, Theme.Margin);

    private static void AddShelf(StackLayout shelf)
    {
        Action[] links =
        [
            MenuPanelManager.OpenSiblingApp1, MenuPanelManager.OpenSiblingApp2,
            MenuPanelManager.OpenSiblingApp3, MenuPanelManager.OpenSiblingApp4,
        ];
        // Apps and links are paired by position, and Zip stops at the shorter list. An app without
        // a link at the same place would silently be left out, so extend and reorder both
        // together.
        foreach (var (app, open) in PromotedApps.Others.Zip(links))
            shelf.Icon(app.Icon, 64f).Named(app.Title).Clickable(open);
        shelf.Spacer();
        shelf.Button("More games", UIMenu.MoreGames, icon: Icons.Globe);
    }
}
