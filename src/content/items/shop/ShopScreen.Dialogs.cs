/*
 * Builds the shop's dialogs for choosing a weapon or power slot, looking over the outfit and
 * getting gems. AddDialogs makes one hidden backdrop, and a builder for each dialog calls Dialog
 * for the box and then Slot for every card in it. The finished panels are handed to the shop
 * manager, which opens and closes them. The constructor must have set the page and the shop before
 * any of this runs.
 */
namespace Breakwater.Content;

internal sealed partial class ShopScreen
{
    private const float SlotSide = 170f;

    /// <summary>
    /// Makes a card, points the given helper at the card's parts and at its dialog, and puts the
    /// helper on the card. The helper is returned, so a builder can add what is particular to its
    /// own kind of slot or override what is set here.
    /// </summary>
    private static T Slot<T>(WidgetPart parent, ShopDialogPanel dialog, string name, string caption, T slot) where T : DialogSlotHelper
    {
        Picture card = parent.Panel(name, Theme.Card).Sized(SlotSide);
        card.Text(caption, Theme.SmallSize).Along(Anchor.Bottom, 30f, 10f);
        // The last edge leaves 42 free at the bottom, where the caption takes 30 + 10 = 40.
        card.Picture("Socket", Theme.Well).Fill(new Edges(10f, 10f, 10f, 42f)).Floating().Alpha = 0.55f;
        slot.DialogPanel = dialog;
        slot.ButtonIcon = card;
        slot.Button = card.Clickable(slot.OnClick);
        slot.ItemIcon = card.Icon(null).Fill(new Edges(14f, 12f, 14f, 44f)).Hidden();
        slot.NotAvailavleColor = new Color(0.82f, 0.82f, 0.84f);
        slot.HighlightedColor = Theme.Sun;
        slot.isWeapons = true;
        // The list is rebuilt with the new slot at its end, so helpers stand in the order in which
        // Slot was called.
        dialog.DialogHelpers = [.. dialog.DialogHelpers, slot];
        return card.Add(slot);
    }

    private void AddDialogs()
    {
        Widget backdrop = page.Group("Dialogs").Floating().Hidden();
        shop.Links.DialogPanelPlaceholder = backdrop.Object;
        shop.Links.DialogPanelPrefabs = [WeaponDialog(backdrop), SuperpowerDialog(backdrop), OutfitDialog(backdrop)];
        shop.BuyGemsPanel = GemsDialog(backdrop).Object;
    }

    /// <summary>
    /// The box starts hidden and closes through the shop manager, so the manager hears of it. The
    /// panel goes on the box, while the body is handed back for the builder to fill.
    /// </summary>
    private T Dialog<T>(WidgetPart backdrop, string name, string title, float width, out StackLayout body) where T : ShopDialogPanel, new()
    {
        DialogBox box = backdrop.Dialog(name, title, width).Closable(shop.CloseDialogPanel).Hidden();
        body = box.Body;
        return box.Add(new T());
    }

    private ShopDialogPanel WeaponDialog(WidgetPart backdrop)
    {
        var dialog = Dialog<WeaponDialogPanel>(backdrop, "WeaponSlots", "CHOOSE A SLOT", 840f, out StackLayout body);
        dialog.DialogPanelTypes = [ItemsTypes.Weapon];
        var grid = body.Grid("Slots", SlotSide, SlotSide, columns: 4);
        // Numbers are given before the filter, so SlotIndex stays the position in HeroArms.Slots.
        // If the third of four entries has a negative kind, the helpers get 0, 1 and 3.
        foreach ((int i, (WeaponSlotTypes kind, string caption)) in HeroArms.Slots.Index().Where(slot => slot.Item.Kind >= 0))
        {
            var helper = Slot(grid, dialog, $"Slot{i}", caption, new DialogWeaponSlotHelper { SlotIndex = i });
            helper.FreeSlotText =
                helper.Button.Text("FREE", Theme.SmallSize, FontWeight.Heavy).Tinted(Theme.Orchid).At(Anchor.TopLeft, 36f, 12f).Floating();
            helper.VideoIcon = helper.Button.Icon(Icons.Video, 30f, Theme.Orchid).At(Anchor.TopRight, 36f, 11f);
            // Keeps the first additional slot and leaves alone a value that the shop already
            // holds.
            if (kind == WeaponSlotTypes.Additional)
                shop.Slot3 ??= helper;
        }

        return dialog;
    }

