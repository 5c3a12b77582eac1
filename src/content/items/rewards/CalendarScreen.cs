/*
 * Builds the hidden dialog of daily bonuses and the manager that runs it. The manager gets the
 * week's data, the list to fill, and templates for a day's card and for a line of the reward
 * panel. It sits on the services object and not on the dialog. It must exist before the two
 * buttons, as their clicks call its methods, and it is then told which of them claims the bonus.
 */
namespace Breakwater.Content;

/// <summary>The week of daily bonuses.</summary>
internal static class CalendarScreen
{
    private const float CardWidth = 168f;
    private const float CardHeight = 232f;
    /// <summary>
    /// Taller than a card by 118 units, which leaves room above and below the cards inside the
    /// list.
    /// </summary>
    private const float ListHeight = 350f;

    private static readonly PanelSprite Claimed = Card(0xDDF3DF, 0xC5E8CB, 0x9CCFA8);
    private static readonly PanelSprite Ordinary = Card(0x4FD6E6, 0x1A97DE, 0x0D6CAD);
    private static readonly PanelSprite Rare = Card(0xC593FF, 0x9358EE, 0x6537B8);
    private static readonly PanelSprite Grand = Card(0xFFDD55, 0xFF9F24, 0xD9700D);

    public static void Build(Hud hud, Catalogue catalogue, SceneObject services)
    {
        DialogBox dialog = hud.Popups.Dialog("Calendar", "DAILY BONUS", 1560f, 790f).Hidden();
        dialog.Body.Text("Come back every day: the week ends with a present.").Tinted(Theme.SoftInk);
        dialog.Body.Spacer();
        var lines = dialog.Body.Panel("Reward", Theme.Well).AsRow(48f).Sized(1400f, 96f);
        var buttons = dialog.Body.Row("Buttons", 28f);

        // The manager shows and hides the list's parent, so the list lies over the frame and not in it.
        ScrollView days = dialog.List("Days", horizontal: true, gap: 40f).Sized(1540f, ListHeight).At(Anchor.Center, 10f, 20f).Floating();
        // Seven cards of 168 and six gaps of 40 take 1416 of the list's 1540 units. The padding
        // must fit in the remaining 124 if the week is to be seen without scrolling.
        days.Content.Object.Require<StackLayout>().Padding = new Edges(52f, 0f);
        days.With(new Entrance { Zoom = 0.86f, Fades = false });

        var calendar = services.Add(new DailyBonusesManager
        {
            Bonuses = Week(catalogue),
            BonusListRect = days,
            EmptyBonus = Template.Of<DailyBonusUIButton>("CalendarDay", BuildDay),
            InfoPrimitivePrefab = Template.Of<BonusInfoPrimitive>("CalendarLine", BuildLine),
            ContentContainer = lines.Object,
        });
        // This can't be part of the initialiser above, because the button's own click handler
        // needs the finished manager.
        calendar.GetBonusButton = buttons.Button("CLAIM", calendar.ProceedCurrentBonus, Tone.Accept).Wide(340f).Bound(Key.Enter);
        calendar.GetBonusButton.OnClick(Jingle.On(services, UiSounds.Purchase));
        buttons.Button("DOUBLE IT", calendar.WatchVideoDoubleReward, Tone.Special, Icons.Video).Wide(340f).With(new DoubleReward());
    }

    private static DailyBonus[] Week(Catalogue catalogue) =>
    [
        Day(1, Ordinary, money: 500, icon: Sprite.From(ShopModels.Cash("PocketMoney", 1).Picture())),
        Day(2, Ordinary, money: 1000, icon: Sprite.From(ShopModels.Cash("Wages", 2).Picture())),
        Day(3, Rare, gems: 50, icon: Sprite.From(PickupModels.Gem.Picture())),
        Day(4, Ordinary, money: 1500, item: catalogue.Named<GameItem>("Sunglasses")),
        Day(5, Ordinary, money: 3000, icon: Sprite.From(ShopModels.Cash("Savings", 3).Picture())),
        Day(6, Rare, gems: 150, icon: Icons.Chest),
        Day(7, Grand, money: 5000, gems: 200, item: catalogue.Named<GameItem>("DesertEagle")),
    ];

    /// <summary>
    /// The picture is the given icon, or else the item's shop icon, as on days 4 and 7. The text
    /// names the money if there is some, with a plus when an item comes too, and names the gems
    /// when there is no money. Doubling covers money and gems but not the item: day 7 becomes 10000
    /// cash and 400 gems.
    /// </summary>
    private static DailyBonus Day(int day, Sprite card, int money = 0, int gems = 0, Sprite? icon = null, GameItem? item = null) => new()
    {
        Icon = card,
        ReceivedIcon = Claimed,
        RewardIcon = icon ?? item?.ShopVariables.ItemIcon,
        DayNo = $"DAY {day}",
        RewardText = money > 0 ? $"${Sums.Of(money)}{(item == null ? "" : " +")}" : $"{Sums.Of(gems)} gems",
        Money = money,
        Gems = gems,
        Item = item,
        DoubleMoney = 2 * money,
        DoubleGems = 2 * gems,
    };

    private static PanelSprite Card(int top, int bottom, int lip) =>
        new() { Radius = 24f, Fill = Color.Hex(top), FillBottom = Color.Hex(bottom), Lip = Color.Hex(lip), LipHeight = 8f };

    private static void BuildDay(SceneObject root)
    {
        Picture card = root.Add<Picture>().Sized(CardWidth, CardHeight);
        card.Picture("Glow", Scenery.Glow, Color.White.WithAlpha(0.8f)).Sized(CardWidth).Floating();
        // The pictures and texts are left empty here, since one template serves all the days and
        // the contents come from a DailyBonus.
        var day = root.Add(new DailyBonusUIButton
        {
            Image = card,
            RewardIcon = card.Icon(null, 116f).At(Anchor.Center, 0f, 4f),
            BonusDayText = card.HudText("", 28f).At(Anchor.Top, 0f, 12f),
            RewardText = card.HudText("", 28f).At(Anchor.Bottom, 0f, 18f),
            m_Checkmark = card.Icon(Icons.Check, 96f, Theme.Palm).Named("Checkmark"),
        });
        // The click is attached last because it calls the component that was given this same card
        // as its image.
        card.Clickable(day.OnClick);
    }

    private static void BuildLine(SceneObject root)
    {
        var row = root.Add<Widget>().AsRow(14f);
        root.Add(new BonusInfoPrimitive { IconImage = row.Icon(null, 64f), InfoText = row.Text("", 34f, FontWeight.Heavy) });
    }
}
