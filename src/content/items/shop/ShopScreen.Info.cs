/*
 * Builds the column beside the goods that describes the selected entry. Info makes the part shared
 * by all kinds of goods, and a builder for each kind adds its own gauges, facts or links below it
 * and stores them in the panel's fields. AddInfoPanels puts these panels on one card, registers
 * them with a ShopInfoPanelManager, and adds the bar that tells what level or VIP rank is missing.
 */
namespace Breakwater.Content;

internal sealed partial class ShopScreen
{
    /// <summary>
    /// Used as the card's padding and taken twice from the side's width for the rows, which come to
    /// 480 - 2 * 28 = 424. The two uses must change together, or rows no longer fit the card.
    /// </summary>
    private const float InfoPadding = 28f;
    private const float InfoText = 25f;

    /// <summary>
    /// Makes a hidden column named after the type, such as "WeaponInfo", with a heading, the needs
    /// and a description. The labels start empty and are handed to the panel to be filled later.
    /// The column comes back through the out parameter, so whatever a caller adds lands below the
    /// description.
    /// </summary>
    private static T Info<T>(WidgetPart parent, ItemsTypes type, out StackLayout column) where T : ShopInfoPanel, new()
    {
        column = parent.Column($"{type}Info", 12f).Hidden();
        Label name = column.Heading("").Named("ItemName").Sized(SideWidth - 2f * InfoPadding, 48f).Aligned(Anchor.Left);
        var needs = column.Row("Needs", 8f).Sized(SideWidth - 2f * InfoPadding, 34f).Aligned(Anchor.Left);
        needs.Icon(Icons.Experience, 30f);
        needs.Caption("Level");
        Label level = needs.Text("", InfoText, FontWeight.Heavy);
        needs.Box("Gap").Sized(14f);
        needs.Icon(Icons.GoldCrown, 30f);
        needs.Caption("VIP");
        Label vip = needs.Text("", InfoText, FontWeight.Heavy);
        column.Divider();
        Label description = column.Paragraph("", InfoText).Aligned(Anchor.TopLeft);
        return column.Add(new T { Type = type, ItemName = name, LvlRequirement = level, VipRequirement = vip, Description = description });
    }

    private static Label Fact(WidgetPart column) => column.Text("", InfoText).Sized(SideWidth - 2f * InfoPadding, 32f).Aligned(Anchor.Left);

    /// <summary>
    /// The caption has a fixed width so that bars line up under each other. Of the 424 in a row,
    /// 140 go to the caption and 10 to the gap, which leaves 274 for the bar.
    /// </summary>
    private static Slider Gauge(WidgetPart column, string name, Color color)
    {
        var row = column.Row(name, 10f).Sized(SideWidth - 2f * InfoPadding, 32f);
        row.Text(name, InfoText).Sized(140f, 32f).Aligned(Anchor.Left);
        return row.Bar("Bar", color, onPaper: true).High(26f).Grows();
    }

    private static ShopInfoPanel WeaponInfo(WidgetPart parent)
    {
        var info = Info<ShopInfoPanelWeapons>(parent, ItemsTypes.Weapon, out StackLayout column);
        info.DamageSlider = Gauge(column, "Damage", Theme.Coral);
        info.AttackSpeedSlider = Gauge(column, "Speed", Theme.Lagoon);
        info.DefenceIgnorenceText = Fact(column).Tinted(Theme.SoftInk);
        info.DamageTypeText = Fact(column).Tinted(Theme.SoftInk);

        Picture link = column.Panel("AmmoLink", Theme.Card);
        link.AsRow(12f, new Edges(14f, 0f)).Sized(SideWidth - 2f * InfoPadding, 72f);
        // The whole card is the button, and its object is also what the panel knows as the
        // container of the ammo line.
        info.AmmoTypeContainer = link.Clickable(info.JumpToAmmoBuying).Object;
        info.AmmoTypeImage = link.Icon(null, 56f);
        info.AmmoTypeText = link.Text("", InfoText).Aligned(Anchor.Left).Grows();
        link.Icon(Icons.Cart, 34f, Theme.Sea);
        return info;
    }