    private ShopDialogPanel SuperpowerDialog(WidgetPart backdrop)
    {
        var dialog = Dialog<SuperPowerDialogPanel>(backdrop, "PowerSlots", "CHOOSE A SLOT", 1040f, out StackLayout body);
        dialog.DialogPanelTypes = [ItemsTypes.Ability];
        // A fresh loadout is made just for the lengths of its arrays, so the rows follow the
        // number of places a loadout has.
        var empty = new Loadout();
        AddRow("Active", "Active powers have a key of their own", empty.ActiveSuperpowers.Length, active: true);
        AddRow("Passive", "Passive powers work by themselves", empty.PasiveSuperpowers.Length, active: false);
        return dialog;

        // The index starts at 0 in both rows, so Active is needed to tell their slots apart. The
        // third active card is named "Active2", has SlotIndex 2 and reads "Active 3".
        void AddRow(string kind, string hint, int count, bool active)
        {
            body.Text(hint, InfoText).Tinted(Theme.SoftInk);
            var row = body.Row(kind, 16f);
            for (int i = 0; i < count; i++)
                Slot(row, dialog, $"{kind}{i}", $"{kind} {i + 1}", new DialogSuperpowerSlotHelper { SlotIndex = i, Active = active });
        }
    }

    private ShopDialogPanel OutfitDialog(WidgetPart backdrop)
    {
        (SkinSlot, string)[] places =
        [
            (SkinSlot.Hat, "Hat"), (SkinSlot.Glass, "Eyes"), (SkinSlot.Mask, "Mouth"), (SkinSlot.Face, "Face"), (SkinSlot.Body, "Top"),
            (SkinSlot.ExternalBody, "Vest"), (SkinSlot.Arms, "Sleeves"), (SkinSlot.Forearms, "Forearms"),
            (SkinSlot.LeftBracelet, "Left wrist"),
            (SkinSlot.RightBracelet, "Right wrist"), (SkinSlot.Hands, "Gloves"), (SkinSlot.LeftPalm, "Left fist"),
            (SkinSlot.RightPalm, "Right fist"),
            (SkinSlot.LeftHuckle, "Left hip"), (SkinSlot.RightHuckle, "Right hip"), (SkinSlot.Thighs, "Shorts"), (SkinSlot.Shins, "Socks"),
            (SkinSlot.Foots, "Shoes"), (SkinSlot.ExternalFoots, "Boots"), (SkinSlot.LeftToe, "Left toe"), (SkinSlot.RightToe, "Right toe"),
        ];
        var dialog = Dialog<SkinDialogPanel>(backdrop, "Outfit", "MY OUTFIT", 1390f, out StackLayout body);
        dialog.DialogPanelTypes = [ItemsTypes.Clothes, ItemsTypes.Accessory];
        // The 21 places fill three rows of seven, in the order of the array above.
        var grid = body.Grid("Slots", SlotSide, SlotSide, columns: 7);
        foreach ((SkinSlot place, string caption) in places)
        {
            // Nothing here can be picked, but what is worn should not look pale for that.
            var slot = Slot(grid, dialog, place.ToString(), caption, new DialogSkinSlotHelper { SlotType = place });
            // Replaces the grey that Slot has just set, so it must come after that call.
            slot.NotAvailavleColor = Color.White;
            slot.Object.Require<Tactile>().Enabled = false;
        }

        return dialog;
    }

    private ShopDialogPanel GemsDialog(WidgetPart backdrop)
    {
        var dialog = Dialog<BuyGemsDialogPanel>(backdrop, "GemOffers", "MORE GEMS", 860f, out StackLayout body);
        body.Paragraph("Gems come from races, achievements, the daily bonus and the prize wheel. Or watch a short video:")
            .Aligned(Anchor.Center);
        var offers = body.Row("Offers");
        Offer("Gift", Icons.Chest, "Gem gift").ForFree = true;
        DialogBuyGemsSlotHelper gems = Offer("FreeGems", Icons.Gem, "Gems");
        DialogBuyGemsSlotHelper cash = Offer("FreeCash", Icons.Cash, "Cash");
        gems.Button.OnClick(gems.FreeGemsRewardedVideo);
        cash.Button.OnClick(cash.FreeCashRewardedVideo);
        return dialog;

        // Reworks a plain slot into an offer: Slot marks its helper as a weapon's and hides the
        // icon, and both are undone here, since an offer's picture is known from the start.
        DialogBuyGemsSlotHelper Offer(string name, Sprite icon, string caption)
        {
            var offer = Slot(offers, dialog, name, caption, new DialogBuyGemsSlotHelper());
            offer.isWeapons = false;
            offer.ItemIcon!.Sprite = icon;
            offer.ItemIcon.Object.Active = true;
            // Looked up before the badge is added, while the caption made by Slot is the label to
            // be found. That caption then doubles as the value text.
            offer.ValueText = offer.Object.GetBelow<Label>()!;
            offer.PriceText = offer.Button.Sized(220f).Badge("FREE", Theme.Orchid);
            return offer;
        }
    }
}
