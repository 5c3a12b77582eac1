/*
 * Builds the shop's tabs and goods buttons from the catalogue by cloning three templates.
 * GenerateUI empties both parents, then walks the entries: a visible division gets a tab with its
 * own list, and the visible goods below it become buttons in that list. A tab must be complete
 * before its buttons are made, since they are parented to its Content.
 */
namespace Game.Shop;

public sealed partial class ShopManager
{
    /// <summary>The templates of a goods button, a tab, and a tab's list.</summary>
    public SceneObject BlankElement = null!;
    public SceneObject BlankCategory = null!;
    public SceneObject BlankContainer = null!;

    public static SceneObject getProtoParent(SceneObject target) => target.Root;

    public static void ClearPlaceholder(SceneObject placeholder)
    {
        // Children is read afresh on each pass, so the loop ends only because DestroyNow takes the
        // child out at once; a deferred removal would keep finding the same last child.
        while (placeholder.Children is [.., var last])
            last.DestroyNow();
    }

    /// <summary>Makes a widget cover its parent.</summary>
    public static void FixPanelRect(SceneObject target)
    {
        if (target.Get<Widget>() is not { } widget)
            return;
        target.LocalScale = Vector3.One;
        widget.Pivot = Anchor.Center;
        widget.Stretch();
    }

    /// <summary>Makes a tab for each category of a catalogue, and a button for each of its goods, while the scene is built.</summary>
    public void GenerateUI(ItemsManager catalogue)
    {
        ClearPlaceholder(Links.Categories);
        ClearPlaceholder(Links.Elements);
        foreach (GameItem division in catalogue.AssembleGameitems(initialise: false).Values)
        {
            // The pattern also fails for null ShopVariables, so such an entry gets no tab, just
            // like a hidden division or plain goods.
            if (division.ShopVariables is not { isDivision: true, HideInShop: false })
                continue;

            ShopCategory tab = CreateTab(division);
            foreach (GameItem goods in division.Object.GetAllBelow<GameItem>())
            {
                if (goods.ShopVariables is { isDivision: false, HideInShop: false })
                    CreateButton(goods, tab);
            }
        }

        Log.Info("Shop UI is generated");
    }

    private static SceneObject CloneFor(GameItem entry, SceneObject blank, SceneObject parent)
    {
        SceneObject copy = blank.Clone(parent);
        // ShopItem.HeroOf compares the button's object name with names such as "Skin 1", so the
        // copy must carry its entry's name for a click to choose that hero.
        copy.Name = entry.Object.Name;
        copy.LocalScale = Vector3.One;
        return copy;
    }

    private static void SetUpAnalyticEventLabel(SceneObject container, ItemsTypes type)
    {
        EventsLabels? label = type switch
        {
            ItemsTypes.Weapon => EventsLabels.Weapon,
            ItemsTypes.PatronContainer => EventsLabels.Patrons,
            ItemsTypes.Clothes => EventsLabels.Skins,
            ItemsTypes.Ability => EventsLabels.Superpowers,
            ItemsTypes.Bonus => EventsLabels.Bonuses,
            ItemsTypes.Vehicle => EventsLabels.Vehicles,
            ItemsTypes.Money => EventsLabels.Money,
            _ => null,
        };
        if (label == null)
            return;

        // A reporter that the list already has is reused and only relabelled, which avoids a
        // second one sending its own event.
        var reporter = container.Get<AnalyticsEventPerformer>()
            ?? container.Add(new AnalyticsEventPerformer { ActionType = EventsActionsTypes.AS, SendEventOnEnable = true });
        reporter.Label = label.Value;
    }

    private ShopCategory CreateTab(GameItem division)
    {
        var tab = CloneFor(division, BlankCategory, Links.Categories).Require<ShopCategory>();
        tab.GameItem = division;
        tab.Container = CloneFor(division, BlankContainer, Links.Elements);
        FixPanelRect(tab.Container);
        // SetUP reads the icon from GameItem and hides Container, so both must be assigned before
        // it.
        tab.SetUP();
        SetUpAnalyticEventLabel(tab.Container, division.Type);
        return tab;
    }

    private void CreateButton(GameItem goods, ShopCategory tab)
    {
        var button = CloneFor(goods, BlankElement, tab.Content).Require<ShopItem>();
        button.GameItem = goods;
        button.SetUP();
    }
}
