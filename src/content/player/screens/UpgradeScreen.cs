/*
 * Builds the page once from two tables: Tabs gives the left edge and HeroStats.Rows gives the
 * cards. Build has AddTab make the two faces of a tab, AddTab has AddCard make a card for each
 * stat of that tab, and the resulting panels go to UISetUpHelper and UpgradeManager. After that,
 * clicks go to the UpgradeElement of a card, and an UpgradeCaption keeps that card's wording up to
 * date.
 */
namespace Breakwater.Content;

/// <summary>The page of the pause menu on which upgrade points are spent: tabs down the left, and a card for each stat.</summary>
public static class UpgradeScreen
{
    /// <summary>
    /// TabPitch runs from the top of one tab to the top of the next, so it must stay above
    /// TabHeight: 88 less 76 leaves a gap of 12, and seven tabs make the area 616 high.
    /// </summary>
    private const float TabWidth = 290f, TabHeight = 76f, TabPitch = 88f;

    private static readonly (PanelsList Panel, string Name, Sprite Icon)[] Tabs =
    [
        (PanelsList.Personage, "Hero", Icons.HeroMask),
        (PanelsList.MeleeWeapon, "Melee", Icons.Fist),
        (PanelsList.RangeWeapon, "Guns", Icons.Pistol),
        (PanelsList.Defence, "Defence", Icons.Shield),
        (PanelsList.Fly, "Flight", Icons.Fly),
        (PanelsList.Car, "Driving", Icons.SteeringWheel),
        (PanelsList.Special, "Special", Icons.Blast),
    ];

    public static void Build(Hud hud)
    {
        Widget area = hud.PausePage("Upgrades", Icons.LevelUp, width: 1300f, height: null).Body.Box("Area").High(Tabs.Length * TabPitch);
        UpgradePanel[] panels = [.. Tabs.Select((tab, index) => AddTab(area, tab.Panel, tab.Name, tab.Icon, index * TabPitch))];
        hud.Hub.Object.Add(new UISetUpHelper { Panels = panels });
        // Takes the same array as the helper above, and must have it before the first tab is
        // chosen below.
        var manager = hud.Root.Add(new UpgradeManager { Panels = panels, LevelPerStatLevel = HeroStats.LevelPerStatLevel });
        manager.SwitchBackground(Tabs[0].Panel);

        StackLayout purse = area.Row("Points", 12f).At(Anchor.BottomRight, 0f, 12f);
        purse.Caption("Each new level earns a point");
        purse.Icon(Icons.GoldStar, 52f);
        Label points = purse.Heading("0");
        points.Add(new PlayerIntInfoDisplay { InfoType = PlayerInfoType.UpgradePoints, TextLink = points, BeforeText = "Points: " });
    }

    private static UpgradePanel AddTab(Widget area, PanelsList panel, string name, Sprite icon, float top)
    {
        Widget chosen = area.Group($"{name} page").Floating();
        Button open = chosen.Button(name, null, Tone.Normal, icon).Sized(TabWidth, TabHeight).At(Anchor.TopLeft, 0f, top);
        StackLayout cards = chosen.Column("Stats", 16f).Wide(880f).At(Anchor.TopRight);
        UpgradeElement[] rows = [.. HeroStats.Rows.Where(row => row.Tab == panel).Select(row => AddCard(cards, row))];
        // Wired only now, because the handler belongs to the first card. A tab without a StatRow
        // would fail here, so an entry in Tabs needs at least one row in HeroStats.Rows.
        open.OnClick(rows[0].SwitchButton);

        // Same place, size and handler as the chosen button, so the tab seems to stay put when
        // OnState and OffState change over.
        Button idle = area.Button(name, rows[0].SwitchButton, Tone.Quiet, icon).Sized(TabWidth, TabHeight).At(Anchor.TopLeft, 0f, top);
        return new UpgradePanel { name = name, type = panel, OnState = chosen.Object, OffState = idle.Object };
    }

    private static UpgradeElement AddCard(StackLayout cards, StatRow stat)
    {
        StackLayout card = cards.Panel(stat.Stat.ToString(), Theme.Card).AsRow(24f, new Edges(28f, 0f)).High(160f);
        card.Icon(stat.Icon, 76f, Icons.TintFor(stat.Icon, Theme.Sea));
        StackLayout words = card.Column("Words", 6f).Grows();
        words.Text(stat.Name, 32f, FontWeight.Heavy).Aligned(Anchor.Left);
        Slider level = words.Bar("Level", Theme.Palm, 0f, onPaper: true);
        level.Max = StatsManager.MaxLevel;
        // Marks the inner boundaries only, hence the start at 1 and the stop before MaxLevel. Max
        // is set first because the position divides by it.
        for (int notch = 1; notch < StatsManager.MaxLevel; notch++)
            level.Picture("Notch", null, Theme.Foam).Sized(5f, 30f).Around(new Vector2(notch / level.Max, 0.5f)).Floating();
        // Starts empty because UpgradeCaption looks up this Label on its own object and writes the
        // text.
        words.Caption("").Aligned(Anchor.Left).With(new UpgradeCaption { Stat = stat });

        Button raise = card.IconButton("Raise", Icons.Plus, tone: Tone.Accept).Sized(92f);
        var element = card.Add(new UpgradeElement
        {
            panel = stat.Tab,
            stat = stat.Stat,
            progressBar = level,
            ButtonImage = raise.Object.Require<Picture>(),
        });
        // The element needs the button's picture and the button needs the element's method, so the
        // click is attached last.
        raise.OnClick(element.Upgrade);
        return element;
    }
}
