/*
 * Draws random discounts and stores them in the profile with the day of the draw. The shop calls
 * Init while it starts, and UpdateSales then either draws anew or reads the stored set back. A
 * draw looks through the items and the owned tables, so ItemsManager must be initialised first.
 * The shop reads the percentages through GetSale when it works out a price.
 */
namespace Game.Shop;

/// <summary>Chooses the day's discounts, and keeps them until the shop first starts on a later day.</summary>
public sealed class SalesManager : Component
{
    private const string UpdateTimeKey = "SalesUpdateTime";
    private const string SalesKey = "CurrentSales";

    public bool DebugLog;
    public int SalesCount = 2;

    /// <summary>The possible discounts, in percent.</summary>
    public int[] SalesValues = [10, 20, 30];

    private long lastSalesUpdateTime;
    private bool inited;

    public static SalesManager Instance => Service<SalesManager>.Find()!;

    /// <summary>Percent off, by id.</summary>
    public static ref Dictionary<int, int> currentSales => ref World.Shared<Sales>().PercentById;

    /// <summary>
    /// An entry without a discount gives 0.
    /// </summary>
    public static float GetSale(int itemID) => currentSales.GetValueOrDefault(itemID);

    public static int GetSale(int itemID, Sprite? sprite) => (int)GetSale(itemID);

    public void Init()
    {
        if (inited)
            return;
        inited = true;
        lastSalesUpdateTime = BaseProfile.ResolveValue(UpdateTimeKey, 0L);
        UpdateSales();
    }

    public void UpdateSales()
    {
        if (TimeManager.AnotherDay(lastSalesUpdateTime))
            DrawSales();
        else
            currentSales = BaseProfile.ResolveValue(SalesKey, new Dictionary<int, int>()).Where(IsDiscount).ToDictionary();

        if (!DebugLog)
            return;
        foreach ((int id, int percent) in currentSales)
            Log.Info($"{percent} sale for item {ItemsManager.Instance.GetItem(id)?.ShopVariables.Name}");
    }

    private static bool CanBeDiscounted(GameItem item) =>
        item.ShopVariables is { isDivision: false, HideInShop: false, price: not 0 } && !ShopManager.Instance.BoughtAlredy(item);

    /// <summary>
    /// Stored values outside this range are dropped: 150 percent off a price of 200 would make it
    /// -100.
    /// </summary>
    private static bool IsDiscount(KeyValuePair<int, int> sale) => sale.Value is > 0 and <= 100;

    private void DrawSales()
    {
        List<GameItem> candidates = [.. ItemsManager.Instance.Items.Values.Skip(1).Where(CanBeDiscounted)];
        currentSales = [];
        // Ends early when the candidates run out, so there may be fewer than SalesCount. A drawn
        // entry leaves the list and cannot be picked again, but two entries may get the same
        // percentage.
        while (currentSales.Count < SalesCount && candidates.Count > 0)
        {
            GameItem drawn = Dice.Pick(candidates);
            candidates.Remove(drawn);
            currentSales[drawn.ID] = Dice.Pick(SalesValues);
        }

        lastSalesUpdateTime = TimeManager.Today;
        BaseProfile.StoreValue(currentSales, SalesKey);
        BaseProfile.StoreValue(lastSalesUpdateTime, UpdateTimeKey);
    }

    private sealed class Sales
    {
        public Dictionary<int, int> PercentById = [];
    }
}
