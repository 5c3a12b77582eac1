/*
 * Builds the store dialog with a tab for cash and one for gems, four packs in each. One running
 * index, the tab's number times four plus the place on the shelf, picks the pack's type, its
 * amount and the reward its button asks for. The lists behind that index must therefore keep the
 * same order.
 */
namespace Breakwater.Content;

// The store, whose packs are paid for by watching ads.
public sealed partial class MenuScreens
{
    private const int PacksPerTab = 4;

    /// <summary>
    /// Four amounts of cash, then four of gems, in step with MainMenuManager.Packs. The second gem
    /// pack has index 1 × 4 + 1 = 5, which gives 200.
    /// </summary>
    private static readonly int[] PackAmounts = [1000, 5000, 10_000, 20_000, 100, 200, 500, 1000];

    /// <summary>Where the treasures of a heap lie. A bigger pack shows more of them, the back ones first.</summary>
    private static readonly Vector2[] Heap = [new(0f, -12f), new(-46f, 4f), new(46f, 4f), new(0f, 44f)];

    private DialogBox BuildStore()
    {
        DialogBox dialog = AddDialog("Store", 1240f).Reported(EventsLabels.InAppGems);
        var bar = dialog.Body.Panel("Tabs", Theme.Well).AsRow(6f, 6f).High(68f);
        var tabs = dialog.Add(new TabController());
        AddTab(tabs, bar, dialog.Body, "Cash", Icons.Cash, Theme.Sun);
        AddTab(tabs, bar, dialog.Body, "Gems", Icons.Gem, Theme.Orchid);
        dialog.Body.Caption("Watch a pack's videos to earn it. Your count is kept, even after you quit.");
        return dialog;
    }

    private static void AddTab(TabController tabs, StackLayout bar, StackLayout body, string name, Sprite icon, Color glow)
    {
        // The number of tabs so far is the new tab's index: 0 for cash, 1 for gems. It is read
        // before the arrays grow and kept by the click handler; both arrays must grow together so
        // that image and panel share it.
        int index = tabs.tabImages.Length;
        var (button, _, chosen) = bar.Choice(name);
        button.OnClick(() => tabs.OnTabClick(index));

        StackLayout shelf = body.Row($"{name} packs").Hidden();
        for (int size = 0; size < PacksPerTab; size++)
            AddPack(shelf, index * PacksPerTab + size, icon, glow);
        tabs.tabImages = [.. tabs.tabImages, chosen];
        tabs.tabsPanel = [.. tabs.tabsPanel, shelf.Object];
    }

    private static void AddPack(StackLayout shelf, int index, Sprite icon, Color glow)
    {
        RewardedType pack = MainMenuManager.Packs[index];
        // From 1 to 4 within each tab: index 6 gives 6 % 4 + 1 = 3. It sets the size of the heap
        // and also the strength of the rays, from 0.2 to 0.8.
        int treasures = index % PacksPerTab + 1;
        var card = shelf.Panel(pack.ToString(), Theme.Card).AsColumn(12f, 20f).Grows();
        Widget heap = card.Box("Heap").High(210f);
        heap.Picture("Rays", Scenery.Sunburst, glow.WithAlpha(0.2f * treasures)).Sized(230f).Floating();
        // The spots are added in reverse, so the first one comes last. Two treasures would lie at
        // 0 and -46, left of centre; the shift of 20 puts them at 20 and -26.
        foreach (Vector2 spot in Heap[..treasures].Reverse())
            heap.Icon(icon, 112f).Around(Anchor.Center, spot.X + (treasures == 2 ? 20f : 0f), spot.Y).Floating();

        card.Text(Sums.Of(PackAmounts[index]), 46f, FontWeight.Heavy);
        Button watch = card.Button("Watch", () => MainMenuManager.ShowRewarded(index), Tone.Special, Icons.Video);
        watch.Object.GetBelow<Label>()!.Add(new LocalPrice { Rewrad_Type = pack });
    }
}