    private static ShopInfoPanel AmmoInfo(WidgetPart parent)
    {
        var info = Info<ShopInfoPanelAmmo>(parent, ItemsTypes.PatronContainer, out StackLayout column);
        info.AmmoTypeText = Fact(column).Tinted(Theme.SoftInk);
        info.CurrAmmoAmountText = Fact(column);
        return info;
    }

    private static ShopInfoPanel PowerUpInfo(WidgetPart parent)
    {
        var info = Info<ShopInfoPanelPowerUp>(parent, ItemsTypes.PowerUp, out StackLayout column);
        info.RemainingTimeSlider = Gauge(column, "Time left", Theme.Palm);
        info.RemainingCooldownSlider = Gauge(column, "Cooldown", Theme.Coral);
        return info;
    }

    /// <summary>
    /// Fills the template for one line of bonuses. The view sits on the same object as the row, so
    /// Template.Of can hand it out as a StatView.
    /// </summary>
    private static void BuildStatRow(SceneObject root)
    {
        var row = root.Add(new Picture { Sprite = Theme.Well }).AsRow(10f, new Edges(14f, 0f)).Sized(SideWidth - 2f * InfoPadding, 52f);
        root.Add(new StatView
        {
            m_Icon = row.Icon(null, 32f, Theme.Sea),
            m_NameStat = row.Text("", Theme.SmallSize).Aligned(Anchor.Left).Grows(),
            m_Value = row.Text("", InfoText, FontWeight.Heavy).Tinted(Theme.Palm.Shaded(0.8f)),
        });
    }

    /// <summary>
    /// Clothes and accessories share this builder, but each gets a panel of its own because a panel
    /// carries a single type.
    /// </summary>
    private ShopInfoPanel WearableInfo(WidgetPart parent, ItemsTypes type)
    {
        var info = Info<ShopInfoPanelSkin>(parent, type, out StackLayout column);
        info.m_StatViewPrefab = Template.Of<StatView>("StatRow", BuildStatRow);
        info.m_StatViewHolder = column.Column("Bonuses", 8f).Widget;
        info.m_StatDefenitions = HeroStats.IconList;
        // The selected item is read at the click and not while building, when nothing need be
        // selected yet. A click therefore relies on an item being selected.
        column.Button("My outfit", () => shop.OpenDialogPanel(shop.currentItem!.GameItem), Tone.Quiet, Icons.Shirt).High(68f);
        return info;
    }

    private void AddInfoPanels(WidgetPart side)
    {
        var card = side.Panel("Info").AsColumn(0f, InfoPadding);
        // The manager goes on the shop's own object, not on the card, and is kept in a local
        // because the blocked bar below still has to be tied to it.
        var manager = shop.Links.InfoPanelManager = shop.Object.Add(new ShopInfoPanelManager
        {
            DefaultInfoPanelPrefab = Info<ShopInfoPanel>(card, ItemsTypes.None, out _),
            InfoPanelsPrefabs =
            [
                WeaponInfo(card), AmmoInfo(card), PowerUpInfo(card), WearableInfo(card, ItemsTypes.Clothes),
                WearableInfo(card, ItemsTypes.Accessory),
            ],
            ReqSatisfiedColor = Theme.Ink,
            ReqNotSatisfiedColor = Theme.Coral,
        });

        // Starts hidden, and the manager gets the object along with the labels to write in.
        var blocked = side.Panel("Blocked", Rail).AsRow(12f, new Edges(26f, 0f, 16f, 0f)).Sized(SideWidth, 116f).Hidden();
        manager.BlockedItemPanel = blocked.Object;
        blocked.Icon(Icons.Lock, 48f, Theme.Sun);
        manager.LvlCaption = blocked.Text("Needs level").Tinted(Color.White);
        manager.LvlText = blocked.Text("", Theme.HeadingSize, FontWeight.Heavy).Tinted(Theme.Sun).Aligned(Anchor.Left).Grows();
        manager.VIPImage = blocked.Icon(null, 96f).Named("VipLink");
        // The picture has no sprite yet, but it is already the button that leads to the VIP goods.
        manager.VIPImage.Clickable(manager.JumpToVIP).Badge("+ VIP", Theme.Orchid).Holder().Around(Anchor.Bottom, 0f, 12f);
    }
}
